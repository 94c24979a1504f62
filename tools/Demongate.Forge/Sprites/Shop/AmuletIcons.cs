/*
 * Draws the shop icon of each amulet in a fixed table, building it up in layers on one canvas.
 * ItemIcons walks All, calls Paint for each entry and names the picture by the entry's Item. Paint
 * lays down the chain, the pendant and the stone, then the outline and, where a glow is given, a
 * halo, so the order of the calls decides what covers what. Pendants other than the skull are
 * point tests from ShapeOf, which Jewel.Dome fills and shades; the skull is a character grid. The
 * parts meet only because they share the X, Y and chain constants.
 */
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Effects;
using Demongate.Forge.Sprites.Enemies;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Weapons;

namespace Demongate.Forge.Sprites.Shop;

/// <summary>
/// The twenty amulets in shop order: a pendant on a chain (a leather cord for the rough ones),
/// each its own shape, metal and stone, from a bronze disc with a chip of sapphire to sunbursts,
/// crowns and stars of gold with glowing stones.
/// </summary>
public static class AmuletIcons
{
    /// <summary>
    /// Skull is painted from a grid and Rune is Disc's shape with strokes cut into it; the others
    /// are told apart by ShapeOf alone.
    /// </summary>
    public enum Pendant { Disc, Drop, Diamond, Square, Oval, Heart, Crescent, Shield, Sun, Crown, Star, Skull, Rune }

    /// <summary>
    /// StoneSize is the stone's half width in pixels. A null Stone leaves the pendant bare, and a
    /// null Glow means no halo.
    /// </summary>
    public sealed record Amulet(int Item, string Title, Material Metal, Pendant Pendant, Material? Stone = null, float StoneSize = 2.4f, Rgba? Glow = null, bool Cord = false);

    /// <summary>
    /// Replaces the amulet's metal for the chain and its bail only; the pendant keeps Metal.
    /// </summary>
    static readonly Material Cord = Palettes.DarkLeather;

    public static readonly IReadOnlyList<Amulet> All =
    [
        new(1, "AMULET OF WILL", Palettes.Bronze, Pendant.Disc, WeaponMaterials.Sapphire, 2),
        new(2, "AMULET OF LIFE", RingIcons.Silver, Pendant.Drop, Palettes.Ruby, 2.4f),
        new(3, "AMULET OF POWER", Palettes.Gold, Pendant.Disc, MagicStones.Violet, 2.8f),
        new(4, "AMULET OF STRENGTH", WeaponMaterials.Iron, Pendant.Square, RingIcons.Topaz, 2.6f),
        new(5, "AMULET OF STAMINA", RingIcons.Copper, Pendant.Oval, WeaponMaterials.Emerald, 2.4f),
        new(6, "AMULET OF BONES", Palettes.Ivory, Pendant.Skull, Cord: true),
        new(7, "AMULET OF SKILL", RingIcons.Silver, Pendant.Diamond, RingIcons.Aquamarine, 2.4f),
        new(8, "AMULET OF STONE", WeaponMaterials.Stone, Pendant.Rune, Cord: true),
        new(9, "EMERALD AMULET", Palettes.Gold, Pendant.Oval, WeaponMaterials.Emerald, 3.6f),
        new(10, "AMULET OF DEATH", Palettes.DoomPlate, Pendant.Diamond, MagicStones.Crimson, 2.8f),
        new(11, "AMULET OF LIGHT", Palettes.Gold, Pendant.Sun, WeaponMaterials.HolyGlow, 2.8f, Rgba.Hex("#ffe680")),
        new(12, "AMULET OF LIFE II", Palettes.Gold, Pendant.Drop, Palettes.Ruby, 3.2f, Rgba.Hex("#ff7070")),
        new(13, "AMULET OF POWER II", RingIcons.Platinum, Pendant.Disc, MagicStones.Violet, 3.6f, Rgba.Hex("#c080ff")),
        new(14, "RUBY AMULET", Palettes.Gold, Pendant.Heart, Palettes.Ruby, 3.4f),
        new(15, "EMERALD DREAM", RingIcons.Silver, Pendant.Crescent, WeaponMaterials.Emerald, 2.6f, Rgba.Hex("#60e890")),
        new(16, "AMULET OF THE DARK", Palettes.DoomPlate, Pendant.Disc, MagicStones.Violet, 3.4f, Rgba.Hex("#b060ff")),
        new(17, "CHARM OF CHAMPIONS", Palettes.Gold, Pendant.Shield, WeaponMaterials.Sapphire, 3),
        new(18, "LIGHT BRINGER", RingIcons.Platinum, Pendant.Sun, WeaponMaterials.Glass, 3.2f, Rgba.Hex("#fff8d0")),
        new(19, "AMULET OF KINGS", Palettes.Gold, Pendant.Crown, Palettes.Ruby, 2.6f),
        new(20, "AMULET OF GODS", Palettes.Gold, Pendant.Star, WeaponMaterials.Glass, 3.4f, Rgba.Hex("#ffd860")),
    ];

