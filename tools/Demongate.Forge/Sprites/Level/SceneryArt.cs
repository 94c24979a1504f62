/*
 * Draws two standing props, each built in two stages. Throne and Caravan first fill flat masks and
 * raise or carve them on a Relief from back to front, with Standard and Wheel adding repeated
 * pieces, and then render the Relief to a Canvas. What glows or is painted flat goes on that
 * canvas afterwards, and its place before or after the outliner decides whether it gets an ink
 * edge. Coordinates are picture pixels with y growing downwards, so a piece that stands on the
 * floor ends at the frame's height.
 */
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;
using static Demongate.Forge.Sprites.Level.LevelPalette;

namespace Demongate.Forge.Sprites.Level;

/// <summary>
/// The two scenery pieces, each one picture standing on the floor and pivoted at the middle of its
/// bottom edge: by the throne, a burning brazier between two royal standards (about 96 × 96); at
/// the caravan camp, the merchant's covered wagon (about 96 × 64).
/// </summary>
public static class SceneryArt
{
    public static readonly PixelFrame ThroneFrame = new(96, 96, 48, 96);
    public static readonly PixelFrame CaravanFrame = new(96, 64, 48, 64);
    /// <summary>
    /// Both pictures render with this one number, so changing it touches the wagon as well as the
    /// brazier.
    /// </summary>
    const ulong Seed = 0x5CE7E;

    public static Canvas Throne()
    {
        var (w, h) = (ThroneFrame.Width, ThroneFrame.Height);
        var relief = new Relief(w, h);
        // The standards go in before the brazier because their cloths reach x 30 and 66 while the
        // bowl's lip spans 28 to 68, and the brazier must stand in front.
        foreach (var x in new[] { 10, 86 }) Standard(relief, x, x < 48 ? 1 : -1);
        var legs = relief.Mask();
        // Each outer leg is 4 wide and splays 10 pixels outwards between the bowl and the floor.
        foreach (var (top, foot) in new[] { (40f, 30f), (56f, 66f) }) legs.FillPolygon(Rgba.White, (top - 2, 62), (top + 2, 62), (foot + 2, h), (foot - 2, h));
        legs.FillRect(46, 62, 4, h - 62, Rgba.White);
        relief.Raise(legs, Iron, 2, 1.5f, tone: -0.05f);
        var ring = relief.Mask();
        // At y 78 the splayed legs have reached about x 35 and 61, so a bar from 36 to 60 ties
        // them together; move it up or down and its width must change too.
        ring.FillRect(36, 78, 24, 3, Rgba.White);
        relief.Raise(ring, Iron, 1.5f, 1);
        var bowl = relief.Mask();
        bowl.FillPolygon(Rgba.White, (30, 50), (66, 50), (62, 58), (54, 63), (42, 63), (34, 58));
        relief.Raise(bowl, HallGold, 4, 4, grain: 0.1f);
        var lip = relief.Mask();
        lip.FillRect(28, 48, 40, 4, Rgba.White);
        relief.Raise(lip, HallGold, 2, 1.5f, tone: 0.08f);
        var canvas = relief.Render(Seed);
        // The outline has to precede the fire, or the flames would be edged in ink like solid
        // things.
        Outliner.Outline(canvas, Palettes.Ink);
        Fire(canvas, 48, 48);
        return canvas;
    }

