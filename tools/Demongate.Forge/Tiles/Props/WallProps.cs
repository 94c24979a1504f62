/*
 * Draws wall fixtures, each on its own new tile-sized canvas, by layering filled shapes from back
 * to front, so the order of the drawing calls decides what shows. Both windows start from
 * ArchFrame, Poster and Notice are the two branches of Sheet, and CrossedSwords draws one sword
 * and its mirror image. WallCrack walks a seeded random path and returns its canvas directly; the
 * others end with PropFinish.
 */
using Demongate.Forge.Painting;

namespace Demongate.Forge.Tiles.Props;

/// <summary>Things fixed to the back wall: windows, posters, a shield, swords, cracks and a vent.</summary>
public sealed class WallProps(TileTheme theme)
{
    const int Size = TileSilhouette.Size;

    public Canvas BarredWindow()
    {
        var canvas = new Canvas(Size, Size);
        ArchFrame(canvas, 7, 5, 18, 22);
        var metal = theme.Metal;
        // Bars stand at x = 10, 14 and 18, each two pixels wide, and run on over the sill. The
        // crossbar below is one pixel longer than the opening at each side, so its ends sit in the
        // stone.
        for (var x = 10; x <= 21; x += 4) canvas.FillRect(x, 8, 2, 19, metal[1]);
        canvas.FillRect(9, 16, 14, 1, metal[1]);
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas ArchedWindow()
    {
        var canvas = new Canvas(Size, Size);
        ArchFrame(canvas, 8, 2, 16, 27);
        var panes = new[] { theme.Cloth[2], theme.Accent[2], theme.Cloth[1], theme.Foliage[2] };
        for (var y = 6; y < 27; y++)
            for (var x = 11; x < 21; x++)
                if (canvas.Get(x, y) == Night)
                    canvas.Set(x, y, (x - 11) % 5 == 4 || (y - 6) % 6 == 5 ? theme.Metal[0] : panes[((x - 11) / 5 + (y - 6) / 6) % panes.Length]);
        return PropFinish.Apply(canvas, theme);
    }

    Rgba Night => theme.Outline;

    /// <summary>A stone frame with a round top, opening onto the dark.</summary>
    void ArchFrame(Canvas canvas, int x, int y, int w, int h)
    {
        var stone = theme.Stone;
        // The straight part starts at the ellipse's centre row, so the upper half of the ellipse
        // forms the arch. Both callers pass an even width, which keeps the integer and float
        // halves equal. The dark opening is inset by 3 and stops where the sill begins: for
        // BarredWindow it ends at row 23 and the sill starts at row 24.
        canvas.FillRect(x, y + w / 2, w, h - w / 2, stone[3]);
        canvas.FillEllipse(x + w / 2f, y + w / 2f, w / 2f, w / 2f, stone[3]);
        canvas.FillRect(x + 3, y + w / 2, w - 6, h - w / 2 - 3, Night);
        canvas.FillEllipse(x + w / 2f, y + w / 2f, w / 2f - 3, w / 2f - 3, Night);
        canvas.FillRect(x - 2, y + h - 3, w + 4, 3, stone[2]);
    }

    public Canvas Poster() => Sheet(writing: true);

    public Canvas Notice() => Sheet(writing: false);

    /// <summary>A pinned parchment: lines of scrawl, or a sketched face above them.</summary>
    Canvas Sheet(bool writing)
    {
        var canvas = new Canvas(Size, Size);
        var paper = theme.Bone;
        canvas.FillPolygon(paper[2], (8, 6), (24, 5), (25, 27), (7, 26));
        canvas.FillPolygon(paper[1], (24, 20), (25, 27), (19, 26));
        var ink = theme.Wood[0];
        if (writing)
        {
            canvas.FillRect(10, 9, 12, 2, theme.Cloth[1]);
            // The remainder varies the line lengths without a random source: rows 13, 16, 19 and
            // 22 get widths 12, 8, 14 and 10.
            for (var y = 13; y < 24; y += 3) canvas.FillRect(10, y, 6 + y % 5 * 2, 1, ink);
        }
        else
        {
            canvas.FillEllipse(16, 13, 4, 4, paper[1]);
            canvas.Set(14, 12, ink);
            canvas.Set(17, 12, ink);
            canvas.FillRect(14, 15, 4, 1, ink);
            canvas.FillRect(10, 20, 12, 1, ink);
            canvas.FillRect(12, 23, 8, 1, theme.Cloth[1]);
        }
        canvas.FillRect(15, 5, 2, 2, theme.Metal[2]);
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas Shield()
    {
        var canvas = new Canvas(Size, Size);
        var cloth = theme.Cloth;
        var gold = theme.Accent;
        canvas.FillPolygon(gold[1], (7, 5), (25, 5), (25, 16), (16, 28), (7, 16));
        canvas.FillPolygon(cloth[1], (9, 7), (23, 7), (23, 16), (16, 25), (9, 16));
        // Covers only the left half of the field, leaving the darker cloth to shade the right
        // half.
        canvas.FillPolygon(cloth[2], (9, 7), (16, 7), (16, 25), (9, 16));
        canvas.FillRect(15, 8, 2, 15, gold[2]);
        canvas.FillRect(10, 12, 12, 2, gold[2]);
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas CrossedSwords()
    {
        var canvas = new Canvas(Size, Size);
        Sword(canvas, mirrored: false);
        Sword(canvas, mirrored: true);
        return PropFinish.Apply(canvas, theme);
    }

    void Sword(Canvas canvas, bool mirrored)
    {
        // Reflects a column across the tile, so both swords share one set of coordinates. The
        // mirrored one is drawn second and lies on top where the blades cross.
        int X(int x) => mirrored ? Size - 1 - x : x;
        var metal = theme.Metal;
        for (var i = 0; i < 18; i++)
        {
            canvas.Set(X(6 + i), 4 + i, metal[2]);
            canvas.Set(X(7 + i), 4 + i, metal[1]);
        }
        canvas.Line(X(19), 25, X(25), 19, theme.Accent[1]);
        canvas.Line(X(24), 24, X(27), 27, theme.Wood[1]);
        canvas.Line(X(25), 24, X(28), 27, theme.Wood[1]);
    }

    /// <summary>Dark branching cracks in the wall behind; thin lines, so no outline.</summary>
    public Canvas WallCrack()
    {
        var canvas = new Canvas(Size, Size);
        var random = new ForgeRandom(theme.Seed ^ 0xC7AC);
        Crack(canvas, 14, 2, 24, random);
        return canvas;
    }

    /// <summary>
    /// Walks down one row per step, drifting sideways by at most 0.8 of a column; x stays a float
    /// so that small drifts add up. A branch gets half the remaining length, rounded down (step 4
    /// of 24 gives 10), so lengths shrink to 0 and the recursion ends.
    /// </summary>
    void Crack(Canvas canvas, float x, int y, int length, ForgeRandom random)
    {
        for (var step = 0; step < length && y < Size; step++, y++)
        {
            canvas.Set((int)x, y, theme.Outline);
            canvas.Set((int)x + 1, y, theme.Stone[0]);
            x += random.Between(-1, 1) * 0.8f;
            if (random.Chance(0.1f)) Crack(canvas, x + 1, y, (length - step) / 2, random.Fork((ulong)step));
        }
    }

    public Canvas WallVent()
    {
        var canvas = new Canvas(Size, Size);
        var metal = theme.Metal;
        canvas.FillRect(6, 9, 20, 14, metal[1]);
        canvas.FillRect(8, 11, 16, 10, theme.Outline);
        // Slats fall on rows 12, 15 and 18 of the opening, which spans rows 11 to 20.
        for (var y = 12; y < 21; y += 3) canvas.FillRect(8, y, 16, 1, metal[1]);
        foreach (var (x, y) in new[] { (7, 10), (24, 10), (7, 21), (24, 21) }) canvas.Set(x, y, metal[2]);
        return PropFinish.Apply(canvas, theme);
    }
}