    /// <summary>
    /// X and Y are the pendant's middle, in pixels. With these values the bail fills rows 12 to 14
    /// and a disc begins at row 15, so they just touch; moving Y or ChainLow alone would part them
    /// or make them overlap.
    /// </summary>
    const float X = 16, Y = 21, ChainTop = 2, ChainLow = 12, ChainHalfWidth = 11;

    static readonly byte[] HaloRings = [80, 30];

    public static Canvas Paint(Amulet amulet)
    {
        var icon = new Canvas(IconFrame.Size, IconFrame.Size);
        Chain(icon, amulet.Cord ? Cord : amulet.Metal, amulet.Cord);
        // The skull's canvas is as large as the icon and already lowered into place, so it blends
        // at 0, 0 and never reaches ShapeOf, whose last arm would draw it as a crown.
        if (amulet.Pendant == Pendant.Skull) icon.Blend(Skull(), 0, 0);
        else
        {
            var (shape, halfWidth, halfHeight) = ShapeOf(amulet.Pendant);
            Jewel.Dome(icon, shape, X, Y, halfWidth, halfHeight, amulet.Metal);
            if (amulet.Pendant == Pendant.Rune) Rune(icon, amulet.Metal.Ramp[0]);
        }
        if (amulet.Stone is { } stone) Jewel.Gem(icon, X, StoneY(amulet.Pendant), amulet.StoneSize, amulet.StoneSize * 0.9f, stone);
        // Waits until chain, pendant and stone are all in place, so one ink line goes round the
        // whole; the halo follows so that it lies outside that line.
        Outliner.Outline(icon, Palettes.Ink);
        if (amulet.Glow is { } glow) Halo.Apply(icon, glow, HaloRings);
        return icon;
    }

    /// <summary>Links of alternating light and dark metal (or an even cord) hanging from the top corners to the bail over the pendant.</summary>
    static void Chain(Canvas icon, Material metal, bool cord)
    {
        for (var x = (int)(X - ChainHalfWidth); x <= (int)(X + ChainHalfWidth); x++)
        {
            // Runs from about -1 at the left end through 0 at the middle, which makes 1 - t * t a
            // curve hanging lowest in the middle: column 5 gets row 3 and column 15 gets row 12.
            float t = (x + 0.5f - X) / ChainHalfWidth;
            var y = (int)MathF.Round(ChainTop + (ChainLow - ChainTop) * (1 - t * t));
            icon.Set(x, y, metal.Ramp[cord ? 2 : x % 2 == 0 ? 4 : 1]);
            // Past 0.55 the curve moves more than one row per column (2 * 10 / 11 * 0.55 = 1), so
            // a second pixel below keeps the steep ends from breaking into dots.
            if (MathF.Abs(t) > 0.55f) icon.Set(x, y + 1, metal.Ramp[cord ? 1 : x % 2 == 0 ? 2 : 3]);
        }
        Jewel.Dome(icon, Jewel.Ellipse(X, ChainLow + 1.5f, 1.6f, 1.6f), X, ChainLow + 1.5f, 1.6f, 1.6f, metal);
    }

    /// <summary>
    /// Follows the broadest part of the metal where that is not the pendant's middle: a crown's
    /// band spans Y - 2 to Y + 5, so its stone sits at Y + 1.5.
    /// </summary>
    static float StoneY(Pendant pendant) => pendant switch
    {
        Pendant.Drop => Y + 1.5f,
        Pendant.Heart => Y - 0.5f,
        Pendant.Crescent => Y + 2.5f,
        Pendant.Shield => Y - 1,
        Pendant.Crown => Y + 1.5f,
        _ => Y,
    };

