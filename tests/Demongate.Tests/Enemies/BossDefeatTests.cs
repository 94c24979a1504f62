namespace Demongate.Tests.Enemies;

/// <summary>Blows on a boss and its bar, its defeat and what the defeat pays and opens, the beholder's spikes, the dragon's fire and rain, and the end of the game.</summary>
public class BossDefeatTests
{
    /// <summary>Where the hero stands from each boss, by boss number, for his first swing to strike it: its body box reaches this side of it.</summary>
    private static readonly int[] strikingDistance = [-70, -60, -60, -80, -140];

    private static Boss StrikeDown(HeroRig rig, int bossNum)
    {
        var boss = BossFight.Boss(rig);
        rig.Hero.SetPosition(boss.x + strikingDistance[bossNum], boss.y);
        rig.Game.camView.setInitialPosition();
        rig.Run.FramesUntil(() => rig.Hero.canSwing && !boss.hit, 30);
        boss.health = 1;
        rig.Play("1 C\n4 -");
        Assert.False(boss.alive, "the hero's swing did not fell boss " + bossNum);
        return boss;
    }

    private static int CoinsWorth(Game game) => game.fxManager.coinPool.Where(c => c.SceneObject.ActiveSelf).Sum(c => c.coinValue);

    private static int Treasures(Game game) => game.map.pickups.Count(p => p.ActiveSelf && p.GetComponent<Treasure>() != null);

    public static TheoryData<int, string, int> Bars => new()
    {
        // boss number, the name on its bar, its health
        { 0, "ORC CHIEF", 2000 },
        { 1, "ANCIENT BEHOLDER", 2500 },
        { 2, "BUTCHER", 3000 },
        { 3, "STONE GOLEM", 4500 },
        { 4, "DRAGON", 7000 },
    };

    /// <summary>
    /// The bar names the boss and follows its health blow by blow; a boss's death leaves the bar
    /// shown, empty, and opens the exit; the next level, no boss level, has no bar.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bars))]
    public void The_boss_bar_follows_the_boss_s_health_to_its_death(int bossNum, string name, int health)
    {
        using var rig = BossFight.Beside(BossFight.Levels[bossNum], strikingDistance[bossNum]);
        var bar = rig.Game.hud.bossHealth!;
        var boss = BossFight.Boss(rig);
        rig.Wait(1);
        Assert.Equal((true, name, health, health), (bar.SceneObject.ActiveSelf, bar.name!.Text, bar.health, bar.healthMax));

        rig.Play("1 C\n4 -");
        Assert.InRange(boss.health, 1, health - Main.playerStats.HitDamage());
        Assert.Equal(boss.health, bar.health);
        Assert.False(rig.Game.keyFound);

        StrikeDown(rig, bossNum);
        rig.Wait(1);
        Assert.Equal((true, true), (bar.SceneObject.ActiveSelf, rig.Game.keyFound));
        Assert.True(bar.health <= 0 && bar.barSprite!.FillAmount == 0, "bar at " + bar.health);

        rig.Map.dungeonLevel = BossFight.Levels[bossNum] + 1;
        rig.Game.loadNewLevel();
        rig.Wait(1);
        Assert.False(bar.SceneObject.ActiveSelf);
    }

    public static TheoryData<int, ACHIEVEMENT[]> Rewards => new()
    {
        // boss number, the achievements its defeat sets
        { 0, [ACHIEVEMENT.BOSS1] },
        { 1, [ACHIEVEMENT.BOSS2] },
        { 2, [ACHIEVEMENT.BOSS3] },
        { 3, [ACHIEVEMENT.BOSS4] },
        { 4, [ACHIEVEMENT.BOSS5, ACHIEVEMENT.LEGENDARY_HERO] },
    };