    /// <summary>A pole with a gilt spear head and a swallow-tailed banner hanging from its crossbar towards the middle.</summary>
    static void Standard(Relief relief, int x, int towardsMiddle)
    {
        var pole = relief.Mask();
        pole.FillRect(x - 1, 8, 3, ThroneFrame.Height - 8, Rgba.White);
        relief.Raise(pole, Wood, 2, 1.5f);
        var head = relief.Mask();
        head.FillPolygon(Rgba.White, (x - 2.5f, 9), (x + 3.5f, 9), (x + 0.5f, 0));
        relief.Raise(head, HallGold, 2, 2, tone: 0.1f);
        // The cloth is 20 wide and hangs on the inner side of its pole: from 10 to 30 for the pole
        // at 10, from 66 to 86 for the pole at 86.
        var left = towardsMiddle > 0 ? x : x - 20;
        var cloth = relief.Mask();
        cloth.FillPolygon(Rgba.White, (left, 14), (left + 20, 14), (left + 20, 62), (left + 10, 55), (left, 62));
        relief.Raise(cloth, RoyalRed, 2, 3, grain: 0.1f, tone: 0.06f);
        var trim = relief.Mask();
        trim.FillRect(left, 14, 20, 3, Rgba.White);
        // The crown shares the trim's mask, so both are raised together as one layer of gold.
        CrownEmblem.Draw(trim, left + 10, 30, 6);
        relief.Raise(trim, HallGold, 1.5f, 1);
        var bar = relief.Mask();
        bar.FillRect(left - 1, 12, 22, 2, Rgba.White);
        relief.Raise(bar, HallGold, 1.5f, 1, tone: -0.05f);
    }

    /// <summary>Flames heaped over the coals, unoutlined since they glow, and their light on what stands round them.</summary>
    static void Fire(Canvas canvas, int x, int baseY)
    {
        // Light is spilled before any flame is drawn, so it tints the brazier and standards but
        // leaves the flame colours as the ramp gives them.
        LightSpill.Apply(canvas, x, baseY - 8, 40, Hellfire[3], 0.4f);
        // Tongues are stacked from wide and dark to narrow and pale, because each one overwrites
        // the pixels beneath it.
        foreach (var (dx, height, width) in new[] { (-10f, 12f, 8f), (9f, 13f, 8f), (-4f, 20f, 10f), (3f, 24f, 11f) })
            Tongue(canvas, x + dx, baseY, height, width, Hellfire[2]);
        foreach (var (dx, height, width) in new[] { (-5f, 13f, 6f), (3f, 17f, 7f) })
            Tongue(canvas, x + dx, baseY, height, width, Hellfire[4]);
        Tongue(canvas, x, baseY, 9, 5, Hellfire[5]);
        // The coals come last and replace the flames' root row. They sit at x - 14, - 9, - 6, - 1
        // and so on, the odd ones nudged by a pixel to break the even spacing, and every third one
        // is bright.
        for (var coal = 0; coal < 7; coal++) canvas.Set(x - 14 + coal * 4 + coal % 2, baseY, coal % 3 == 0 ? Hellfire[4] : Hellfire[1]);
    }

    /// <summary>One tongue of flame, <paramref name="width"/> at its root, pointed at its top.</summary>
    static void Tongue(Canvas canvas, float x, int baseY, float height, float width, Rgba colour)
    {
        for (var row = 0; row < height; row++)
        {
            var t = row / height;
            // The square root keeps the flame full low down and closes it quickly at the tip: with
            // width 11 and height 24, row 12 still has a half-width of about 3.9 out of 5.5. The
            // lowest three rows are pinched to 0.8, 0.87 and 0.94 of that.
            var half = width / 2 * MathF.Sqrt(1 - t) * (row < 3 ? 0.8f + row * 0.07f : 1);
            // Sway grows with t, so the root stays put and the tip moves by at most 1.5 pixels; x
            // sets the phase, which makes neighbouring tongues lean differently.
            var sway = MathF.Sin(t * 3 + x) * 1.5f * t;
            for (var column = (int)MathF.Floor(x + sway - half); column < x + sway + half; column++)
                canvas.Set(column, baseY - row, colour);
        }
    }

