/*
 * Checks that the pause, map and death windows stop the game and let it go on again. The tests
 * start a run with TestRun.Game(3), give it 30 frames, send key taps and read the game's own
 * flags, looking up window objects by name in the scene.
 */
namespace Demongate.Tests.UI;

public class StandInWindowTests
{
    /// <summary>
    /// The frame after the release lets the game see the key up, so that a second tap of the same
    /// key counts as a new press.
    /// </summary>
    private static void Tap(TestRun run, Key key)
    {
        run.Runtime.Input.PressKey(key);
        run.Frames(1);
        run.Runtime.Input.ReleaseKey(key);
        run.Frames(1);
    }

    [Fact]
    public void Escape_pauses_and_escape_goes_on()
    {
        using var run = TestRun.Game(3);
        var game = run.GameScene;
        run.Frames(30);
        Tap(run, Key.Escape);
        Assert.True(game.paused);
        Assert.NotNull(run.Runtime.Scenes.Find("StandIn pause_menu"));

        Tap(run, Key.Escape);
        Assert.False(game.paused);
        // The pause flag clears at once, but the window's object needs one more frame to leave the
        // scene.
        run.Frames(1);
        Assert.Null(run.Runtime.Scenes.Find("StandIn pause_menu"));
    }

    [Fact]
    public void The_map_opens_with_m_and_closes_with_m()
    {
        using var run = TestRun.Game(3);
        var game = run.GameScene;
        run.Frames(30);
        Tap(run, Key.M);
        Assert.True(game.paused && game.mapScreen.isShown);
        Tap(run, Key.M);
        Assert.False(game.paused || game.mapScreen.isShown);
    }

    [Fact]
    public void After_a_fall_any_key_returns_the_hero_to_kings_court_with_full_health()
    {
        using var run = TestRun.Game(3);
        var game = run.GameScene;
        run.Frames(30);
        game.player.takeHit(1000, false, false);
        run.FramesUntil(() => run.Runtime.Scenes.Find("StandIn death_menu") != null, 200);

        Tap(run, Key.Space);
        // Both conditions are needed: the level number alone could already be 0 while the game is
        // not yet back in play.
        run.FramesUntil(() => game.map.dungeonLevel == 0 && game.state == Game.StatePlaying, 200);
        Assert.True(game.player.alive);
        Assert.Equal(Main.playerStats.maxHealth, game.player.health);
    }
}
