/*
 * Pins the timing, reach, damage, sounds and end of the hero's weapon swings. Most tests stand the
 * hero in a room, set the weapon or critical chance through the shared Main.playerStats, place a
 * Target in one of the map's lists and play a tape holding attack (C). The Target records the
 * blows it takes, while callbacks sample the weapon's frame, swinging and deadly flags after each
 * tick. Because a blow falls on the third tick of a swing, tape lengths decide how many swings
 * start and how many strike.
 */
namespace Demongate.Tests.Actors;

public class WeaponHandTests
{
    /// <summary>A still target that remembers every blow.</summary>
    private sealed class Target : Body
    {
        public readonly List<(int Damage, bool Critical)> blows = new();

        public override bool takeHit(int damage, bool isCritical, bool ignoreText)
        {
            blows.Add((damage, isCritical));
            return false;
        }
    }

    /// <summary>The strike pictures of the swings played while <paramref name="tape"/> runs.</summary>
    private static List<int> StrikePictures(HeroRig rig, string tape)
    {
        var strikes = new List<int>();
        // The frame is read on a tick when the weapon is deadly, so the picture tells which swing
        // of the combo struck: 4 for the first, 10 for the second.
        rig.Play(tape, () => { if (rig.Weapon.deadly) strikes.Add(rig.Weapon.frame); });
        return strikes;
    }