    /// <summary>The merchant's wagon: a plank bed on two spoked wheels, striped canvas on hoops, a lantern at the front and the shafts resting on the ground.</summary>
    public static Canvas Caravan()
    {
        var (w, h) = (CaravanFrame.Width, CaravanFrame.Height);
        var relief = new Relief(w, h);
        var shafts = relief.Mask();
        shafts.FillPolygon(Rgba.White, (14, 40), (14, 44), (2, h), (0, h - 2));
        relief.Raise(shafts, Wood, 2, 1.5f, tone: -0.08f);
        var cover = relief.Mask();
        cover.FillRect(16, 16, 68, 20, Rgba.White);
        // The ellipse is as wide as the rectangle, 16 to 84, so the arched top runs into the
        // straight sides without a step.
        cover.FillEllipse(50, 17, 34, 13, Rgba.White);
        relief.Raise(cover, Sailcloth, 5, 8, grain: 0.15f);
        var stripes = relief.Mask();
        foreach (var x in new[] { 26, 42, 58, 74 }) stripes.FillRect(x, 0, 6, 36, Rgba.White);
        // The stripes are plain bars from the top of the picture, and cutting them to the cover's
        // mask gives them its arch.
        relief.Raise(stripes.Within(cover), RoyalRed, 0.5f, 1, tone: 0.1f);
        var hoops = relief.Mask();
        foreach (var x in new[] { 23, 50, 77 }) hoops.FillRect(x, 4, 1, 32, Rgba.White);
        relief.Carve(hoops.Within(cover), 1.5f);
        var bed = relief.Mask();
        bed.FillRect(10, 34, 80, 12, Rgba.White);
        relief.Raise(bed, Wood, 3, 2, grain: 0.2f);
        var planks = relief.Mask();
        planks.FillRect(10, 39, 80, 1, Rgba.White);
        foreach (var x in new[] { 30, 52, 71 }) planks.FillRect(x, 34, 1, 12, Rgba.White);
        relief.Carve(planks, 1.2f);
        foreach (var x in new[] { 28, 72 }) Wheel(relief, x, h - 11);
        var canvas = relief.Render(Seed);
        // The lantern is painted flat after rendering but before the outline, so it gets an ink
        // edge; its light is spilled after the outline and falls on that edge too.
        canvas.FillRect(7, 26, 1, 10, Iron[1]);
        canvas.FillRect(5, 22, 5, 4, Iron[2]);
        canvas.FillRect(6, 23, 3, 2, Hellfire[4]);
        Outliner.Outline(canvas, Palettes.Ink);
        LightSpill.Apply(canvas, 7.5f, 24, 14, Hellfire[3], 0.35f);
        return canvas;
    }

    /// <summary>
    /// Builds a wheel of radius 11 centred on (x, y). Caravan passes h - 11 for y so that the rim
    /// just reaches the bottom of the frame.
    /// </summary>
    static void Wheel(Relief relief, int x, int y)
    {
        var rim = relief.Mask();
        rim.FillCircle(x, y, 11, Rgba.White);
        var hole = relief.Mask();
        hole.FillCircle(x, y, 8.5f, Rgba.White);
        // Taking the hole out leaves a ring 2.5 wide, with the wagon still showing between the
        // spokes.
        relief.Raise(rim.Less(hole), Wood, 2, 1.5f, tone: -0.04f);
        var spokes = relief.Mask();
        for (var spoke = 0; spoke < 4; spoke++)
        {
            // Four lines through the centre, 45 degrees apart, make eight spokes, and the 0.2 tilt
            // keeps them off the exact level and upright. Spoke 0 runs from (x - 9, y - 2) to (x +
            // 9, y + 2), ending inside the rim.
            var angle = spoke * MathF.PI / 4 + 0.2f;
            spokes.Line((int)MathF.Round(x - 9 * MathF.Cos(angle)), (int)MathF.Round(y - 9 * MathF.Sin(angle)),
                (int)MathF.Round(x + 9 * MathF.Cos(angle)), (int)MathF.Round(y + 9 * MathF.Sin(angle)), Rgba.White);
        }
        relief.Raise(spokes, Wood, 1, 1, tone: -0.1f);
        var hub = relief.Mask();
        hub.FillCircle(x, y, 3, Rgba.White);
        relief.Raise(hub, Iron, 2, 2, tone: 0.1f);
    }
}
