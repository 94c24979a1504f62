/*
 * Models the gate as a height relief, lights it into a canvas, then paints over that canvas what
 * glows or lies behind the stone. The order in Paint matters: raised shapes build up first,
 * carving cuts into them, and the doorway is cut out before rendering. Void then fills that same
 * doorway mask and Fire adds colour and light. Most shapes are drawn for the left half and doubled
 * by WithMirror, while the rune strokes are shared by the carving and the fire so that the glow
 * sits in the grooves.
 */
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;
using static Demongate.Forge.Sprites.Level.GateShape;

namespace Demongate.Forge.Sprites.Level;

/// <summary>
/// The exit gate, one picture: a horned demon's head carved from dark stone, its open mouth the
/// doorway, fire in its eye sockets and in the runes down its jaws, standing on two steps. Through
/// the doorway a red-hearted dark turns; the door leaf covers it until the gate opens.
/// </summary>
public static class DemonGateArt
{
    const ulong Seed = 0xDE_6A7E;
    static readonly (float X, float Y) LeftEye = (45, 30);
    static readonly (float X, float Y) VoidCentre = (CentreX, 86);
    /// <summary>
    /// The horn's sweep and its rings both read these three points, so moving one reshapes the horn
    /// and carries the rings along with it.
    /// </summary>
    static readonly (float X, float Y) HornRoot = (26, 30), HornBend = (-8, 32), HornTip = (6, 1);

    public static Canvas Paint()
    {
        var relief = new Relief(Size, Size);
        Spines(relief);
        Head(relief);
        Horns(relief);
        Steps(relief);
        relief.Raise(Fangs(), LevelPalette.Horn, 3, 2, tone: 0.12f);
        // Leaf is the opening less the fangs, so this cut clears the doorway but leaves standing
        // the teeth raised just before it.
        relief.Cut(Leaf());
        var canvas = relief.Render(Seed);
        Void(canvas);
        Fire(canvas);
        // Outlining waits until the doorway is filled, so that it works on the finished picture
        // and nothing is painted over its ink.
        Outliner.Outline(canvas, Palettes.Ink);
        return canvas;
    }

    static void Horns(Relief relief)
    {
        var horns = relief.Mask();
        horns.FillSweep(Rgba.White, HornRoot, HornBend, HornTip, 10.5f, 1.2f);
        relief.Raise(horns.WithMirror(), LevelPalette.Horn, 6, 5, grain: 0.12f);
        var rings = relief.Mask();
        for (var step = 1; step <= 5; step++)
        {
            // Dividing by 6.5 rather than 5 keeps the rings between t 0.15 and 0.77, clear of both
            // the root and the thin tip.
            var t = step / 6.5f;
            var (x, y) = CanvasShapes.CurvePoint(HornRoot, HornBend, HornTip, t);
            var ahead = CanvasShapes.CurvePoint(HornRoot, HornBend, HornTip, t + 0.02f);
            // The step from this point to the one slightly ahead gives the horn's direction;
            // swapping its parts and negating one turns it a quarter circle, so the ring runs
            // across the horn. It is then scaled to 9 pixels either side of the curve.
            var (acrossX, acrossY) = (y - ahead.Y, ahead.X - x);
            var scale = 9 / MathF.Sqrt(acrossX * acrossX + acrossY * acrossY);
            (acrossX, acrossY) = (acrossX * scale, acrossY * scale);
            rings.Line((int)MathF.Round(x - acrossX), (int)MathF.Round(y - acrossY), (int)MathF.Round(x + acrossX), (int)MathF.Round(y + acrossY), Rgba.White);
        }
        relief.Carve(rings.WithMirror(), 1.2f);
    }

    /// <summary>Bony spines down the outside of the jaws, breaking the outline of the head.</summary>
    static void Spines(Relief relief)
    {
        // The bases at x 18 lie inside the jaw's outer edge, which runs from about 16 to 12 over
        // these heights. Raised before the head, the spines therefore join it without a gap and
        // only their tips show, at x 7, 6 and 8.
        var spines = relief.Mask();
        foreach (var (y, reach) in new[] { (62f, 9f), (76f, 10f), (90f, 8f) })
            spines.FillPolygon(Rgba.White, (18, y - 4), (18, y + 5), (16 - reach, y - 5));
        relief.Raise(spines.WithMirror(), LevelPalette.Horn, 3, 2, grain: 0.1f, tone: -0.06f);
    }