    /// <summary>
    /// The first defeat is recorded and throws 25 to 50 coins' worth and four treasures; the same
    /// boss beaten again, in its level played anew, throws exactly 25 and no treasure. Both give
    /// its experience and set its achievements.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rewards))]
    public void A_boss_pays_its_first_defeat_once(int bossNum, ACHIEVEMENT[] achievements)
    {
        using var rig = BossFight.Beside(BossFight.Levels[bossNum], strikingDistance[bossNum]);
        var stats = Main.playerStats;
        int xp = stats.playerXp;
        var boss = StrikeDown(rig, bossNum);
        Assert.InRange(CoinsWorth(rig.Game), BossRoster.CoinsLow, BossRoster.CoinsHigh);
        Assert.Equal(Boss.FirstDefeatTreasures, Treasures(rig.Game));
        Assert.Equal(BossRoster.All[bossNum].Kind.Xp, stats.playerXp - xp);
        Assert.Equal(1, stats.defeatedBosses[bossNum]);
        Assert.All(achievements, a => Assert.Equal(1, AchievementHandler.Instance.GetValue(a)));
        Assert.Equal(bossNum == 4, rig.Game.quitGame);

        rig.Game.loadNewLevel();
        rig.Run.FramesUntil(() => rig.Hero.inControl, 100);
        xp = stats.playerXp;
        Assert.NotSame(boss, StrikeDown(rig, bossNum));
        Assert.Equal((BossRoster.CoinsLow, 0), (CoinsWorth(rig.Game), Treasures(rig.Game)));
        Assert.Equal(BossRoster.All[bossNum].Kind.Xp, stats.playerXp - xp);
        Assert.Equal([.. Enumerable.Range(0, 5).Select(n => n == bossNum ? 1 : 0)], stats.defeatedBosses);
    }

    /// <summary>While the boss lives the exit stays shut, the hero waiting in its gateway; the boss's fall opens it and the hero leaves through it.</summary>
    [Fact]
    public void The_exit_opens_only_after_the_boss_falls()
    {
        using var rig = BossFight.Beside(13, -100);
        var gate = rig.Find<DemonGate>();
        void InTheGateway()
        {
            rig.Hero.SetPosition(gate.x, gate.y);
            rig.Game.camView.setInitialPosition();
        }
        InTheGateway();
        rig.Wait(300, () => Assert.False(gate.open_ || gate.doorOpening, "the gate opened with its boss alive"));

        StrikeDown(rig, 0);
        InTheGateway();
        rig.Run.FramesUntil(() => gate.open_, 60);
        rig.Play("1 C");
        rig.Run.FramesUntil(() => rig.Game.endReached, 100);
    }

    public static TheoryData<bool, bool> Spikes => new()
    {
        // the beholder beaten first, the hero hurt by a spike tile
        { false, true },
        { true, false },
    };

    /// <summary>The ancient beholder's fall puts every spikes object of its level away, and the spike tiles hurt the hero no more.</summary>
    [Theory]
    [MemberData(nameof(Spikes))]
    public void The_ancient_beholder_s_death_disarms_the_spikes(bool beaten, bool hurt)
    {
        using var rig = BossFight.Beside(26, strikingDistance[1], invulnerable: false);
        var spikes = rig.Map.hazards.Select(h => h.GetComponent<Spikes>()).OfType<Spikes>().ToList();
        Assert.NotEmpty(spikes);
        if (beaten) StrikeDown(rig, 1);
        Assert.All(spikes, s => Assert.Equal(!beaten, s.alive && s.SceneObject.ActiveSelf));
        Assert.Equal(beaten, rig.Game.spikesDisabled);

        var pit = spikes[0];
        rig.Hero.SetPosition(pit.x, pit.y);
        rig.Game.camView.setInitialPosition();
        int health = rig.Hero.health;
        rig.Wait(10);
        Assert.Equal(hurt, rig.Hero.health < health);
    }

