using Demongate.Core;
using Demongate.Engine;

namespace Demongate;

/// <summary>
/// The last line of defence: an error nothing else caught is written to the log with the game's
/// version, the run's seed, scene and level and the stack, and the player is told in plain words
/// that the game stopped and where the log is. The program then exits with <see cref="ExitCode.Crashed"/>.
/// </summary>
public static class CrashHandler
{
    /// <summary>Runs <paramref name="run"/>, returning its exit code, or reporting what it threw.</summary>
    /// <param name="interactive">A player is at the window: the message is shown in a desktop box as well as on standard error.</param>
    public static int Guard(Func<int> run, bool interactive)
    {
        try
        {
            return run();
        }
        catch (Exception e)
        {
            Report(e, interactive);
            return ExitCode.Crashed;
        }
    }

    /// <summary>Reports errors on other threads too; the runtime ends the process after them.</summary>
    public static void WatchOtherThreads(bool interactive) =>
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Report(e.ExceptionObject as Exception, interactive);

    public static void Report(Exception? error, bool interactive)
    {
        Log.Error("Demongate " + GameVersion.Text + " stopped on an unexpected error (" + RunDescription() + ")\n" + error, toTerminal: false);
        // Short lines: a message box does not wrap.
        string message = "Demongate stopped because of an error it did not expect.\n"
            + (Log.FilePath is { } file ? "What happened is written in the log file\n" + file : "What happened is written above.");
        Console.Error.WriteLine(message);
        if (interactive) DesktopMessage.ShowError("Demongate stopped", message);
    }

    /// <summary>"seed 7, scene Main, level 3 (map 41)".</summary>
    public static string RunDescription()
    {
        if (!EngineRuntime.IsStarted) return "before the engine started";
        var runtime = EngineRuntime.Current;
        string text = "seed " + runtime.Random.Seed + ", scene " + runtime.Scenes.ActiveSceneName;
        return Game.Exists ? text + ", level " + Game.Instance.map.dungeonLevel + " (map " + Game.Instance.map.currentLevel + ")" : text;
    }
}
