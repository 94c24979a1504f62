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
        string first = options.StartScene ?? (options.StartLevel != null || options.Autoplay ? SceneCatalog.Main : SceneCatalog.Splash);
        runtime.Scenes.LoadNow(first);
    }
}
