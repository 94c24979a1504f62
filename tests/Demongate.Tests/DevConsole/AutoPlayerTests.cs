using System.Text.RegularExpressions;

namespace Demongate.Tests.DevConsole;

public class AutoPlayerTests
{
    [Theory]
    [InlineData(LevelProgression.Tutorial, 1)]
    [InlineData(3, 1)]
    [InlineData(8, 5)]
    [InlineData(LevelProgression.Caravan, 1)]
    public void The_autoplayer_finishes_a_level_through_its_key_and_gate(int level, ulong seed)
    {
        using var run = TestRun.Game(level, seed);
        var autoplayer = AutoPlayer.Create();
        bool keyTaken = false;
        autoplayer.LevelDone += _ => keyTaken = run.GameScene.keyFound;
        run.FramesUntil(() => autoplayer.Outcomes.Count > 0, AutoPlayer.DefaultTickBudget);
        var outcome = autoplayer.Outcomes[0];
        Assert.True(outcome.Finished, outcome.ToString());
        Assert.Equal(level, outcome.Level);
        Assert.Equal(level != LevelProgression.Caravan, keyTaken);
        Assert.Equal(1, Main.playerStats.levelsCleared);
    }

    [Fact]
    public void A_headless_run_from_the_tutorial_to_level_4_plays_each_level_and_the_caravan_and_prints_a_line_for_each()
    {
        var options = CommandLine.Parse(["--autoplay", "--headless", "--from-level", "-2", "--to-level", "4"]);
        using var run = TestRun.Engine();
        GameStartup.Start(run.Runtime, options);
        var printed = new StringWriter();
        var console = Console.Out;
        Console.SetOut(printed);
        int exitCode;
        try
        {
            exitCode = HeadlessRun.Autoplay(run.Runtime, AutoplayLaunch.Start(options)!);
        }
        finally
        {
            Console.SetOut(console);
        }
        var lines = printed.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        string[] expected =
        [
            @"level -2, map 200, \d+ ticks, finished",
            @"level 1, map \d+, \d+ ticks, finished",
            @"level 2, map \d+, \d+ ticks, finished",
            @"level 3, map \d+, \d+ ticks, finished",
            @"level -1, map 2, \d+ ticks, finished",
            @"levels: 5 played, 5 finished",
        ];
        Assert.Equal(expected.Length, lines.Length);
        Assert.All(expected.Zip(lines), pair => Assert.Matches("^" + pair.First + "$", pair.Second));
        Assert.Equal(0, exitCode);
        Assert.Equal(4, Game.Instance.map.dungeonLevel);
    }
}
