using Demongate.Core;
using Demongate.DevConsole;
using Demongate.Engine;

namespace Demongate;

public static class Program
{
    public static int Main(string[] args)
    {
        LaunchOptions options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }

        var runtime = EngineRuntime.Start(new EngineOptions
        {
            Seed = options.Seed ?? (ulong)Environment.TickCount64,
            Headless = options.Headless,
            DeveloperMode = options.DeveloperMode,
        });
        if (options.InputTapePath != null)
        {
            try
            {
                runtime.InputTape = InputTape.Parse(File.ReadAllText(options.InputTapePath), options.InputTapePath);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
            {
                Console.Error.WriteLine("cannot play the input tape: " + e.Message);
                return 2;
            }
        }
        if (options.StartScene != null && !IsKnownScene(options.StartScene))
        {
            Console.Error.WriteLine("no scene named \"" + options.StartScene + "\"");
            return 2;
        }
        GameStartup.Start(runtime, options);
        var autoplayer = AutoplayLaunch.Start(options);
        if (options.Headless) return autoplayer != null ? HeadlessRun.Autoplay(runtime, autoplayer) : HeadlessRun.Run(runtime, options);
        return RunWindow(runtime, options, autoplayer);
    }

    private static bool IsKnownScene(string name) =>
        name is SceneCatalog.Splash or SceneCatalog.TitleScreen or SceneCatalog.Cutscene or SceneCatalog.Main or SceneCatalog.LevelSelect;

    private static int RunWindow(EngineRuntime runtime, LaunchOptions options, AutoPlayer? autoplayer)
    {
        DesktopHost.RunWindow(runtime, new HostOptions { FrameLimit = options.Frames, ScreenshotPath = options.ScreenshotPath });
        if (autoplayer == null) return 0;
        Console.WriteLine(autoplayer.CoinsSummary);
        Console.WriteLine(autoplayer.Summary);
        return 0;
    }
}
