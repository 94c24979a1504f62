/*
 * Checks that the game's long-lived state outlives scene loads. One test marks the shared GameCore
 * record and remembers the fade layer, loads another scene and comes back, then looks for a single
 * holder and the same instances. The other starts the game from the title screen and shows that a
 * later load of the main scene leaves the in-memory stats as they were.
 */
namespace Demongate.Tests.Core;

public class PersistentObjectsTests
{
    [Fact]
    public void A_second_scene_load_keeps_the_first_holder_and_its_record()
    {
        using var run = TestRun.Scene(SceneCatalog.TitleScreen);
        var core = GameCore.Instance;
        // A value set by hand, so that a record initialised again would show up below.
        core.currentMusicForSet = 3;
        var fade = TransitionScript.Instance.fadeLayer;

        run.Runtime.Scenes.LoadNow(SceneCatalog.LevelSelect);
        run.Runtime.Scenes.LoadNow(SceneCatalog.TitleScreen);

        var all = new List<SceneObject>();
        run.Runtime.Scenes.CollectAll(all);
        Assert.Single(all, o => o.Name == PersistentObjectsScript.HolderName);
        Assert.Same(core, GameCore.Instance);
        Assert.Equal(3, GameCore.Instance.currentMusicForSet);
        Assert.Same(fade, TransitionScript.Instance.fadeLayer);
    }

    [Fact]
    public void The_first_holder_initialises_the_record_and_loads_the_save_once()
    {
        using var run = TestRun.Engine();
        GameStartup.Start(run.Runtime, new LaunchOptions { StartScene = SceneCatalog.TitleScreen, Headless = true });
        Assert.Equal(SaveLoadOutcome.FirstRun, SaveGame.LastLoad);
        Main.playerStats.money = 55;
        // The 55 exists only in memory, so reading the save or resetting the stats during this
        // load would lose it.
        run.Runtime.Scenes.LoadNow(SceneCatalog.Main);
        Assert.Equal(55, Main.playerStats.money);
        Assert.Equal(1, GameCore.Instance.levelSelectLastPage);
        Assert.Equal(6, GameCore.Instance.shopPagePositions.Length);
        Assert.Equal(80, GameCore.Instance.mapRandomizer.Length);
    }
}