    [Fact]
    public void Held_attack_plays_the_three_swings_of_the_combo_and_each_strikes_on_its_third_tick()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        var frames = new List<int>();
        rig.Play("17 C\n10 -", () => frames.Add(rig.Weapon.frame));
        // Each swing shows six pictures and then rests on picture 1 for two ticks, so swings start
        // on ticks 0, 8 and 16. Attack is held for 17 ticks because the third swing needs it on
        // tick 16. After that swing the combo stands at its first state again.
        Assert.Equal([2, 3, 4, 5, 6, 7, 1, 1, 8, 9, 10, 11, 12, 13, 1, 1, 14, 15, 16, 17, 18, 19, 1], frames.Take(23));
        Assert.Equal(1, rig.Weapon.swingState);
    }

    /// <summary>
    /// With a pause of 24 the second press falls on tick 25, 19 ticks after the first swing ended
    /// on tick 6, and the combo goes on to picture 10. With 25 it falls on tick 26, 20 ticks after,
    /// and the first swing's picture 4 comes back.
    /// </summary>
    [Theory]
    [InlineData(24, 10)]
    [InlineData(25, 4)]
    public void A_pause_of_twenty_ticks_after_a_swing_restarts_the_combo(int pause, int secondStrike)
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        // The first swing ends on its seventh tick (tick 6); the next starts after the pause.
        Assert.Equal([4, secondStrike], StrikePictures(rig, "1 C\n" + pause + " -\n1 C\n10 -"));
    }

    [Theory]
    [InlineData(2, 9)]
    [InlineData(1, 8)]
    [InlineData(5, 7)]
    public void Held_attack_swings_again_after_the_delay_of_the_weapons_speed_class(int weapon, int ticksBetweenSwings)
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        Main.playerStats.equippedWeapon = weapon;
        // The hero takes up the newly equipped weapon through updateItems, so this must come after
        // the stat is set and before the tape.
        rig.Hero.updateItems();
        var starts = new List<int>();
        int tick = 0;
        bool was = false;
        rig.Play("40 C", () =>
        {
            if (rig.Hero.swinging && !was) starts.Add(tick);
            was = rig.Hero.swinging;
            tick++;
        });
        Assert.All(starts.Zip(starts.Skip(1)), pair => Assert.Equal(ticksBetweenSwings, pair.Second - pair.First));
        // Assert.All passes when there are no pairs to compare, so the count makes sure that
        // several swings were measured.
        Assert.True(starts.Count >= 4);
    }

    /// <summary>
    /// The box starts at the hero's centre and reaches 64 pixels forward, and a target reaches 16
    /// to each side of its own centre. At 80 the target's near edge is at 64 and touches; at 81 it
    /// misses. Upward the box reaches 20 in the first two swings (36 - 16) and 32 in the third (48
    /// - 16). A tape of 16 C ends just before the third swing would start; 17 C lets it start.
    /// </summary>
    public static TheoryData<string, string, float, float, string, int> Boxes => new()
    {
        // situation, turn first, target offset from the hero's centre, attack tape, blows taken
        { "touching the far edge in front", "1 Right", 80, 0, "1 C\n10 -", 1 },
        { "a pixel past it", "1 Right", 81, 0, "1 C\n10 -", 0 },
        { "facing left, touching the far edge", "1 Left", -80, 0, "1 C\n10 -", 1 },
        { "facing left, a pixel past it", "1 Left", -81, 0, "1 C\n10 -", 0 },
        { "behind the hero", "1 Right", -17, 0, "1 C\n10 -", 0 },
        { "touching the top of the box", "1 Right", 40, 36, "1 C\n10 -", 1 },
        { "above the box of the first two swings", "1 Right", 40, 37, "16 C\n1 -", 0 },
        { "reached by the taller third swing", "1 Right", 40, 37, "17 C\n10 -", 1 },
        { "touching the top of the third swing's box", "1 Right", 40, 48, "17 C\n10 -", 1 },
        { "above even the third swing's box", "1 Right", 40, 49, "17 C\n10 -", 0 },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void The_hit_box_lies_64_pixels_in_front_of_the_hero_and_grows_in_the_third_swing(
        string situation, string turn, float dx, float dy, string attack, int blows)
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        rig.Play(turn);
        // Turning also walks the hero, so the target is placed from where he stands after the
        // turn.
        var target = rig.Place<Target>(rig.Map.enemies, rig.Hero.x + dx, rig.Hero.y + dy);
        rig.Play(attack);
        Assert.True(blows == target.blows.Count, situation + ": " + target.blows.Count + " blows");
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void Critical_chance_zero_never_criticals_and_a_hundred_always_does(int crit, bool critical)
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        Main.playerStats.crit = crit;
        var target = rig.Place<Target>(rig.Map.enemies, rig.Hero.x + 40, rig.Hero.y);
        rig.Play("40 C");
        // Swings start on ticks 0, 8, 16, 24 and 32 and strike two ticks later, so 40 ticks hold
        // five blows.
        Assert.Equal(5, target.blows.Count);
        // The rusty sword's 10 and the starting strength of 5.
        Assert.All(target.blows, blow => Assert.Equal((15, critical), blow));
    }

    [Fact]
    public void Breakables_projectiles_and_enemies_are_struck_in_one_swing_and_hurt_targets_are_skipped()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        Main.playerStats.crit = 100;
        float x = rig.Hero.x + 40, y = rig.Hero.y;
        var crate = rig.Place<Target>(rig.Map.breakables, x, y);
        var enemy = rig.Place<Target>(rig.Map.enemies, x, y);
        var hurt = rig.Place<Target>(rig.Map.enemies, x, y);
        // This target stands on the same spot as the enemy, so only its hit flag can account for
        // its being skipped.
        hurt.hit = true;
        var arrow = rig.Game.fxManager.getProjectile(ProjectileType.ARROW);
        arrow.reset();
        arrow.destructible = true;
        arrow.SetPosition(x, y);
        arrow.updateRect();
        arrow.SceneObject.SetActive(true);
        rig.Game.fxManager.update(0);

        rig.Play("1 C\n10 -");

        // The breakable takes an ordinary blow even at a critical chance of 100, and the critical
        // blow on the enemy carries the same 15: the critical is passed on as a flag, not as more
        // damage.
        Assert.Equal([(15, false)], crate.blows);
        Assert.Equal([(15, true)], enemy.blows);
        Assert.Empty(hurt.blows);
        Assert.False(arrow.SceneObject.ActiveSelf);
        Assert.Equal(1, AchievementHandler.Instance.GetValue(ACHIEVEMENT.SICK_REFLEXES));
    }

    public static TheoryData<string, int, bool, string[]> Impacts => new()
    {
        { "a swing at nothing", 1, false, ["whoosh"] },
        { "an edged critical hit", 1, true, ["whoosh", "critical_hit", "blunt_hit"] },
        { "a blunt critical hit", 2, true, ["whoosh", "blunt_critical_hit"] },
    };

    [Theory]
    [MemberData(nameof(Impacts))]
    public void The_impact_sounds_follow_the_weapon_and_the_blow(string situation, int weapon, bool enemyInReach, string[] sounds)
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        Main.playerStats.equippedWeapon = weapon;
        Main.playerStats.crit = 100;
        rig.Hero.updateItems();
        if (enemyInReach) rig.Place<Target>(rig.Map.enemies, rig.Hero.x + 40, rig.Hero.y);
        int before = rig.Run.Runtime.Audio.SoundsPlayed;
        rig.Play("1 C\n10 -");
        // Keeps only the sounds played since before was read: with ten sounds listed and three of
        // them new, the first seven are skipped. This needs the list to still hold all the new
        // ones.
        var heard = rig.Run.Runtime.Audio.RecentSounds.Skip(rig.Run.Runtime.Audio.RecentSounds.Count - (rig.Run.Runtime.Audio.SoundsPlayed - before));
        Assert.True(sounds.SequenceEqual(heard), situation + ": " + string.Join(", ", heard));
    }

    [Fact]
    public void A_critical_blow_shakes_the_camera()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        Main.playerStats.crit = 100;
        rig.Place<Target>(rig.Map.enemies, rig.Hero.x + 40, rig.Hero.y);
        // The blow falls on the third tick, so the tape stops there, before the shake can run down
        // further.
        rig.Play("3 C");
        // The camera has run one tick of the shake since.
        Assert.Equal(new Vec2(10, 5), rig.Game.camView.shakeIntensity);
        Assert.Equal(0.3f - 1f / 30, rig.Game.camView.shakeTime, 0.0001f);
    }

    /// <summary>
    /// The texts also choose the branch in the test: anything other than "a new level" kills the
    /// hero.
    /// </summary>
    public static TheoryData<string> SwingEnders => new() { "a new level", "the hero's death" };

    /// <summary>A swing under way when the level changes or the hero dies ends there: the weapon never plays on alone, strikes or whooshes.</summary>
    [Theory]
    [MemberData(nameof(SwingEnders))]
    public void A_swing_ends_with_the_level_or_the_hero(string ender)
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        // Two ticks leave the swing one short of its strike, so a weapon that played on would turn
        // deadly during the wait below.
        rig.Play("2 C");
        Assert.True(rig.Weapon.swinging);
        if (ender == "a new level")
        {
            rig.Game.loadNewLevel();
            rig.Run.FramesUntil(() => rig.Hero.inControl, 100);
        }
        else rig.Hero.takeHit(rig.Hero.health, false, false);
        int sounds = rig.Run.Runtime.Audio.SoundsPlayed;
        var frames = new List<int>();
        // A deadly tick is noted as -1, which is no picture, so it fails the idle check whatever
        // the weapon shows.
        rig.Wait(8, () => frames.Add(rig.Weapon.deadly ? -1 : rig.Weapon.frame));
        Assert.False(rig.Weapon.swinging);
        Assert.All(frames, f => Assert.Equal(WeaponHand.IdleFrame, f));
        Assert.DoesNotContain("whoosh", Enemies.Arena.SoundsSince(sounds));
    }

    /// <summary>
    /// Jumping forward, the hero moves 7 pixels a tick: the blow is struck from where he is on the
    /// striking tick, so a target just inside the box's far edge then is struck (it lies beyond
    /// where the box stood a tick before).
    /// </summary>
    [Fact]
    public void The_strike_tests_the_hit_box_placed_where_the_hero_stands_that_tick()
    {
        const string jumpAndSwing = "1 Right X C\n6 Right X";
        float heroX = 0, heroY = 0;
        // A dry run with the same tape finds where the hero stands on the striking tick. It is
        // disposed before the real run starts, since both reach shared state such as
        // Main.playerStats.
        using (var dry = HeroRig.Standing(HeroRig.Room, 10, 9))
            dry.Play(jumpAndSwing, () => { if (dry.Weapon.deadly) (heroX, heroY) = (dry.Hero.x, dry.Hero.y); });
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        // Its left edge 4 pixels inside the far edge of the box on the striking tick.
        var target = rig.Place<Target>(rig.Map.enemies, heroX + WeaponHand.HitBoxWidth - 4 + 16, heroY);
        // The target's left edge is at heroX + 60. The box reaches heroX + 64 on the striking tick
        // but only heroX + 57 one tick earlier, so a box left at the earlier place would miss.
        rig.Play(jumpAndSwing);
        Assert.Single(target.blows);
    }
}
