namespace Demongate.Tests.Enemies;

/// <summary>Waking by the camera, touch damage, death and its rewards, spike tiles.</summary>
public class LifeTests
{
    private static int ActiveCoinsWorth(FXManager fx) => fx.coinPool.Where(c => c.SceneObject.ActiveSelf).Sum(c => c.coinValue);

    private static int Active(FXManager fx, FXParticleTypes type) => fx.particlePool.Count(p => p.SceneObject.ActiveSelf && p.type == type);

    public static TheoryData<string, int, int, int, int, string> Deaths => new()
    {
        // kind, heads thrown, gore, coins from, coins to, death sound
        { nameof(SkeletalArcher), 1, (int)FXParticleTypes.BONE, 1, 2, "bone_crunch" },
        { nameof(WorgRider), 2, (int)FXParticleTypes.MEAT, 2, 4, "blood_splat" },
        { nameof(Ogre), 1, (int)FXParticleTypes.MEAT, 4, 8, "blood_splat" },
    };

    /// <summary>
    /// Forty kills of a kind, each by one blow of the hero on an enemy with a point of health left:
    /// each gives the kind's experience, coins worth an amount within its range (every amount of it
    /// turning up), its heads, gore and sound, and one count each for the slayer achievement, the
    /// slain total; and the kills complete the kind's first mission.
    /// </summary>
    [Theory]
    [MemberData(nameof(Deaths))]
    public void A_kill_gives_the_kinds_experience_and_coins_within_its_range(string kind, int heads, int gore, int coinsFrom, int coinsTo, string sound)
    {
        const int Kills = 40;
        // A hero who ignores hits survives forty fights.
        using var rig = Arena.Hero(10, invulnerable: true);
        // The experience must not reach a level-up, whose window would pause the game.
        Main.playerStats.nextXpLevel = int.MaxValue;
        var game = rig.Game;
        var stats = EnemyRoster.All.Single(s => EnemyKinds.NameOf(s.Type) == kind);
        int quest = Progress.QuestsForTest.FirstCounting(stats.Quest);
        Progress.QuestsForTest.Only(game, quest);
        var worths = new HashSet<int>();
        for (int kill = 0; kill < Kills; kill++)
        {
            game.fxManager.reset();
            var enemy = rig.Spawn(stats.Type, 11, Arena.Floor);
            enemy.health = 1;
            int xp = Main.playerStats.playerXp, sounds = App.Audio.SoundsPlayed;
            rig.Play("1 C\n2 -");
            Assert.False(enemy.alive);
            Assert.Equal(stats.Xp, Main.playerStats.playerXp - xp);
            Assert.Contains(game.fxManager.damageTextPool, t => t.SceneObject.ActiveSelf && t.label!.Text == stats.Xp + " XP");
            int worth = ActiveCoinsWorth(game.fxManager);
            Assert.InRange(worth, coinsFrom, coinsTo);
            worths.Add(worth);
            Assert.Equal(heads, Active(game.fxManager, FXParticleTypes.HEAD));
            Assert.Equal(Enemy.DeathGoreParticles, Active(game.fxManager, (FXParticleTypes)gore));
            Assert.Contains(sound, Arena.SoundsSince(sounds));
            Assert.False(enemy.SceneObject.ActiveSelf);
            rig.Wait(10);
        }
        Assert.Equal(Enumerable.Range(coinsFrom, coinsTo - coinsFrom + 1), worths.Order());
        Assert.Equal((Kills, Kills), (AchievementHandler.Instance.GetValue(ACHIEVEMENT.SLAYER), Main.playerStats.enemiesSlain));
        Assert.Equal(QuestHandler.StateCompleted, Main.playerStats.questStatus[quest - 1]);
    }

    public static TheoryData<string, int, int, string> Touches => new()
    {
        // kind, damage of one touch, hurt sound
        { nameof(SkeletalArcher) + ": half of 3, halves to even", EnemyRoster.SkeletalArcher.Type, 2, "" },
        { nameof(Spearman) + ": half of 9", EnemyRoster.Spearman.Type, 4, "" },
        { nameof(RoyalSpearman) + ": half of 15", EnemyRoster.RoyalSpearman.Type, 8, "" },
        { nameof(Ogre) + ": half of 25", EnemyRoster.Ogre.Type, 12, "" },
        { nameof(BloodWorm) + ": all of 3, its low body still touching", EnemyRoster.BloodWorm.Type, 3, "" },
        { nameof(Worg) + ": all of 6, with a snap", EnemyRoster.Worg.Type, 6, "explosion" },
        { nameof(Beholder) + ": half of 3", EnemyRoster.Beholder.Type, 2, "" },
    };

    [Theory]
    [MemberData(nameof(Touches))]
    public void Touching_an_enemy_costs_the_hero_its_share_of_the_damage(string kind, int type, int damage, string sound)
    {
        using var rig = Arena.Hero(10);
        int health = rig.Hero.health, sounds = App.Audio.SoundsPlayed;
        rig.Spawn(type, 10, Arena.Floor);
        rig.Wait(1);
        Assert.True(health - damage == rig.Hero.health, kind + ": " + (health - rig.Hero.health));
        if (sound.Length > 0) Assert.Contains(sound, Arena.SoundsSince(sounds));
    }

    /// <summary>A long hall: an enemy far from the camera stays frozen, wakes as the hero comes, and sleeps again, hidden, as he goes.</summary>
    [Fact]
    public void An_enemy_far_from_the_camera_sleeps_until_the_hero_comes_near()
    {
        string[] hall =
        [
            "############################################################",
            "#..........................................................#",
            "#..........................................................#",
            "#..........................................................#",
            "############################################################",
        ];
        using var rig = HeroRig.Standing(hall, 3, 3);
        var worm = rig.Spawn(EnemyRoster.BloodWorm.Type, 40, 3);
        float x = worm.x;
        rig.Wait(30);
        Assert.Equal((false, x), (worm.isActive, worm.x));
        rig.Play("120 Right");
        Assert.True(worm.isActive && worm.SceneObject.ActiveSelf && worm.x != x);
        rig.Play("120 Left");
        Assert.Equal((false, false), (worm.isActive, worm.SceneObject.ActiveSelf));
    }

    public static TheoryData<string, int, bool> SpikeDeaths => new()
    {
        { "a worm, without a number", EnemyRoster.BloodWorm.Type, false },
        { "a spearman, whose hits always show one", EnemyRoster.Spearman.Type, true },
    };

    [Theory]
    [MemberData(nameof(SpikeDeaths))]
    public void A_spike_tile_kills_any_enemy(string kind, int type, bool numberShown)
    {
        string[] pit =
        [
            "##########",
            "#........#",
            "#.....^..#",
            "##########",
        ];
        using var rig = HeroRig.Standing(pit, 1, 2);
        var enemy = rig.Spawn(type, 6, 2);
        rig.Wait(2);
        Assert.False(enemy.alive, kind);
        var texts = rig.Game.fxManager.damageTextPool.Where(t => t.SceneObject.ActiveSelf).Select(t => t.label!.Text);
        Assert.Equal(numberShown ? [Enemy.SpikeDamage.ToString(), EnemyRoster.Spearman.Xp + " XP"] : [EnemyRoster.BloodWorm.Xp + " XP"], texts.Order());
    }
}
