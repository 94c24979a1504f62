namespace Demongate.Tests.DevConsole;

public class AutoPlayerTests
{
    [Theory]
    [InlineData(LevelProgression.Tutorial, 1)]
    [InlineData(3, 1)]
    [InlineData(8, 7)]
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

    /// <summary>Something in reach between the hero and the gate is struck, and walked past once it has withstood its share of swings.</summary>
    [Fact]
    public void The_autoplayer_swings_at_a_thing_in_its_way_and_goes_on()
    {
        using var rig = HeroRig.Standing(World.GateTests.Hall, 6, World.GateTests.StandingRow);
        rig.Populate(LevelProgression.Caravan);
        var thing = rig.Place<Body>(rig.Map.breakables, HeroRig.CellCentre(8), rig.Hero.y);
        var autoplayer = AutoPlayer.Create();
        rig.Run.FramesUntil(() => autoplayer.Outcomes.Count > 0, 3000);
        Assert.True(autoplayer.Outcomes[0].Finished, autoplayer.Outcomes[0].ToString());
        Assert.InRange(thing.hitsTaken, 1, 12);
    }

    /// <summary>
    /// On its way to the key and the gate the autoplayer smashes the crate and the chest it passes,
    /// collects what they drop, turns aside for the tome beyond the gate, and counts the coins.
    /// </summary>
    [Fact]
    public void The_autoplayer_smashes_what_it_passes_and_collects_the_drops_and_the_tome_near_its_way()
    {
        string[] hall = [.. World.GateTests.Hall[..^2], "#.KB....C...G...T..#", World.GateTests.Hall[^1]];
        using var rig = HeroRig.Standing(hall, 6, World.GateTests.StandingRow);
        rig.Map.rollDie = () => 1;
        rig.Populate(5);
        var breakables = rig.Map.breakables.Select(b => b.GetComponent<BreakableObject>()!).ToList();
        var tome = rig.Find<Tome>();
        var autoplayer = AutoPlayer.Create();
        rig.Run.FramesUntil(() => autoplayer.Outcomes.Count > 0, 6000);
        Assert.True(autoplayer.Outcomes[0].Finished, autoplayer.Outcomes[0].ToString());
        Assert.Equal([typeof(Container), typeof(Chest)], breakables.Select(b => b.GetType()));
        Assert.All(breakables, b => Assert.False(b.alive, b.GetType().Name + " still stands"));
        Assert.False(tome.alive);
        // The chest's treasure at least, and the crate's coins or its potion.
        Assert.True(autoplayer.CoinsCollected >= Treasure.Value, autoplayer.CoinsSummary);
        Assert.Equal(rig.Hero.moneyPickedUp, autoplayer.CoinsCollected);
        Assert.Equal("coins: " + autoplayer.CoinsCollected + " collected", autoplayer.CoinsSummary);
    }

    /// <summary>
    /// An enemy standing between the hero and the gate is fought until it falls; the level-up its
    /// experience brings is answered in its menu, and the level is finished.
    /// </summary>
    [Fact]
    public void The_autoplayer_fights_an_enemy_in_its_way_and_spends_the_level_it_brings()
    {
        using var rig = HeroRig.Standing(World.GateTests.Hall, 4, World.GateTests.StandingRow);
        rig.Populate(LevelProgression.Caravan);
        var stats = Main.playerStats;
        stats.playerXp = stats.nextXpLevel - 1;
        int strength = stats.strength;
        var orc = rig.Spawn(EnemyRoster.SwordOrc.Type, 9, World.GateTests.StandingRow);
        var autoplayer = AutoPlayer.Create();
        rig.Run.FramesUntil(() => autoplayer.Outcomes.Count > 0, 3000);
        Assert.True(autoplayer.Outcomes[0].Finished, autoplayer.Outcomes[0].ToString());
        Assert.False(orc.alive);
        Assert.Equal((2, strength + 1), (stats.playerLevel, stats.strength));
    }

    /// <summary>A gate that stays shut (its level's key is gone) fails the level, and the autoplayer gives up and says why.</summary>
    [Fact]
    public void A_gate_that_never_opens_fails_the_level_and_ends_the_run()
    {
        using var run = TestRun.Game(3);
        var key = run.GameScene.map.pickups.Single(p => p.GetComponent<Demongate.World.Key>() != null);
        key.SetActive(false);
        var autoplayer = AutoPlayer.Create();
        run.FramesUntil(() => autoplayer.IsDone, AutoPlayer.DefaultTickBudget);
        var outcome = Assert.Single(autoplayer.Outcomes);
        Assert.Equal("level 3, map " + outcome.Map + ", " + outcome.Ticks + " ticks, failed: the gate stays shut", outcome.ToString());
        Assert.False(autoplayer.AllFinished);
    }

    /// <summary>A boss fight lost with the starting gear says how much of its health the boss kept.</summary>
    [Fact]
    public void A_lost_boss_fight_says_how_close_it_was()
    {
        using var run = TestRun.Game(13);
        var autoplayer = AutoPlayer.Create();
        run.FramesUntil(() => autoplayer.Outcomes.Count > 0, AutoPlayer.DefaultTickBudget);
        var outcome = autoplayer.Outcomes[0];
        var chief = run.GameScene.map.enemies.Select(e => e.GetComponent<OrcChieftain>()).Single(b => b != null)!;
        Assert.True(chief.alive);
        Assert.Matches(@"^level 13, map 101, \d+ ticks, failed: the hero died, ORC CHIEF at \d+ % of its health$", outcome.ToString());
        Assert.Contains(" " + 100 * chief.health / chief.maxHealth + " % ", outcome.ToString());
    }

    public static TheoryData<string, string[]> HeadlessRuns => new()
    {
        {
            "--autoplay --headless --from-level -2 --to-level 4 --invulnerable",
            [
                @"level -2, map 200, \d+ ticks, finished",
                @"level 1, map \d+, \d+ ticks, finished",
                @"level 2, map \d+, \d+ ticks, finished",
                @"level 3, map \d+, \d+ ticks, finished",
                @"level -1, map 2, \d+ ticks, finished",
                @"coins: \d+ collected",
                @"enemies: \d+ met, \d+ slain",
                @"missions: \d+ completed",
                @"levels: 5 played, 5 finished",
                @"bosses: 0 of 5 defeated",
            ]
        },
        {
            "--autoplay --headless --from-level 12 --to-level 14 --invulnerable",
            [
                @"level 12, map \d+, \d+ ticks, finished",
                @"level -1, map 2, \d+ ticks, finished",
                @"level 13, map 101, \d+ ticks, finished",
                @"level -1, map 2, \d+ ticks, finished",
                @"coins: \d+ collected",
                @"enemies: \d+ met, \d+ slain",
                @"missions: \d+ completed",
                @"levels: 4 played, 4 finished",
                @"bosses: 1 of 5 defeated",
            ]
        },
    };

    /// <summary>A headless run plays each level, the caravan stops and the boss fights the progression brings, prints a line for each and the run's summary, and stops where it was told to.</summary>
    [Theory]
    [MemberData(nameof(HeadlessRuns))]
    public void A_headless_run_plays_each_level_on_its_way_and_prints_a_line_for_each(string args, string[] expected)
    {
        var options = CommandLine.Parse(args.Split(' '));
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
        Assert.True(expected.Length == lines.Length, string.Join("\n", lines));
        Assert.All(expected.Zip(lines), pair => Assert.Matches("^" + pair.First + "$", pair.Second));
        Assert.Equal(0, exitCode);
        Assert.Equal(options.ToLevel, Game.Instance.map.dungeonLevel);
    }
}