    public static TheoryData<int, string> Rain => new()
    {
        // the dragon's health set after 250 ticks, the ticks its fireballs fall
        { 3500, "100-400/100 FIREBALL d5" },
        { 3499, "100-300/100, 350-400/50 FIREBALL d5" },
    };

    /// <summary>A fireball falls every 100 ticks until the first after the dragon's health has dropped below half, every 50 from then on.</summary>
    [Theory]
    [MemberData(nameof(Rain))]
    public void The_dragon_rains_fireballs_twice_as_fast_below_half_its_health(int health, string fireballs)
    {
        // Far enough from the dragon that its own orbs stay in the tenths of the watch it does not reach.
        using var rig = BossFight.Beside(65, -300);
        var dragon = BossFight.Boss(rig);
        var shots = Arena.Shots(rig, 400, tick =>
        {
            if (tick == 250) dragon.health = health;
        });
        Assert.Equal(fireballs, BossFight.ShotRuns(shots.Where(s => s.Kind == ProjectileType.FIREBALL)));
    }

    public static TheoryData<int, bool> Fire => new()
    {
        // where the hero stands (near enough for the camera to wake the dragon), whether the fire reaches him
        { 340, true },
        { 540, true },
        { 600, false },
    };

    /// <summary>The fire burns along the floor from x 234 to 554 for the 50 ticks the dragon breathes, 10 a touch, and shows only then.</summary>
    [Theory]
    [MemberData(nameof(Fire))]
    public void The_dragon_s_fire_burns_the_floor_ahead_of_it_while_it_breathes(int x, bool burned)
    {
        using var rig = HeroRig.InLevel(65, map => new Vec2(x, BossFight.BossOf(map)!.y));
        var dragon = (Dragon)BossFight.Boss(rig);
        rig.Hero.health = 1000;
        var fire = dragon.dragonFire!;
        var burning = new List<int>();
        var burns = new List<(int Tick, int Damage)>();
        int tick = 0, health = rig.Hero.health;
        rig.Wait(160, () =>
        {
            tick++;
            if (fire.isActive) burning.Add(tick);
            if (rig.Hero.health < health) burns.Add((tick, health - rig.Hero.health));
            health = rig.Hero.health;
        });
        Assert.True(Enumerable.Range(99, 50).SequenceEqual(burning), string.Join(",", burning));
        Assert.Equal("(234, 133, 320 x 32)", fire.collisionRect.ToString());
        Assert.Equal(burned, burns.Count > 0);
        if (!burned) return;
        Assert.Equal((99, DragonFire.FireDamage), burns[0]);
        Assert.All(burns, burn => Assert.True(burning.Contains(burn.Tick) && burn.Damage == DragonFire.FireDamage, burn.ToString()));
    }

    /// <summary>
    /// The dragon's fall ends the game: once the hero has left its lair through the opened gate,
    /// the game is saved with the dragon beaten and the outro plays.
    /// </summary>
    [Fact]
    public void Defeating_the_dragon_ends_the_game_with_a_save_and_the_outro()
    {
        using var rig = BossFight.Beside(65, strikingDistance[4]);
        StrikeDown(rig, 4);
        Assert.True(rig.Game.quitGame);
        var gate = rig.Find<DemonGate>();
        rig.Hero.SetPosition(gate.x, gate.y);
        rig.Game.camView.setInitialPosition();
        rig.Run.FramesUntil(() => gate.open_, 60);
        rig.Play("1 C");
        rig.Run.FramesUntil(() => rig.Run.Runtime.Scenes.ActiveSceneName == SceneCatalog.Cutscene, 300);
        rig.Run.Frames(1);
        Assert.False(rig.Run.Runtime.Scenes.Find(Cutscene.ObjectName)!.GetComponent<Cutscene>()!.isIntro);
        SaveGame.WaitForWrites();
        Assert.Equal([0, 0, 0, 0, 1], SaveGame.ReadFile(SaveGame.SavePath).Stats.defeatedBosses);
    }
}
