using System.Net.Sockets;
using Demongate.Core;
using Demongate.DevConsole;
using Demongate.Engine;

namespace Demongate;

/// <summary>Starts the developer console asked for with --console: the game's commands on a server at 127.0.0.1 with a fresh token.</summary>
public static class ConsoleLaunch
{
    /// <summary>The port the console listens on when --console names none.</summary>
    public const int DefaultPort = 47100;

    /// <summary>The running server, or null when none was asked for; a port that cannot be had throws a <see cref="FormatException"/> that says so.</summary>
    public static ConsoleServer? Start(EngineRuntime runtime, LaunchOptions options)
    {
        if (options.ConsolePort is not { } port) return null;
        var console = new DebugConsole();
        DebugConsoleManager.Register(console);
        var server = new ConsoleServer(console, runtime.Post, port);
        try
        {
            server.Start();
        }
        catch (SocketException e)
        {
            server.Dispose();
            throw new FormatException("--console cannot listen on 127.0.0.1:" + port + ": " + e.Message);
        }
        // The token is the console's only key: it goes to this user's terminal and log, nowhere else.
        Console.WriteLine("developer console: " + server.PageAddress);
        Log.Info("developer console: " + server.PageAddress);
        return server;
    }
}
