using System.Diagnostics;

namespace Demongate.Tests;

/// <summary>Runs <c>dotnet</c> as a separate process (a build, or the game program itself) and collects what it said.</summary>
public static class ChildProcess
{
    /// <summary>The game program these tests were built with.</summary>
    public static string Game => Path.Combine(AppContext.BaseDirectory, "Demongate.dll");

    /// <param name="environment">Variables to set for the child (the XDG folders of a throw-away run).</param>
    public static (int ExitCode, string Output, string Errors) Dotnet(string[] args, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string arg in args) start.ArgumentList.Add(arg);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }

    /// <summary>XDG folders under <paramref name="root"/>, so the child never touches this user's settings, save or log.</summary>
    public static Dictionary<string, string> PrivateFolders(string root) => new()
    {
        ["XDG_CONFIG_HOME"] = Path.Combine(root, "config"),
        ["XDG_DATA_HOME"] = Path.Combine(root, "data"),
        ["XDG_STATE_HOME"] = Path.Combine(root, "state"),
    };
}
