/*
 * Follows the game's states from the end of a level through the fade and clean-up to the next
 * level, also while paused or quitting. Setting endReached starts the sequence, and each frame
 * stepped runs one tick, so frames can be counted as ticks.
 */
namespace Demongate.Tests.Core;

public class GameStateMachineTests
{
    [Fact]
    public void Clean_up_lasts_exactly_ten_ticks_after_the_fade_to_black()
    {
        using var run = TestRun.Game(5);
        var game = run.GameScene;
        game.endReached = true;
        run.FramesUntil(() => game.state == Game.StateCleanUp, 100);

        var cleanUpSeen = new List<bool>();
        // The flag is read after each frame, so the last entry belongs to the tick that left the
        // clean-up state.
        while (game.state == Game.StateCleanUp)
        {
            run.Frames(1);
            cleanUpSeen.Add(game.cleanUp);
        }

        // Ten ticks: the first nine end with the flag set; the tenth clears it and builds the next level.
        Assert.Equal(10, cleanUpSeen.Count);
        Assert.All(cleanUpSeen.Take(9), Assert.True);
        Assert.False(cleanUpSeen[9]);
        Assert.Equal(Game.StatePlaying, game.state);
        Assert.False(game.paused);
    }

    [Fact]
    public void While_paused_the_state_machine_runs_but_the_level_does_not()
    {
        using var run = TestRun.Game(5);
        var game = run.GameScene;
        long ticksBefore = game.TicksRun;
        game.paused = true;
        game.endReached = true;
        run.Frames(3);

        Assert.Equal(Game.StateWaitingForFade, game.state);
        // TicksRun goes on counting during a pause, so it cannot show whether the level moved.
        Assert.Equal(ticksBefore + 3, game.TicksRun);
        Assert.True(run.Runtime.AnimationPaused);
    }

    [Fact]
    public void A_fade_completing_while_quitting_does_not_start_a_new_level()
    {
        using var run = TestRun.Game(5);
        var game = run.GameScene;
        game.isQuitting = true;
        game.endReached = true;
        // Sixty frames outlast the fade, so a state still waiting shows that its completion was
        // ignored.
        run.Frames(60);
        Assert.Equal(Game.StateWaitingForFade, game.state);
        Assert.False(game.paused);
    }
}
