/*
 * Draws what hangs from the ceiling or is strung along it. Chains, banners, vines and bunting are
 * painted on a TileStrip three tiles long, with patterns whose period divides the tile, and
 * strip.Finish turns the strip into the returned canvas. Shackles, roots, the cage and the plant
 * use a single tile and PropFinish. The cobwebs and the spider are returned without a finish,
 * since an outline would swamp their threads. Chain is shared by both kinds and counts its links
 * from row 0 of the canvas it is given.
 */
using Demongate.Forge.Painting;

namespace Demongate.Forge.Tiles.Props;

/// <summary>
/// Things that hang from above: chains, banners, vines, roots, webs and what dangles on them.
/// Pieces that repeat downwards are drawn on a tall strip so they join without seams.
/// </summary>
public sealed class HangingProps(TileTheme theme)
{
    const int Size = TileSilhouette.Size;
    /// <summary>
    /// Row offset into the strip from which the end pieces are measured; parts that should run on
    /// into a neighbour extend past it to the strip's edge.
    /// </summary>
    const int Middle = TileStrip.Middle;
    /// <summary>
    /// Left column of the two-pixel edge-on link. The ring reaches from 14 to 17, which centres the
    /// chain in 32 columns.
    /// </summary>
    const int ChainX = 15;

    public Canvas ChainLinks()
    {
        var strip = new TileStrip(vertical: true);
        Chain(strip.Canvas, ChainX, 0, Size * 3);
        return strip.Finish(theme);
    }

    public Canvas ChainHook()
    {
        var strip = new TileStrip(vertical: true);
        var canvas = strip.Canvas;
        var metal = theme.Metal;
        Chain(canvas, ChainX, 0, Middle + 18);
        // The shank takes over on the row where the chain stops, then turns left along the bottom
        // and up again to a single lit pixel at the point.
        canvas.FillRect(ChainX, Middle + 18, 2, 8, metal[1]);
        canvas.FillRect(ChainX - 5, Middle + 26, 7, 2, metal[1]);
        canvas.FillRect(ChainX - 5, Middle + 22, 2, 4, metal[1]);
        canvas.Set(ChainX - 5, Middle + 21, metal[2]);
        return strip.Finish(theme);
    }

    /// <summary>Links 8 pixels apart, alternately face-on and edge-on; 8 divides the tile, so the chain repeats.</summary>
    void Chain(Canvas canvas, int x, int top, int bottom)
    {
        var metal = theme.Metal;
        for (var y = top; y < bottom; y++)
        {
            // The phase comes from the canvas row, not from top, so chains stay in step wherever
            // they start; rows must not be negative. Phases 0 and 4 close a ring, 1 to 3 are its
            // open sides, and 5 to 7 are the edge-on link. A chain starting at row 7 shows one
            // edge-on row, then a new ring at row 8.
            var phase = y % 8;
            if (phase < 5)
            {
                var ring = phase is 0 or 4;
                // The open rows are erased across the full width before both sides are set, so
                // anything painted earlier is removed from inside the ring.
                canvas.FillRect(x - 1, y, 4, 1, ring ? metal[1] : Rgba.Transparent);
                if (!ring) { canvas.Set(x - 1, y, metal[1]); canvas.Set(x + 2, y, metal[1]); }
            }
            else canvas.FillRect(x, y, 2, 1, metal[2]);
        }
    }