    /// <summary>
    /// The test alone decides which pixels are filled; the half sizes only scale the dome's
    /// shading. Joined pieces are matched in width where they meet: the drop's point widens by 0.65
    /// a row over 8 rows to 5.2, the radius of its round belly. The shield narrows from 6 at Y + 1
    /// to 0 at Y + 7.5, and below that the limit is negative, so no lower bound is needed. The last
    /// arm is the crown.
    /// </summary>
    static (Jewel.Shape Shape, float HalfWidth, float HalfHeight) ShapeOf(Pendant pendant) => pendant switch
    {
        Pendant.Disc or Pendant.Rune => (Jewel.Ellipse(X, Y, 6, 6), 6, 6),
        Pendant.Oval => (Jewel.Ellipse(X, Y, 5, 7), 5, 7),
        Pendant.Drop => ((x, y) => Jewel.Ellipse(X, Y + 2, 5.2f, 5.2f)(x, y) || (y >= Y - 6 && y <= Y + 2 && MathF.Abs(x - X) <= (y - (Y - 6)) * 0.65f), 5.2f, 7),
        Pendant.Diamond => ((x, y) => MathF.Abs(x - X) / 6.2f + MathF.Abs(y - Y) / 8 <= 1, 6.2f, 8),
        Pendant.Square => ((x, y) => MathF.Abs(x - X) <= 5.5f && MathF.Abs(y - Y) <= 5.5f, 5.5f, 5.5f),
        Pendant.Heart => ((x, y) => Jewel.Ellipse(X - 3, Y - 2, 3.6f, 3.6f)(x, y) || Jewel.Ellipse(X + 3, Y - 2, 3.6f, 3.6f)(x, y)
            || (y >= Y - 2 && y <= Y + 6.5f && MathF.Abs(x - X) <= (Y + 6.5f - y) * 0.78f), 6.6f, 6.5f),
        Pendant.Crescent => ((x, y) => Jewel.Ellipse(X, Y, 7, 7)(x, y) && !Jewel.Ellipse(X, Y - 3.5f, 5.2f, 4.6f)(x, y), 7, 7),
        Pendant.Shield => ((x, y) => y >= Y - 6 && MathF.Abs(x - X) <= (y < Y + 1 ? 6 : 6 * (Y + 7.5f - y) / 6.5f), 6, 7),
        Pendant.Sun => ((x, y) => Jewel.Ellipse(X, Y, 4.6f, 4.6f)(x, y) || Ray(x, y, 8, 7.6f), 7.6f, 7.6f),
        Pendant.Star => ((x, y) => Jewel.Ellipse(X, Y, 3.6f, 3.6f)(x, y) || Ray(x, y, 5, 8.4f), 8.4f, 8.4f),
        _ => ((x, y) => (y >= Y - 2 && y <= Y + 5 && MathF.Abs(x - X) <= 6.5f) || (y >= Y - 7 && y < Y - 2 && Spike(x, y)), 6.5f, 6),
    };

    /// <summary>A crown's three points rising over its band.</summary>
    static bool Spike(float x, float y) =>
        new[] { X - 5, X, X + 5 }.Any(peak => MathF.Abs(x - peak) <= (y - (Y - 7)) * 0.45f + 0.4f);

    /// <summary>Inside one of <paramref name="rays"/> pointed rays reaching out to <paramref name="reach"/> from the middle.</summary>
    static bool Ray(float x, float y, int rays, float reach)
    {
        float dx = x - X, dy = y - Y, r = MathF.Sqrt(dx * dx + dy * dy);
        if (r > reach) return false;
        // Counts the angle from straight down, as y grows downwards, so one ray has its axis
        // there.
        float angle = MathF.Atan2(dy, dx) - MathF.PI / 2;
        float step = 2 * MathF.PI / rays;
        // IEEERemainder gives the signed angle to the nearest ray's axis, so this is 0 on an axis
        // and 1 midway between two.
        float off = MathF.Abs(MathF.IEEERemainder(angle, step)) / (step / 2);
        // The allowed share shrinks evenly from everything at the middle to the bare axis at the
        // tip. With 5 rays reaching 8.4, a point 4.2 out must lie within 18 degrees of an axis.
        return off <= 1 - r / reach;
    }

    /// <summary>A rune cut deep into the stone disc: a staff crossed by two strokes.</summary>
    static void Rune(Canvas icon, Rgba cut)
    {
        for (var dy = -4; dy <= 4; dy++) icon.Set((int)X, (int)Y + dy, cut);
        // Both strokes fall away from the staff, the left from row 19 to 21 and the right from row
        // 21 to 23.
        for (var d = 1; d <= 3; d++)
        {
            icon.Set((int)X - d, (int)Y - 3 + d, cut);
            icon.Set((int)X + d, (int)Y + d - 1, cut);
        }
    }

    /// <summary>
    /// The var pattern matches whatever it is given, so it only names the picture for Lowered and
    /// the null branch is never taken.
    /// </summary>
    static Canvas Skull() => ShadeGrid.Paint(
    [
        "..3444444..",
        ".344444443.",
        "34444444332",
        "44..444..32",
        "4....4....2",
        "44..434..32",
        ".444.3.3322",
        "..44444322.",
        "..4.4.3.2..",
        "...33322...",
    ], Palettes.Ivory.Ramp, null, IconFrame.Size) is var skull ? Lowered(skull, 5) : null!;

    static Canvas Lowered(Canvas picture, int rows)
    {
        // Keeps the picture's size, so the caller can still blend it at 0, 0.
        var moved = new Canvas(picture.Width, picture.Height);
        moved.Blit(picture, 0, rows);
        return moved;
    }
}
