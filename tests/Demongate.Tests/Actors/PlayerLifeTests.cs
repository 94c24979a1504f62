/*
 * Checks the hero's life in a running level: damage, death, entering and leaving, experience,
 * healing and secret cover. Each test stands him in a room through HeroRig, calls a method on him,
 * then lets ticks pass with Wait and looks at the stats, pools, sounds or windows. Timing is much
 * of what is tested, so many waits come in pairs, one ending just before the change and one a tick
 * later. Health and experience exist both on the hero and in the shared Main.playerStats, and the
 * two must agree.
 */
namespace Demongate.Tests.Actors;

public class PlayerLifeTests
{
    [Fact]
    public void After_a_hit_the_hero_blinks_red_and_white_and_takes_no_damage_for_28_ticks()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        var hero = rig.Hero;
        int full = hero.health;
        // takeHit returns whether the blow killed him, so a hit he survives gives false.
        Assert.False(hero.takeHit(5, false, false));
        Assert.Equal((full - 5, full - 5), (hero.health, Main.playerStats.currentHealth));

        var tints = new List<Color>();
        // The tint is sampled once a tick. Samples 0, 2 and 4 are red, white and red, so the
        // colour changes every two ticks.
        rig.Wait(27, () => tints.Add(hero.currentSprite!.Color));
        // After 27 ticks he is still protected and this hit costs nothing; after one more tick the
        // same hit counts.
        hero.takeHit(5, false, false);
        Assert.Equal(full - 5, hero.health);
        Assert.Equal(Color.Red, tints[0]);
        Assert.Equal(Color.White, tints[2]);
        Assert.Equal(Color.Red, tints[4]);