    public Canvas Shackles()
    {
        var canvas = new Canvas(Size, Size);
        var metal = theme.Metal;
        canvas.FillRect(12, 3, 8, 5, metal[0]);
        canvas.Set(15, 5, metal[2]);
        Chain(canvas, 10, 7, 22);
        Chain(canvas, 20, 7, 18);
        // The cuffs start on the rows where their chains stop, 22 and 18, so a change in chain
        // length must move its cuff too. The transparent centre is cut before the finish, which
        // then treats it as an opening.
        canvas.FillRect(7, 22, 8, 4, metal[1]);
        canvas.FillRect(9, 23, 4, 2, Rgba.Transparent);
        canvas.FillRect(17, 18, 8, 4, metal[1]);
        canvas.FillRect(19, 19, 4, 2, Rgba.Transparent);
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas BannerTop() => Banner(top: true, bottom: false);

    public Canvas BannerMiddle() => Banner(top: false, bottom: false);

    public Canvas BannerBottom() => Banner(top: false, bottom: true);

    Canvas Banner(bool top, bool bottom)
    {
        var strip = new TileStrip(vertical: true);
        var canvas = strip.Canvas;
        var cloth = theme.Cloth;
        var trim = theme.Accent;
        const int left = 7, right = 24;
        // An end that is not a real edge runs to the limit of the strip, so the cloth goes on past
        // the tile and joins the next piece.
        var clothTop = top ? Middle + 5 : 0;
        var clothBottom = bottom ? Middle + 26 : Size * 3;
        for (var y = clothTop; y < clothBottom; y++)
            for (var x = left; x <= right; x++)
            {
                // The cloth is 18 columns wide, exactly three folds of six: a light column, four
                // plain ones and a dark one. The trim replaces the column just inside each side.
                var fold = (x - left) % 6;
                var colour = fold == 0 ? cloth[2] : fold == 5 ? cloth[0] : cloth[1];
                if (x is left + 1 or right - 1) colour = trim[1];
                canvas.Set(x, y, colour);
            }
        // The rod fills the three rows directly above the cloth, and its end caps are painted over
        // it.
        if (top)
        {
            canvas.FillRect(3, Middle + 2, 26, 3, theme.Wood[1]);
            canvas.FillRect(2, Middle + 1, 3, 5, trim[1]);
            canvas.FillRect(27, Middle + 1, 3, 5, trim[1]);
        }
        // Only the middle piece carries the emblem, so a long banner shows one for each middle
        // tile.
        if (!top && !bottom) Emblem(canvas, 16, Middle + 16);
        if (bottom)
            for (var x = left; x <= right; x++)
            {
                var notch = Math.Abs(x - (left + right) / 2f);
                // Cuts a swallowtail. Column 15 lies 0.5 from the centre and loses 7 rows, while
                // column 7 lies 8.5 away and loses none. Math.Max has no effect at this width but
                // would matter on a wider banner, where the cut turns negative 10 columns out.
                var cut = (int)(8 - notch * 0.9f);
                canvas.FillRect(x, clothBottom - Math.Max(cut, 0), 1, Math.Max(cut, 0) + 1, Rgba.Transparent);
                // The trim is set just above the erased part, so it follows the slanted edge.
                canvas.Set(x, clothBottom - Math.Max(cut, 0) - 1, trim[1]);
            }
        return strip.Finish(theme);
    }

    void Emblem(Canvas canvas, int cx, int cy)
    {
        var gold = theme.Accent;
        // The inner shield lies on the outer one and leaves a border of about two pixels; the dark
        // cross has to come last.
        canvas.FillPolygon(gold[1], (cx - 5, cy - 6), (cx + 5, cy - 6), (cx + 5, cy + 1), (cx, cy + 7), (cx - 5, cy + 1));
        canvas.FillPolygon(gold[2], (cx - 3, cy - 4), (cx + 3, cy - 4), (cx + 3, cy), (cx, cy + 4), (cx - 3, cy));
        canvas.FillRect(cx - 1, cy - 3, 2, 5, theme.Cloth[0]);
        canvas.FillRect(cx - 2, cy - 2, 4, 1, theme.Cloth[0]);
    }

    public Canvas VineTop() => Vine(from: Middle + 2, to: Size * 3, knot: true);

    public Canvas VineMiddle() => Vine(from: 0, to: Size * 3, knot: false);

    public Canvas VineEnd() => Vine(from: 0, to: Middle + 24, knot: false);

    /// <summary>Two strands swaying on a 32-pixel period, with leaves on a regular beat so the middle piece repeats.</summary>
    Canvas Vine(int from, int to, bool knot)
    {
        var strip = new TileStrip(vertical: true);
        var canvas = strip.Canvas;
        var leaf = theme.Foliage;
        (float X, float Sway, int Phase)[] strands = [(11, 3, 0), (21, 2.5f, 11)];
        foreach (var (baseX, sway, phase) in strands)
        {
            // The second strand has phase 11 and so stops 4 rows earlier, which keeps the two tips
            // from ending level.
            var end = to - phase % 7;
            for (var y = from; y < end; y++)
            {
                // One full sway takes Size rows, so a strand leaves a tile in the column where it
                // entered.
                var x = (int)MathF.Round(baseX + sway * MathF.Sin((y + phase) * MathF.Tau / Size));
                canvas.Set(x, y, leaf[1]);
                // A leaf grows every 8 rows and changes side each time, a pattern of 16 rows that
                // fits the tile twice. With phase 11 the first leaves come at row 5 on the left
                // and row 13 on the right.
                if ((y + phase) % 8 == 0) Leaf(canvas, x, y, (y + phase) % 16 == 0);
            }
            // Closes the strand with a leaf on its last row. When the strand runs to the end of
            // the strip, this leaf falls far below the part measured from Middle.
            Leaf(canvas, (int)MathF.Round(baseX + sway * MathF.Sin((end + phase) * MathF.Tau / Size)), end - 1, true);
        }
        // Painted last to hide the bare starts of both strands.
        if (knot) canvas.FillEllipse(16, Middle + 2, 11, 4, leaf[1]);
        return strip.Finish(theme);
    }

    void Leaf(Canvas canvas, int x, int y, bool toLeft)
    {
        var leaf = theme.Foliage;
        // The shape is written once and mirrored through dir. It starts one column off the stem,
        // so it does not repaint the stem pixel on its own row.
        var dir = toLeft ? -1 : 1;
        canvas.Set(x + dir, y, leaf[2]);
        canvas.Set(x + dir * 2, y, leaf[2]);
        canvas.Set(x + dir, y + 1, leaf[2]);
        canvas.Set(x + dir * 2, y + 1, leaf[leaf.Count - 1]);
        canvas.Set(x + dir * 3, y + 1, leaf[2]);
        canvas.Set(x + dir * 2, y + 2, leaf[1]);
    }

    public Canvas RootsLong() => Roots(26, 5, 71);

    public Canvas RootsShort() => Roots(14, 4, 72);

    Canvas Roots(int length, int count, ulong salt)
    {
        var canvas = new Canvas(Size, Size);
        // The salt gives long and short roots different sequences under one theme.
        var random = new ForgeRandom(theme.Seed ^ salt);
        for (var i = 0; i < count; i++)
            Root(canvas, 4 + i * 24f / (count - 1) + random.Between(-1, 1), 0, length - random.Between(0, length / 3), 2, random);
        return PropFinish.Apply(canvas, theme);
    }

    void Root(Canvas canvas, float x, int y, int length, int thickness, ForgeRandom random)
    {
        var wood = theme.Wood;
        for (var step = 0; step < length; step++, y++)
        {
            // The root keeps its thickness for the first half and thins to one pixel for the rest.
            var width = step < length * 0.5f ? thickness : 1;
            canvas.FillRect((int)x, y, width, 1, wood[1]);
            // The drift is at most about half a pixel per row, so the root wanders but stays
            // connected.
            x += (random.NextFloat() - 0.5f) * 1.1f;
            // The chance is drawn on every row, even when too little length is left, so swapping
            // the two conditions would change the sequence. A branch gets half the remaining rows:
            // at step 6 of 26 it is 10 long. With 5 or fewer rows left none can start, which ends
            // the recursion.
            if (random.Chance(0.08f) && length - step > 5)
                Root(canvas, x + (random.Chance(0.5f) ? 2 : -2), y, (length - step) / 2, 1, random.Fork((ulong)step));
        }
    }

    public Canvas CobwebLeft() => Cobweb(mirrored: false);

    public Canvas CobwebRight() => Cobweb(mirrored: true);

    /// <summary>Spokes from the corner crossed by sagging threads; webs are thin, so they get no outline.</summary>
    Canvas Cobweb(bool mirrored)
    {
        var canvas = new Canvas(Size, Size);
        var thread = theme.Bone[1];
        // Angles in radians, from nearly level to nearly upright, so the spokes fan out over the
        // quarter circle below the top left corner.
        float[] angles = [0.08f, 0.42f, 0.78f, 1.12f, 1.48f];
        foreach (var angle in angles)
            canvas.Line(0, 0, (int)(29 * MathF.Cos(angle)), (int)(29 * MathF.Sin(angle)), thread);
        for (var ring = 7; ring <= 27; ring += 6)
            for (var i = 0; i + 1 < angles.Length; i++)
            {
                var sag = ring * 0.16f;
                var (x0, y0) = (ring * MathF.Cos(angles[i]), ring * MathF.Sin(angles[i]));
                var (x1, y1) = (ring * MathF.Cos(angles[i + 1]), ring * MathF.Sin(angles[i + 1]));
                // The middle of each thread is pulled towards the corner, further on the outer
                // rings: about 0.8 pixels on each axis at ring 7 and 2.8 at ring 25.
                var (mx, my) = ((x0 + x1) / 2 - sag * 0.7f, (y0 + y1) / 2 - sag * 0.7f);
                canvas.Line((int)x0, (int)y0, (int)mx, (int)my, thread);
                canvas.Line((int)mx, (int)my, (int)x1, (int)y1, thread);
            }
        canvas.Set(9, 7, theme.Bone[2]);
        // Only the left web is ever drawn; the right one is its mirror image, so the two cannot
        // drift apart.
        return mirrored ? canvas.Mirrored() : canvas;
    }

    public Canvas CobwebHanging()
    {
        var canvas = new Canvas(Size, Size);
        var thread = theme.Bone[1];
        canvas.Line(4, 0, 16, 14, thread);
        canvas.Line(28, 0, 16, 14, thread);
        canvas.Line(16, 0, 16, 24, thread);
        canvas.Line(10, 0, 16, 20, thread);
        canvas.Line(22, 0, 16, 20, thread);
        // The cross threads narrow with the funnel of the outer lines: columns 8 to 24 on row 4,
        // 12 to 20 on row 8, and a single pixel on row 12.
        for (var y = 3; y < 14; y += 4)
            canvas.Line(5 + y, y + 1, 27 - y, y + 1, thread);
        return canvas;
    }

    public Canvas HangingCage()
    {
        var canvas = new Canvas(Size, Size);
        var metal = theme.Metal;
        Chain(canvas, ChainX, 0, 8);
        canvas.FillEllipse(16, 11, 7, 3, metal[1]);
        // Hollows the top ring. It must come before the bars, which start on row 11 and would
        // otherwise lose their upper ends.
        canvas.FillEllipse(16, 11, 5, 1.5f, Rgba.Transparent);
        for (var x = 10; x <= 22; x += 3) canvas.FillRect(x, 11, 1, 16, metal[1]);
        canvas.FillRect(9, 26, 15, 2, metal[1]);
        canvas.FillRect(10, 19, 13, 1, metal[0]);
        // The skull is ten columns by nine rows, so it ends on row 25, just above the cage floor
        // at row 26. Drawn after the bars, it covers those behind it.
        new SpriteGrid(PropSprites.Skull, theme).Draw(canvas, 12, 17);
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas Spider()
    {
        var canvas = new Canvas(Size, Size);
        canvas.FillRect(16, 0, 1, 17, theme.Bone[1]);
        var body = new Canvas(Size, Size);
        new SpriteGrid(PropSprites.Spider, theme).Draw(body, 12, 16);
        // The body goes over the lower end of the thread, and the eyes are set after it so that it
        // cannot cover them. Their positions are fixed to the sprite's place at (12, 16) and must
        // move with it.
        canvas.Blit(body, 0, 0);
        canvas.Set(14, 19, theme.Flame[2]);
        canvas.Set(17, 19, theme.Flame[2]);
        return canvas;
    }

    public Canvas HangingPlant()
    {
        var canvas = new Canvas(Size, Size);
        var leaf = theme.Foliage;
        canvas.Line(9, 0, 13, 12, theme.Wood[1]);
        canvas.Line(23, 0, 19, 12, theme.Wood[1]);
        canvas.FillPolygon(theme.Wood[1], (10, 12), (22, 12), (20, 19), (12, 19));
        canvas.FillRect(10, 12, 12, 1, theme.Wood[2]);
        var random = new ForgeRandom(theme.Seed ^ 0x91A);
        for (var i = 0; i < 6; i++)
        {
            var x = random.Between(9, 23);
            var length = random.Between(5, 14);
            for (var y = 11; y < 11 + length; y++)
            {
                // Strands spread away from the middle by one pixel every three rows: one that
                // starts at column 12 has reached column 9 on row 20. Column 16 counts as the
                // right half.
                var px = x + (x < 16 ? -(y - 11) / 3 : (y - 11) / 3);
                canvas.Set(px, y, leaf[1 + (y + i) % 2]);
            }
        }
        // The tuft is painted after the strands to hide where they begin.
        canvas.FillEllipse(16, 10, 7, 2.5f, leaf[2]);
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas Bunting()
    {
        var strip = new TileStrip(vertical: false);
        var canvas = strip.Canvas;
        for (var x = 0; x < Size * 3; x++)
            canvas.Set(x, 2 + (int)(6 * MathF.Sin((x % Size) * MathF.PI / Size)), theme.Wood[0]);
        for (var x = 2; x < Size * 3; x += 8)
        {
            // The same curve, taken two columns into the flag and one row lower, so the flag hangs
            // from the cord. Flags come every 8 pixels, four to a tile, and as four is even the
            // two alternating colours also carry on into the next tile.
            var top = 3 + (int)(6 * MathF.Sin((x + 2) % Size * MathF.PI / Size));
            var colour = x / 8 % 2 == 0 ? theme.Cloth[1] : theme.Accent[1];
            canvas.FillPolygon(colour, (x, top), (x + 6, top), (x + 3, top + 7));
        }
        return strip.Finish(theme);
    }
}
