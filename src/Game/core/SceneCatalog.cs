using Demongate.Engine;

namespace Demongate.Core;

/// <summary>The game's scenes by name, and how each is built.</summary>
public static class SceneCatalog
{
    public const string Splash = "Splash";
    public const string TitleScreen = "TitleScreen";
    public const string Cutscene = "Cutscene";
    public const string Main = "Main";
    public const string LevelSelect = "LevelSelect";

    public static readonly IReadOnlyList<string> All = [Splash, TitleScreen, Cutscene, Main, LevelSelect];

    /// <summary>Registers every scene; the gameplay scene starts at dungeon level <paramref name="startLevel"/> each time it is built.</summary>
    public static void RegisterAll(SceneManager scenes, int startLevel)
    {
        scenes.Register(Splash, UI.Splash.Build);
        scenes.Register(TitleScreen, UI.TitleScreen.Build);
        scenes.Register(Cutscene, UI.Cutscene.Build);
        scenes.Register(Main, () => MainScene.Build(startLevel));
        scenes.Register(LevelSelect, UI.LevelSelect.Build);
    }
}