    static void Head(Relief relief)
    {
        var head = relief.Mask();
        head.FillEllipse(CentreX, 38, 44, 34, Rgba.White);
        head.FillPolygon(Rgba.White, (20, 44), (40, 58), (42, 118), (8, 118), (11, 98), (15, 70));
        relief.Raise(head.WithMirror(), LevelPalette.GateStone, 8, 18, grain: 0.35f);

        var ridges = relief.Mask();
        ridges.FillPolygon(Rgba.White, (62, 5), (CentreX, 4), (CentreX, 26), (61, 24));
        ridges.FillPolygon(Rgba.White, (44, 9), (48, 7), (56, 20), (53, 21));
        relief.Raise(ridges.WithMirror(), LevelPalette.GateStone, 2, 2, grain: 0.35f, tone: 0.04f);

        var brow = relief.Mask();
        brow.FillPolygon(Rgba.White, (23, 22), (35, 14), (58, 23), (CentreX, 29), (CentreX, 34), (56, 29), (36, 22), (25, 27));
        relief.Raise(brow.WithMirror(), LevelPalette.GateStone, 4, 3, grain: 0.35f, tone: 0.04f);

        var snout = relief.Mask();
        snout.FillPolygon(Rgba.White, (57, 31), (CentreX, 29), (CentreX, 45), (57, 42));
        relief.Raise(snout.WithMirror(), LevelPalette.GateStone, 3, 3, grain: 0.35f);

        var cheeks = relief.Mask();
        cheeks.FillPolygon(Rgba.White, (22, 40), (34, 38), (48, 42), (40, 50), (26, 52));
        relief.Raise(cheeks.WithMirror(), LevelPalette.GateStone, 3, 4, grain: 0.35f, tone: 0.03f);

        var jaws = relief.Mask();
        jaws.FillPolygon(Rgba.White, (16, 64), (35, 62), (36, 116), (13, 116));
        relief.Raise(jaws.WithMirror(), LevelPalette.GateStone, 2, 3, grain: 0.35f, tone: -0.05f);

        // Growing the opening by 4 and taking the opening away leaves a 4-pixel rim that follows
        // the arch. It needs no mirroring, because the opening already spans both sides.
        var lip = Opening().Grown(4).Less(Opening());
        relief.Raise(lip, LevelPalette.GateStone, 2.5f, 2.5f, grain: 0.15f, tone: 0.06f);

        var sockets = relief.Mask();
        sockets.FillPolygon(Rgba.White, (31, 25), (40, 24), (54, 30), (55, 34), (46, 36), (34, 32));
        relief.Carve(sockets.WithMirror(), 6, 2.5f);

        var nostrils = relief.Mask();
        nostrils.FillPolygon(Rgba.White, (58, 40), (61, 39), (62, 43), (59, 43));
        relief.Carve(nostrils.WithMirror(), 3, 1.2f);

        var runes = relief.Mask();
        foreach (var (x, y) in RuneStrokes()) runes.Set(x, y, Rgba.White);
        relief.Carve(runes, 2, 1);

        // These lines are left unmirrored, so the cracks differ from side to side and break the
        // head's symmetry.
        var cracks = relief.Mask();
        cracks.Line(19, 84, 15, 92, Rgba.White);
        cracks.Line(15, 92, 17, 99, Rgba.White);
        cracks.Line(102, 48, 108, 56, Rgba.White);
        cracks.Line(78, 8, 84, 13, Rgba.White);
        relief.Carve(cracks, 1.5f, 1);
    }

    static void Steps(Relief relief)
    {
        var lower = relief.Mask();
        lower.FillRect(4, 122, Size - 8, 6, Rgba.White);
        relief.Raise(lower, LevelPalette.GateStone, 3, 2, grain: 0.3f, tone: 0.02f);
        var upper = relief.Mask();
        upper.FillRect(12, Sill, Size - 24, 6, Rgba.White);
        relief.Raise(upper, LevelPalette.GateStone, 3, 2, grain: 0.3f, tone: 0.06f);
        var joints = relief.Mask();
        // The joints of the lower step (30, 64, 97) and the upper one (46, 82) are staggered, so
        // that no joint runs straight through both.
        foreach (var x in new[] { 30, 64, 97 }) joints.FillRect(x, 122, 1, 6, Rgba.White);
        foreach (var x in new[] { 46, 82 }) joints.FillRect(x, Sill, 1, 6, Rgba.White);
        relief.Carve(joints, 1.5f);
    }

