namespace Demongate.Tests.Core;

/// <summary>A small fixed sample of the bench's soak: levels played one after another hold on to nothing of the levels before.</summary>
public sealed class LongRunTests
{
    [Fact]
    public void The_same_level_built_again_and_again_keeps_the_same_drawables_and_colliders_without_a_window()
    {
        using var run = TestRun.Game(3);
        var game = run.GameScene;
        game.map.debugForceLevel = 5;
        // Every chance marker spawns (a breakable marker a chest or nothing), so that each build makes as many things as the last.
        game.map.rollDie = () => 10;
        var counts = new List<(int Drawables, int Colliders)>();
        for (int level = 0; level < 5; level++)
        {
            run.FramesUntil(() => game is { state: Game.StatePlaying, endReached: false, player.inControl: true }, 200);
            counts.Add((run.Runtime.Renderables.Count, run.Runtime.Colliders.Count));
            game.player.warp();
            run.FramesUntil(() => game.state != Game.StatePlaying, 200);
        }
        Assert.All(counts.Skip(2), count => Assert.Equal(counts[1], count));
    }
}
