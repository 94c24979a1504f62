/*
 * Tests how long a hint stays on screen after the hero leaves the object that shows it, for both
 * the open gate and a tutorial sign. ShowingHint brings the rig to the moment the hint starts
 * fading in; the tests then move the hero away, and in one case back, and watch the HUD's text
 * state. Both kinds of hint go through the same tests, so they have to keep the same timing.
 */
namespace Demongate.Tests.World;

public sealed class HintTests
{
    /// <summary>
    /// The sign is at column 4 of row 3, where the hero is placed. Column 16, where the tests move
    /// him, is open floor in this hall and in the gate's.
    /// </summary>
    public static readonly string[] SignHall =
    [
        "####################",
        "#..................#",
        "#..................#",
        "#...S..............#",
        "####################",
    ];

    public static TheoryData<string, string[], int, int, int, string> Hints => new()
    {
        { "the open gate in King's Court", GateTests.Hall, GateTests.GatewayColumn, GateTests.StandingRow, LevelProgression.KingsCourt, DemonGate.EnterHint },
        { "a tutorial sign", SignHall, 4, 3, LevelProgression.Tutorial, "Press the A button to jump" },
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void Leaving_shows_the_hint_until_three_tenths_of_a_second_later(string what, string[] rows, int column, int row, int dungeonLevel, string hint)
    {
        using var rig = ShowingHint(rows, column, row, dungeonLevel);
        var hud = rig.Game.hud;
        // Compared with True rather than Equal so that a failure names the case.
        Assert.True(hint == hud.tutorialText!.Text, what);

        rig.Hero.SetPosition(HeroRig.CellCentre(16), rig.Hero.y);
        int framesUntilFading = rig.Run.FramesUntil(() => hud.tutorialTextState == HUD.HintFadingOut, 30);
        // The tick that notices the hero gone runs in the first of these frames; 0.3 s is 9 more frames.
        Assert.InRange(framesUntilFading, 9, 11);
    }

    [Theory]
    [MemberData(nameof(Hints))]
    public void Coming_back_before_the_hint_fades_shows_it_again(string what, string[] rows, int column, int row, int dungeonLevel, string hint)
    {
        using var rig = ShowingHint(rows, column, row, dungeonLevel);
        var hud = rig.Game.hud;
        float inside = rig.Hero.x;
        rig.Hero.SetPosition(HeroRig.CellCentre(16), rig.Hero.y);
        // Four ticks are well under the 0.3 s delay, so the hint has not begun to fade when the
        // hero returns.
        rig.Wait(4);
        rig.Hero.SetPosition(inside, rig.Hero.y);
        // Waiting 40 ticks goes far beyond the delay, so a fade still pending from the first
        // departure would show up here.
        rig.Wait(40);
        Assert.True(hud.tutorialTextState != HUD.HintFadingOut && hud.tutorialAlpha > 0.9f, what);
        Assert.Equal(hint, hud.tutorialText!.Text);
    }

    /// <summary>The hero standing at the hint's object (the gate opened first where it has to) while the hint fades in.</summary>
    private static HeroRig ShowingHint(string[] rows, int column, int row, int dungeonLevel)
    {
        var rig = HeroRig.Standing(rows, column, row);
        rig.Populate(dungeonLevel);
        rig.Run.FramesUntil(() => rig.Game.hud.tutorialTextState == HUD.HintFadingIn, 60);
        return rig;
    }
}
