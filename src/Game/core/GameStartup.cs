using Demongate.Engine;

namespace Demongate.Core;

/// <summary>Starts the game on a running engine: the stored window size and fullscreen, the scenes registered, the first one opened.</summary>
public static class GameStartup
{
    public static void Start(EngineRuntime runtime, LaunchOptions options)
    {
        Main.ResetForNewRun();
        DesktopSettings.ApplyDisplay();
        SceneCatalog.RegisterAll(runtime.Scenes, options.StartLevel ?? LevelProgression.KingsCourt);
        runtime.Scenes.LoadNow(FirstScene(options));
    }

    /// <summary>The scene a run opens with: the one asked for, the game when a level or the autoplayer was, else the splash.</summary>
    public static string FirstScene(LaunchOptions options) =>
        options.StartScene ?? (options.StartLevel != null || options.Autoplay ? SceneCatalog.Main : SceneCatalog.Splash);
}