    /// <summary>Runes down the middle of each jaw, the left column read top to bottom, the right one bottom to top.</summary>
    static IEnumerable<(int X, int Y)> RuneStrokes()
    {
        var strokes = new List<(int X, int Y)>();
        for (var i = 0; i < 5; i++)
        {
            Runes.Each(i, 22, 64 + i * 10, (x, y) => strokes.Add((x, y)));
            // Both columns use the same five rows, 64 to 104, but this one fills them from the
            // bottom with runes 7 down to 3. Fire's light positions depend on these origins, so
            // move them together.
            Runes.Each(7 - i, Size - 27, 104 - i * 10, (x, y) => strokes.Add((x, y)));
        }
        Runes.Each(6, 62, 7, (x, y) => strokes.Add((x, y)));
        return strokes;
    }

    /// <summary>A spiral of dark turning round a red heart, deepest at the doorway's edges.</summary>
    static void Void(Canvas canvas)
    {
        var leaf = Leaf();
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                if (!leaf.Get(x, y).IsOpaque) continue;
                var dx = x + 0.5f - VoidCentre.X;
                // Shrinking the vertical distance stretches the pattern upright to suit the tall
                // doorway: a ring 20 pixels wide of centre reaches about 29 above it.
                var dy = (y + 0.5f - VoidCentre.Y) * 0.7f;
                var radius = MathF.Sqrt(dx * dx + dy * dy);
                // The factor 3 makes three arms and the logarithm winds them as they go out. It
                // must stay a whole number, or a seam would show where the angle jumps from π to
                // −π.
                var swirl = MathF.Sin(3 * MathF.Atan2(dy, dx) + 2.2f * MathF.Log(radius + 1));
                // The level falls from about 1.05 at the heart to 0.24 at the doorway's sides, 26
                // pixels out, and the swirl shifts it by up to 0.16 either way.
                var level = 1.05f - radius / 32f + swirl * 0.16f;
                canvas.Set(x, y, LevelPalette.Void.Dithered(level, x, y));
            }
    }

    /// <summary>The eyes burn and the runes smoulder, and their light reddens the stone round them.</summary>
    static void Fire(Canvas canvas)
    {
        var fire = LevelPalette.Hellfire;
        foreach (var (x, y) in RuneStrokes()) canvas.Set(x, y, fire[(x + y) % 3 == 0 ? 4 : 3]);
        foreach (var mirrored in new[] { false, true })
        {
            var cx = mirrored ? Size - LeftEye.X : LeftEye.X;
            // The hotter inner ellipses shift towards the middle of the face: the left eye at 45
            // has its core at 46.5, the right eye at 83 has its core at 81.5.
            var lean = mirrored ? -1 : 1;
            LightSpill.Apply(canvas, cx, LeftEye.Y + 1, 16, fire[2], 0.55f);
            canvas.FillEllipse(cx, LeftEye.Y + 1.5f, 6, 3, fire[1]);
            canvas.FillEllipse(cx + lean, LeftEye.Y + 1.5f, 4.2f, 2.2f, fire[3]);
            canvas.FillEllipse(cx + lean * 1.5f, LeftEye.Y + 1.5f, 2.2f, 1.2f, fire[5]);
        }
        for (var i = 0; i < 5; i++)
        {
            // Each light is centred 2.5 right of and 3.5 below its rune's origin. With a radius of
            // 8 and 10 pixels between rows, neighbouring pools overlap into one glow down the jaw.
            LightSpill.Apply(canvas, 24.5f, 67.5f + i * 10, 8, fire[2], 0.3f);
            LightSpill.Apply(canvas, Size - 24.5f, 67.5f + i * 10, 8, fire[2], 0.3f);
        }
        LightSpill.Apply(canvas, CentreX, 10.5f, 9, fire[2], 0.4f);
    }
}
