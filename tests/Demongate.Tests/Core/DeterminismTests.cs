/*
 * Plays the game twice with one seed and once with another, writes each run down as text and
 * compares the texts, so that any chance outside the seed shows up as a difference.
 */
namespace Demongate.Tests.Core;

public class DeterminismTests
{
    /// <summary>Everything a run decides by chance or by input, after three levels of autoplay.</summary>
    private static string Play(ulong seed)
    {
        using var run = TestRun.Game(3, seed);
        var game = run.GameScene;
        var autoplayer = AutoPlayer.Create(toLevel: 5);
        var trace = new List<string>();
        autoplayer.LevelDone += outcome => trace.Add(outcome + $" tiles {game.map.currentTiles} key {game.map.keyPosition} start {game.map.spawnPosition} at ({game.player.x}, {game.player.y})");
        run.FramesUntil(() => autoplayer.IsDone, 3 * AutoPlayer.DefaultTickBudget);
        return string.Join("\n", trace) + $"\nmusic {Demongate.Presentation.AudioManager.Instance.currentMusic}, record {string.Join(",", GameCore.Instance.mapRandomizer)}";
    }

    [Fact]
    public void The_same_seed_and_inputs_make_the_same_run_and_another_seed_another()
    {
        string first = Play(42);
        Assert.Equal(first, Play(42));
        // Without this check, a trace that held nothing depending on the seed would pass too.
        Assert.NotEqual(first, Play(43));
    }
}