        rig.Wait(1);
        Assert.Equal(Color.White, hero.currentSprite!.Color);
        hero.takeHit(5, false, false);
        Assert.Equal(full - 10, hero.health);
    }

    [Fact]
    public void Standing_on_spikes_costs_a_point_each_time_the_hurt_state_ends()
    {
        string[] rows =
        [
            "#######",
            "#.....#",
            "#..^..#",
            "#######",
        ];
        using var rig = HeroRig.Standing(rows, 3, 2);
        // He has already been hurt once while the rig set him on the spikes, so the 28 protected
        // ticks are running when health is read.
        int afterFirst = rig.Hero.health;
        rig.Wait(27);
        Assert.Equal(afterFirst, rig.Hero.health);
        rig.Wait(1);
        Assert.Equal(afterFirst - 1, rig.Hero.health);
    }

    /// <summary>
    /// Each case names a state and carries the action that brings it about, since the hero exists
    /// only once the test has built its rig.
    /// </summary>
    public static TheoryData<string, Action<HeroRig>> Untouchable => new()
    {
        { "warping out", rig => rig.Hero.warp() },
        { "after the level's end", rig => rig.Game.endReached = true },
        { "immune", rig => rig.Hero.immune = true },
    };

    [Theory]
    [MemberData(nameof(Untouchable))]
    public void Hits_do_nothing_while_the_hero_cannot_be_hurt(string situation, Action<HeroRig> arrange)
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        // Read before the arrangement, so entering the state must not cost health either.
        int health = rig.Hero.health;
        arrange(rig);
        rig.Hero.takeHit(5, false, false);
        Assert.True(health == rig.Hero.health, situation);
    }

    [Fact]
    public void Death_throws_the_head_and_gore_and_asks_for_the_death_menu_30_ticks_and_a_fifth_of_a_second_later()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        var hero = rig.Hero;
        Assert.True(hero.takeHit(1000, false, false));
        Assert.Equal((false, 0, 0, false), (hero.alive, hero.health, Main.playerStats.currentHealth, hero.inControl));
        Assert.False(hero.currentSprite!.Enabled);
        // Particles are pooled and stay in the list when unused, so only those whose object is
        // active belong to this death.
        var particles = rig.Game.fxManager.particlePool.Where(p => p.SceneObject.ActiveSelf).ToList();
        Assert.Equal(11, particles.Count);
        Assert.Single(particles, p => p.type == FXParticleTypes.HEAD && p.frame == Player.BareHeadPicture);
        Assert.Equal(["blood_splat", "player_die"], rig.Run.Runtime.Audio.RecentSounds.TakeLast(2));
        // A dead hero ignores further hits, so health stays at 0 and the death is not played
        // twice.
        hero.takeHit(5, false, false);
        Assert.Equal(0, hero.health);

        // Thirty ticks, then 0.2 s: six more frames of a thirtieth of a second.
        rig.Wait(35);
        Assert.DoesNotContain(Player.DeathMenu, OpenWindows());
        rig.Wait(1);
        Assert.Contains(Player.DeathMenu, OpenWindows());
        // The request must not repeat: two seconds later there is still just one menu.
        rig.Wait(60);
        Assert.Single(OpenWindows(), Player.DeathMenu);
    }

    /// <summary>
    /// Armour 0 shows the bare head; the other two cases fit 30 + armour, giving 31 and 40.
    /// </summary>
    [Theory]
    [InlineData(0, Player.BareHeadPicture)]
    [InlineData(1, 31)]
    [InlineData(10, 40)]
    public void The_severed_head_wears_the_armour(int armour, int picture)
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        Main.playerStats.equippedArmor = armour;
        // The armour has to be applied before the fatal hit, because the head is thrown during
        // takeHit.
        rig.Hero.updateItems();
        rig.Hero.takeHit(1000, false, false);
        Assert.Single(rig.Game.fxManager.particlePool, p => p.SceneObject.ActiveSelf && p.type == FXParticleTypes.HEAD && p.frame == picture);
    }

    [Theory]
    [InlineData(0, "blunt_hit")]
    [InlineData(3, "hit")]
    [InlineData(7, "bone_crunch_hit")]
    public void An_enemy_blow_sounds_like_the_armour_it_lands_on(int armour, string impact)
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        Main.playerStats.equippedArmor = armour;
        // The stats are read at the moment of the blow, with no updateItems call in between. Only
        // the middle sound depends on the armour.
        rig.Hero.hitPlayerSound(rig.Hero.SceneObject, "hit", "heavy_hit");
        Assert.Equal(["sword_stab", impact, "heavy_hit"], rig.Run.Runtime.Audio.RecentSounds.TakeLast(3));
    }

    [Fact]
    public void The_entry_spin_grows_the_hero_in_20_ticks_and_the_exit_spin_ends_the_level()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        var hero = rig.Hero;
        // The rig returns after the entry spin, so the hero is already at full size, upright and
        // no longer warping.
        Assert.Equal((1f, 1f, 0f, false), (hero.scaleX, hero.scaleY, hero.rotation, hero.warping));
        Assert.Equal(1, AchievementHandler.Instance.GetValue(ACHIEVEMENT.BATTLE_TESTED));

        hero.warp();
        Assert.False(hero.inControl);
        // The exit spin takes 20 ticks: after 19 he is still visible and the level is running, and
        // the next tick shrinks him to nothing and ends it.
        rig.Wait(19);
        Assert.False(rig.Game.endReached);
        Assert.True(hero.scaleX > 0);
        rig.Wait(1);
        Assert.Equal((0f, 0f, 0f), (hero.scaleX, hero.scaleY, hero.alpha));
        Assert.True(rig.Game.endReached);
        Assert.Equal(1, Main.playerStats.levelsCleared);
    }

    [Fact]
    public void The_first_level_completed_shows_no_advertisement_and_later_ones_ask_for_one()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        var settings = rig.Run.Runtime.Settings;
        rig.Hero.warp();
        // Twenty ticks for the exit spin, then 31 more for what follows the level's end.
        rig.Wait(20 + 31);
        Assert.Equal(1, settings.GetInt(Player.ShowFirstKey));
        Assert.False(Log.Contains("interstitial advertisement requested"));

        rig.Hero.reset();
        // reset starts the entry spin again. Its 20 ticks have to pass before he can warp out a
        // second time.
        rig.Wait(21);
        rig.Hero.warp();
        rig.Wait(20 + 31);
        Assert.True(Log.Contains("interstitial advertisement requested"));
    }

    [Fact]
    public void Experience_levels_the_hero_up_at_thresholds_of_100_130_169_and_220()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        var hero = rig.Hero;
        var stats = Main.playerStats;
        // A small wound first, so that the refill to full health on levelling up can be seen.
        hero.takeHit(3, false, false);

        hero.addXp(99);
        Assert.Equal((1, 99, 100), (stats.playerLevel, hero.xp, stats.nextXpLevel));
        hero.addXp(1);
        Assert.Equal((2, 0, 130), (stats.playerLevel, hero.xp, stats.nextXpLevel));
        Assert.Equal((stats.maxHealth, stats.maxHealth), (hero.health, stats.currentHealth));
        hero.addXp(130);
        // The third threshold is 169, yet experience ends at 0: the 31 points above it are
        // dropped, not carried over. Each threshold is 1.3 times the last, rounded, as 169 * 1.3 =
        // 219.7 gives 220.
        hero.addXp(200);
        Assert.Equal((4, 0, 220), (stats.playerLevel, stats.playerXp, stats.nextXpLevel));
    }

    [Fact]
    public void A_level_up_shows_its_text_and_flash_and_half_a_second_later_pauses_for_the_level_up_menu()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        var fx = rig.Game.fxManager;
        rig.Hero.addXp(100);
        Assert.Contains(fx.damageTextPool, t => t.SceneObject.ActiveSelf && t.label!.Text == "100 XP");
        Assert.Contains(fx.particlePool, p => p.SceneObject.ActiveSelf && p.type == FXParticleTypes.FLASH_LEVEL_UP);
        Assert.Equal("level_up", rig.Run.Runtime.Audio.RecentSounds.Last());

        rig.Wait(3);
        Assert.Contains(fx.damageTextPool, t => t.SceneObject.ActiveSelf && t.label!.Text == Player.LevelUpText);
        Assert.False(rig.Game.paused);
        // Sixteen ticks in all, at a thirtieth of a second each, is just over half a second.
        rig.Wait(13);
        Assert.True(rig.Game.paused);
        Assert.Equal([Player.LevelUpMenu], OpenWindows());
    }

    [Fact]
    public void Healing_stops_at_the_maximum()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        var hero = rig.Hero;
        hero.takeHit(3, false, false);
        // Three points lost and two given back leave him one short, so the next five can add only
        // one.
        hero.addHealth(2);
        Assert.Equal(hero.maxHealth - 1, hero.health);
        hero.addHealth(5);
        Assert.Equal(hero.maxHealth, hero.health);
    }

    [Fact]
    public void Standing_in_secret_cover_reveals_it_and_leaving_hides_it_again()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        rig.Map.tilemap.SetTile(11, 1, Map.SecretLayer, 4);
        // Both moves go right: the first brings him into the covered cell, the second carries him
        // out on its far side.
        rig.Play("2 Right");
        Assert.True(rig.Map.secretAreaShown);
        rig.Play("10 Right");
        Assert.False(rig.Map.secretAreaShown);
    }

    [Fact]
    public void A_refused_experience_loss_shows_nothing_but_a_gain_shows_its_amount()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        var texts = rig.Game.fxManager.damageTextPool;
        // The loss goes first, while no text is active, so that Assert.Single afterwards proves
        // the gain alone produced one.
        rig.Hero.addXp(-5);
        Assert.DoesNotContain(texts, t => t.SceneObject.ActiveSelf);
        rig.Hero.addXp(5);
        Assert.Equal("5 XP", Assert.Single(texts, t => t.SceneObject.ActiveSelf).label!.Text);
    }

    /// <summary>
    /// Reads the shared window manager afresh on each call, so calls before and after a wait can
    /// differ.
    /// </summary>
    private static IEnumerable<string> OpenWindows() => WindowManager.Instance.activeWindows.Select(w => w.windowName);
}
