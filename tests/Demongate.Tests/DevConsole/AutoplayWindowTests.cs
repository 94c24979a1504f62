namespace Demongate.Tests.DevConsole;

public sealed class AutoplayWindowTests
{
    /// <summary>The window closes when its engine asks to quit; an autoplayed run asks once the progression arrives at --to-level (here after level 3 and the caravan).</summary>
    [Fact]
    public void Autoplay_in_the_window_asks_to_quit_when_it_arrives_at_the_last_level()
    {
        var options = CommandLine.Parse(["--autoplay", "--from-level", "3", "--to-level", "4"]);
        using var run = TestRun.Engine();
        GameStartup.Start(run.Runtime, options);
        var autoplayer = AutoplayLaunch.Start(options)!;
        run.FramesUntil(() => run.Runtime.QuitRequested, AutoPlayer.DefaultTickBudget);
        Assert.True(autoplayer.IsDone);
        Assert.Equal("levels: 2 played, 2 finished", autoplayer.Summary);
        // Level 3's key completes a new game's "Find a key.".
        Assert.Equal("missions: 1 completed", autoplayer.MissionSummary);
        Assert.Equal(4, Game.Instance.map.dungeonLevel);
    }
}
