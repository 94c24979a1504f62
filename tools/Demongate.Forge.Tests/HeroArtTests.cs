using System.Numerics;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;
using Demongate.Forge.Sprites.Weapons;

namespace Demongate.Forge.Tests;

/// <summary>What the game assumes of the hero's and his weapon's pictures.</summary>
public class HeroArtTests
{
    static readonly int GroundRow = HeroPainter.Frame.PivotY + 15;

    public static TheoryData<int> RestPictures() => [.. Enumerable.Range(0, HeroPictures.FirstAttack)];

    /// <summary>The game draws the resting weapon at the hero's hand cell, 2 pixels higher on the raised pictures.</summary>
    [Theory]
    [MemberData(nameof(RestPictures))]
    public void The_weapon_hand_is_where_the_resting_weapon_is_drawn(int picture)
    {
        var lift = HeroPictures.RaisedGrip.Contains(picture) ? HeroPictures.GripLift : 0;
        var expected = new Vector2(HumanoidKey.RestGrip.X + 0.5f, HumanoidKey.RestGrip.Y + 0.5f + lift);
        var hand = HeroPainter.GripOf(HeroPictures.All[picture]);
        Assert.True(Vector2.Distance(hand, expected) < 0.01f, $"picture {picture}: hand at {hand}, the weapon's grip at {expected}");
    }

    public static TheoryData<int> SuitNumbers() => [.. ArmourSuits.All.Select(s => s.Number)];

    /// <summary>The body box's bottom is 16 below his centre: standing pictures touch that row, and no picture goes under it.</summary>
    [Theory]
    [MemberData(nameof(SuitNumbers))]
    public void Every_suit_stands_on_the_ground(int suit)
    {
        foreach (var picture in HeroPictures.All)
        {
            var lowest = LowestRow(HeroPainter.Paint(ArmourSuits.All[suit], picture));
            Assert.True(lowest <= GroundRow, $"armor{suit:00} picture {picture.Index} reaches row {lowest}, under the ground row {GroundRow}");
            if (picture.Motion is HeroMotion.Idle or HeroMotion.Attack)
                Assert.True(lowest == GroundRow, $"armor{suit:00} picture {picture.Index} floats: its lowest row is {lowest}");
        }
    }

    /// <summary>
    /// The game tints the hurt hero pure red: only red channels then tell his colours from his
    /// outline. Contour lines are meant to be dark; every other shade must stay apart.
    /// </summary>
    [Theory]
    [MemberData(nameof(SuitNumbers))]
    public void Tinted_red_the_hero_still_stands_out_from_his_outline(int suit)
    {
        var ink = Palettes.Ink.R;
        var contours = ArmourSuits.All[suit].Materials.Materials.Select(m => m.Ramp[0]).ToHashSet();
        int body = 0, lost = 0;
        foreach (var picture in HeroPictures.All)
        {
            var canvas = HeroPainter.Paint(ArmourSuits.All[suit], picture);
            for (var y = 0; y < canvas.Height; y++)
                for (var x = 0; x < canvas.Width; x++)
                {
                    var colour = canvas.Get(x, y);
                    if (!colour.IsOpaque || colour == Palettes.Ink || contours.Contains(colour)) continue;
                    body++;
                    if (colour.R - ink < 28) lost++;
                }
        }
        Assert.True(lost * 50 < body, $"armor{suit:00}: {lost} of {body} pixels are as dark as the outline in red");
    }

    public static TheoryData<int> StrikePictures() => [.. WeaponSwings.StrikePictures];

    /// <summary>The hit box lies in front of the hero's centre, so a striking picture must show the weapon there.</summary>
    [Theory]
    [MemberData(nameof(StrikePictures))]
    public void Every_weapon_strikes_in_front_of_the_hero(int picture)
    {
        foreach (var art in WeaponArts.All)
        {
            var canvas = WeaponPainter.Paint(art, WeaponSwings.All[picture]);
            var inFront = Enumerable.Range(0, canvas.Height).Sum(y => Enumerable.Range(WeaponPainter.Frame.PivotX + 8, canvas.Width - WeaponPainter.Frame.PivotX - 8)
                .Count(x => canvas.Get(x, y).A == 255));
            Assert.True(inFront >= 10, $"{art.Art} picture {picture} shows only {inFront} pixels more than 8 in front of the hero");
        }
    }

    static int LowestRow(Canvas canvas)
    {
        for (var y = canvas.Height - 1; y >= 0; y--)
            for (var x = 0; x < canvas.Width; x++)
                if (canvas.Get(x, y).IsOpaque) return y;
        return -1;
    }
}
