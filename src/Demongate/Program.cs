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
        Recording? replay;
        try
        {
            options = CommandLine.Read(args, out tape, out replay);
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
        return CrashHandler.Guard(() =>
        {
            var content = ContentLocation.Find();
            if (content.Folder == null) return CannotStart(content, interactive);
            return replay != null ? ReplayRun.Play(replay, options) : Run(options, tape);
        }, interactive);
    }

    private static int Run(LaunchOptions options, InputTape? tape)
    {
        ulong seed = options.Seed ?? (ulong)Environment.TickCount64;
        var paths = AppPaths.ForCurrentUser();
        // The files are taken before the engine reads or writes them: the replay starts where this run does.
        using var recording = options.RecordPath == null ? null : RecordingWriter.Begin(options.RecordPath, new Recording
        {
            Seed = seed, Scene = GameStartup.FirstScene(options), Level = options.StartLevel, DeveloperMode = options.DeveloperMode,
            Invulnerable = options.Invulnerable, Autoplay = options.Autoplay, Files = RecordedFiles.Capture(paths),
        });
        var runtime = EngineRuntime.Start(new EngineOptions { Seed = seed, Paths = paths, Headless = options.Headless, DeveloperMode = options.DeveloperMode });
        runtime.InputTape = tape;
        recording?.Attach(runtime);
#if DEVELOPER_CONSOLE
        ConsoleServer? console;
        try
        {
            console = ConsoleLaunch.Start(runtime, options);
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            return ExitCode.OptionsRefused;
        }
        using var _ = console;
#endif
        try
        {
            return Play(runtime, options, () =>
            {
                GameStartup.Start(runtime, options);
                return AutoplayLaunch.Start(options);
            }, new HostOptions { Lockstep = recording != null });
        }
        finally
        {
            recording?.Finish(runtime);
        }
    }

    /// <summary>
    /// Starts the game (<paramref name="startGame"/> opens its first scene and gives the autoplayer,
    /// if any) and runs it headless or in the window until it is over; the exit code says how it
    /// went. In the window the game builds its first scene on a worker while this thread opens the
    /// window (mostly the system's and the driver's work), and the window waits for it before its
    /// first frame.
    /// </summary>
    public static int Play(EngineRuntime runtime, LaunchOptions options, Func<AutoPlayer?> startGame, HostOptions host)
    {
        if (options.Headless)
        {
            var helper = startGame();
            return helper != null ? HeadlessRun.Autoplay(runtime, helper) : HeadlessRun.Run(runtime, options);
        }
        var starting = Task.Run(startGame);
        DesktopHost.RunWindow(runtime, host with
        {
            FrameLimit = options.Frames, ScreenshotPath = options.ScreenshotPath, WaitForGame = () => starting.GetAwaiter().GetResult(),
        });
        var autoplayer = starting.GetAwaiter().GetResult();
        if (autoplayer == null) return ExitCode.Done;
        foreach (string line in autoplayer.SummaryLines) Console.WriteLine(line);
        // A window run may end before the autoplayer does (--frames, or the window closed): that is
        // no failure; only a level that failed is.
        return autoplayer.AllFinished ? ExitCode.Done : ExitCode.LevelFailed;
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
