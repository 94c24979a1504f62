/*
 * Tests the demon gate from the shut door to the end of the level, with a hero standing in a small
 * hall drawn as text. The tests build a HeroRig from the rows, populate it for a dungeon level,
 * and then advance it tick by tick while reading the gate, its door, its puff and the HUD. The
 * dungeon level decides whether a key is needed: level 5 needs one, while King's Court and the
 * caravan open by themselves. HintTests and KeyTests reuse the halls and positions.
 */
namespace Demongate.Tests.World;

public sealed class GateTests
{
    /// <summary>A hall with the key at column 2 and the gate on columns 12–15 (gateway x 416–480); the hero stands on row 6.</summary>
    public static readonly string[] KeyedHall =
    [
        "####################",
        "#..................#",
        "#..................#",
        "#..................#",
        "#..................#",
        "#..................#",
        "#.K.........G......#",
        "####################",
    ];

    /// <summary>The same hall without a key.</summary>
    public static readonly string[] Hall = KeyedHall.Select(row => row.Replace('K', '.')).ToArray();

    /// <summary>
    /// Column 13 covers x 416–448 at 32 pixels a column, so a hero placed there stands inside the
    /// gateway.
    /// </summary>
    public const int GatewayColumn = 13, StandingRow = 6;

    /// <summary>
    /// The hero starts on the key and picks it up in the first tick, but is still too far away for
    /// the gate to react during the next 30.
    /// </summary>
    [Fact]
    public void A_keyed_gate_stays_shut_until_the_hero_with_the_key_comes_within_200_pixels()
    {
        using var rig = HeroRig.Standing(KeyedHall, 2, StandingRow);
        rig.Populate(5);
        var gate = rig.Find<DemonGate>();
        rig.Wait(1);
        Assert.True(rig.Game.keyFound);
        rig.Wait(30);
        Assert.False(gate.doorOpening || gate.open_);

        // The assignment keeps only the first position seen with the door opening; later ticks
        // leave it alone.
        float? heroXWhenOpening = null;
        rig.Play("30 Right", () => heroXWhenOpening ??= gate.doorOpening ? rig.Hero.x : null);
        Assert.NotNull(heroXWhenOpening);
        // The gate reacts on the first tick that finds the hero nearer than RangeX. He covers at
        // most maxVel in a tick, so he can't be further inside the range than that.
        Assert.InRange(gate.x - heroXWhenOpening!.Value, DemonGate.RangeX - rig.Hero.maxVel, DemonGate.RangeX - 1);
    }

    /// <summary>
    /// The key lies at column 2, out of the hero's reach, so closeness alone is shown not to open
    /// the gate.
    /// </summary>
    [Fact]
    public void Without_the_key_the_hero_in_the_gateway_leaves_it_shut_until_the_key_is_found()
    {
        using var rig = HeroRig.Standing(KeyedHall, GatewayColumn, StandingRow);
        rig.Populate(5);
        var gate = rig.Find<DemonGate>();
        rig.Wait(60);
        Assert.False(gate.doorOpening || gate.open_ || gate.door!.isActive);

        // A boss's death sets the same flag.
        rig.Game.keyFound = true;
        rig.Wait(1);
        Assert.True(gate.doorOpening && gate.door!.isActive);
    }

    [Theory]
    [InlineData(LevelProgression.KingsCourt)]
    [InlineData(LevelProgression.Caravan)]
    public void Kings_Court_and_the_caravan_open_at_once_the_door_takes_38_ticks_then_the_puff_then_the_gateway_works(int dungeonLevel)
    {
        using var rig = HeroRig.Standing(Hall, GatewayColumn, StandingRow);
        rig.Populate(dungeonLevel);
        var gate = rig.Find<DemonGate>();
        var door = gate.door!;
        var puff = gate.puff!;
        var hud = rig.Game.hud;

        rig.Wait(1);
        Assert.True(door.isActive && gate.doorOpening);
        // Together with the first tick this makes 38. The door has then finished and is hidden on
        // its last picture, but the gate itself opens one tick later.
        rig.Wait(37);
        Assert.Equal((false, false, DemonDoor.LastPicture), (door.isActive, door.SceneObject.ActiveSelf, door.frame));
        Assert.False(gate.open_ || gate.textShown);

        rig.Wait(1);
        Assert.True(gate.open_ && puff.isActive && gate.textShown);
        Assert.Equal(DemonGate.EnterHint, hud.tutorialText!.Text);
        Assert.Equal(HUD.HintFadingIn, hud.tutorialTextState);
        // The first entry is taken in the tick that opened the gate, and seven more follow. That
        // gives eight steps: pictures 2 to 8, then back to 1 with the puff invisible and inactive.
        var puffSteps = new List<(int Frame, float Alpha)> { (puff.frame, puff.alpha) };
        rig.Wait(7, () => puffSteps.Add((puff.frame, puff.alpha)));
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 1], puffSteps.Select(s => s.Frame));
        Assert.Equal(0.7f, puffSteps[0].Alpha, 4);
        Assert.Equal(0f, puffSteps[^1].Alpha);
        Assert.False(puff.isActive);
    }

    [Fact]
    public void Attack_in_the_open_gateway_sends_the_hero_through_once_and_his_spin_ends_the_level()
    {
        using var rig = HeroRig.Standing(Hall, GatewayColumn, StandingRow);
        rig.Populate(LevelProgression.KingsCourt);
        var gate = rig.Find<DemonGate>();
        var hero = rig.Hero;
        // The gate has to be open before the attack is played, and opening takes 39 ticks, so 60
        // frames are enough.
        rig.Run.FramesUntil(() => gate.open_, 60);

        rig.Play("2 C");
        Assert.True(gate.activatedPortal && gate.warping && hero.warping);
        Assert.False(hero.inControl);
        rig.Run.FramesUntil(() => !hero.warping, 30);
        Assert.True(rig.Game.endReached);

        // A second attack after the spin must not start another one; the single "portal" sound
        // below confirms it.
        rig.Play("2 C");
        Assert.False(hero.warping);
        Assert.Single(rig.Run.Runtime.Audio.RecentSounds, s => s == "portal");
    }

    [Fact]
    public void The_exit_spin_fades_the_hint_out_at_once()
    {
        using var rig = HeroRig.Standing(Hall, GatewayColumn, StandingRow);
        rig.Populate(LevelProgression.KingsCourt);
        var gate = rig.Find<DemonGate>();
        rig.Run.FramesUntil(() => gate.open_, 60);
        // Lets the hint begin to fade in, so that the spin has something to turn around.
        rig.Wait(5);
        rig.Play("1 C");
        rig.Wait(1);
        Assert.Equal(HUD.HintFadingOut, rig.Game.hud.tutorialTextState);
    }
}
