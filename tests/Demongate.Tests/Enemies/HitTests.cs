namespace Demongate.Tests.Enemies;

/// <summary>The hero's blows on enemies: damage, the red flash, the push back, the shield, critical hits.</summary>
public class HitTests
{
    /// <summary>The hero's damage with the starting gear.</summary>
    private static int HeroDamage => Main.playerStats.HitDamage();

    [Fact]
    public void A_struck_enemy_loses_the_blow_shows_red_for_a_drawn_tick_shows_the_number_and_is_pushed_back()
    {
        using var rig = Arena.Hero(10);
        // A plain blow, whatever the dice.
        Main.playerStats.crit = 0;
        var orc = rig.Spawn(EnemyRoster.SwordOrc.Type, 12, Arena.Floor);
        rig.Wait(1);
        float before = orc.x;
        var tints = new List<Color>();
        var positions = new List<float>();
        rig.Play("1 C\n5 -", () =>
        {
            tints.Add(orc.currentSprite!.Color);
            positions.Add(orc.x);
        });
        Assert.Equal(EnemyRoster.SwordOrc.Health - HeroDamage, orc.health);
        // Struck on the swing's third tick: red as that tick is drawn, white on the next.
        Assert.Equal([Color.White, Color.White, Color.Red, Color.White], tints.Take(4));
        // Pushed away from the way it faces (towards the hero, it faces left): 2 pixels a tick for 2 ticks.
        Assert.Equal([before, before, before + 2, before + 4, before + 4], positions.Take(5));
        Assert.Contains(Game.Instance.fxManager.damageTextPool, t => t.SceneObject.ActiveSelf && t.label!.Text == HeroDamage.ToString());
    }

    [Fact]
    public void A_critical_blow_doubles_and_shows_its_number_red()
    {
        using var rig = Arena.Hero(10);
        Main.playerStats.crit = 100;
        var ogre = rig.Spawn(EnemyRoster.Ogre.Type, 12, Arena.Floor);
        rig.Play("1 C\n3 -");
        Assert.Equal(EnemyRoster.Ogre.Health - 2 * HeroDamage, ogre.health);
        var text = Assert.Single(Game.Instance.fxManager.damageTextPool, t => t.SceneObject.ActiveSelf);
        Assert.Equal((2 * HeroDamage).ToString(), text.label!.Text);
        Assert.Equal(Color.Red, text.label.Color.WithAlpha(1));
    }

    [Fact]
    public void A_raised_shield_blocks_with_a_clang_and_stays_up_a_full_minute_of_ticks_from_the_blow_but_a_lowered_one_does_not()
    {
        using var rig = Arena.Hero(10, invulnerable: true);
        // Plain blows: whether one would be critical hangs on the random numbers the level drawn before the arena used.
        Main.playerStats.crit = 0;
        var spearman = (ShieldedEnemy)rig.Spawn(EnemyRoster.Spearman.Type, 12, Arena.Floor);
        rig.Run.FramesUntil(() => spearman.state == ShieldedEnemy.ShieldUp, 100);
        rig.Wait(30);
        int sounds = App.Audio.SoundsPlayed;
        rig.Play("1 C\n2 -");
        Assert.Equal(EnemyRoster.Spearman.Health, spearman.health);
        Assert.Contains("clang", Arena.SoundsSince(sounds));
        Assert.Equal(Color.White, spearman.currentSprite!.Color);
        // The blow landed on the tape's last tick; the shield comes down on the 60th tick counted from that one.
        Assert.Equal("6x58 7x2 2x2", Arena.States(rig, spearman, 62));

        rig.Play("1 C\n2 -");
        Assert.Equal(EnemyRoster.Spearman.Health - HeroDamage, spearman.health);
    }
}
