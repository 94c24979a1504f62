using Demongate.Engine;

namespace Demongate.Core;

/// <summary>Starts the game on a running engine: registers the scenes and opens the first one.</summary>
public static class GameStartup
{
    public static void Start(EngineRuntime runtime, LaunchOptions options)
    {
        Main.ResetForNewRun();
        SceneCatalog.RegisterAll(runtime.Scenes, options.StartLevel ?? LevelProgression.KingsCourt);
        string first = options.StartScene ?? (options.StartLevel != null || options.Autoplay ? SceneCatalog.Main : SceneCatalog.Splash);
        runtime.Scenes.LoadNow(first);
    }
}
