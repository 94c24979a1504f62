using Demongate.Core;
using Demongate.DevConsole;
using Demongate.Engine;

namespace Demongate;

public static class Program
{
    public static int Main(string[] args)
    {
        LaunchOptions options;
        InputTape? tape;
        try
        {
            options = CommandLine.Read(args, out tape);
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(CommandLine.Usage);
            return ExitCode.OptionsRefused;
        }
        if (!options.Headless) StartupJit.Start(options.StartLevel != null || options.Autoplay ? "level" : options.StartScene ?? "title");
        // A scripted run (headless, or a set number of frames) has nobody to click a message box away.
        bool interactive = !options.Headless && options.Frames == 0;
        CrashHandler.WatchOtherThreads(interactive);
        return CrashHandler.Guard(() => Run(options, tape, interactive), interactive);
    }

    private static int Run(LaunchOptions options, InputTape? tape, bool interactive)
    {
        var content = ContentLocation.Find();
        if (content.Folder == null) return CannotStart(content, interactive);
        var runtime = EngineRuntime.Start(new EngineOptions
        {
            Seed = options.Seed ?? (ulong)Environment.TickCount64,
            Headless = options.Headless,
            DeveloperMode = options.DeveloperMode,
        });
        runtime.InputTape = tape;
        if (options.Headless)
        {
            GameStartup.Start(runtime, options);
            var helper = AutoplayLaunch.Start(options);
            return helper != null ? HeadlessRun.Autoplay(runtime, helper) : HeadlessRun.Run(runtime, options);
        }
        // The game builds its first scene on a worker while this thread opens the window (mostly
        // the system's and the driver's work); the window waits for it before its first frame.
        var starting = Task.Run(() =>
        {
            GameStartup.Start(runtime, options);
            return AutoplayLaunch.Start(options);
        });
        DesktopHost.RunWindow(runtime, new HostOptions
        {
            FrameLimit = options.Frames, ScreenshotPath = options.ScreenshotPath, WaitForGame = () => starting.GetAwaiter().GetResult(),
        });
        var autoplayer = starting.GetAwaiter().GetResult();
        if (autoplayer == null) return ExitCode.Done;
        Console.WriteLine(autoplayer.Summary);
        Console.WriteLine(autoplayer.EnemySummary);
        return autoplayer.IsDone && autoplayer.AllFinished ? ExitCode.Done : ExitCode.LevelFailed;
    }

    /// <summary>No content: nothing can be drawn, so the log, standard error and a desktop box say where the game looked.</summary>
    private static int CannotStart(ContentLocation content, bool interactive)
    {
        Log.Configure(AppPaths.ForCurrentUser().LogFile, toStandardError: true);
        Log.Error(content.MissingMessage);
        if (interactive) DesktopMessage.ShowError("Demongate cannot start", content.MissingMessage);
        return ExitCode.CannotStart;
    }
}
