/*
 * Draws the light sources on 32 by 32 canvases. For torch, candles and brazier the solid parts are
 * painted first, then PropFinish is applied, and Flame.Draw comes last, so the open fire gets no
 * edge light or outline. The two lanterns keep their fire behind glass, so LanternBody paints it
 * as part of the body and the finish covers everything. Candle and LanternBody only draw and leave
 * the finish to their callers.
 */
using Demongate.Forge.Painting;

namespace Demongate.Forge.Tiles.Props;

/// <summary>Things that burn: torches, candles, a lantern hung or on a post, and a brazier.</summary>
public sealed class LightProps(TileTheme theme)
{
    public Canvas Torch()
    {
        var canvas = new Canvas(32, 32);
        var metal = theme.Metal;
        var wood = theme.Wood;
        canvas.FillRect(14, 16, 4, 9, wood[1]);
        canvas.FillPolygon(metal[1], (11, 13), (21, 13), (19, 18), (13, 18));
        canvas.FillRect(11, 13, 10, 1, metal[2]);
        canvas.FillRect(13, 22, 6, 3, metal[1]);
        canvas.FillRect(12, 25, 8, 4, metal[0]);
        canvas.Set(15, 26, metal[2]);
        PropFinish.Apply(canvas, theme);
        // Flame.Draw paints upwards from the row above its base, so base 13 puts the lowest fire
        // on row 12, right on top of the bowl's rim. The theme's seed sets the lean.
        Flame.Draw(canvas, theme, 16, 13, 11, theme.Seed);
        return canvas;
    }

    public Canvas Candles()
    {
        var canvas = new Canvas(32, 32);
        (int X, int Height)[] candles = [(8, 7), (14, 12), (21, 9)];
        foreach (var (x, height) in candles) Candle(canvas, x, 30, height);
        PropFinish.Apply(canvas, theme);
        // The flame stands above the wick: a candle of height 12 has wax on rows 18 to 29, its
        // wick on row 17 and fire from row 16 upwards. Seeding with x gives each candle a lean of
        // its own that does not depend on the theme.
        foreach (var (x, height) in candles) Flame.Draw(canvas, theme, x + 1.5f, 30 - height - 1, 5, (ulong)x);
        return canvas;
    }

    public Canvas WallCandle()
    {
        var canvas = new Canvas(32, 32);
        var metal = theme.Metal;
        Candle(canvas, 14, 20, 7);
        canvas.FillRect(11, 20, 10, 2, metal[1]);
        canvas.FillRect(15, 22, 2, 5, metal[1]);
        canvas.FillRect(13, 27, 6, 2, metal[0]);
        PropFinish.Apply(canvas, theme);
        // The position follows from the candle's: 14 + 1.5 is its centre and 20 - 7 - 1 its wick
        // row. Moving or resizing the candle means changing both.
        Flame.Draw(canvas, theme, 15.5f, 12, 6, 5);
        return canvas;
    }

    void Candle(Canvas canvas, int x, int baseY, int height)
    {
        var wax = theme.Bone;
        // baseY is the row just below the wax, so the candle stands on it without covering it.
        canvas.FillRect(x, baseY - height, 3, height, wax[1]);
        canvas.Set(x, baseY - height, wax[2]);
        canvas.Set(x + 2, baseY - height + 2, wax[2]);
        canvas.Set(x + 2, baseY - height + 3, wax[2]);
        canvas.Set(x + 1, baseY - height - 1, theme.Outline);
    }

    public Canvas Lantern()
    {
        var canvas = new Canvas(32, 32);
        var metal = theme.Metal;
        canvas.FillRect(15, 0, 2, 8, metal[1]);
        canvas.FillRect(14, 8, 4, 2, metal[1]);
        LanternBody(canvas, 16, 10);
        return PropFinish.Apply(canvas, theme);
    }

    /// <summary>A lantern hung from the arm of a wooden post, standing on the ground where nothing overhead could hold one.</summary>
    public Canvas LanternPost()
    {
        var canvas = new Canvas(32, 32);
        var wood = theme.Wood;
        canvas.FillRect(8, 3, 3, 27, wood[1]);
        canvas.FillRect(8, 3, 1, 27, wood[2]);
        canvas.FillRect(6, 29, 7, 3, wood[0]);
        canvas.FillRect(8, 3, 14, 2, wood[1]);
        canvas.FillRect(20, 5, 1, 3, theme.Metal[1]);
        // The body hangs from the hook under the arm, so its top is the first row after the hook's
        // three, and its centre is the hook's column.
        LanternBody(canvas, 20, 8);
        return PropFinish.Apply(canvas, theme);
    }

    /// <summary>A lantern's cap, glass, flame and base, centred on <paramref name="centre"/> below row <paramref name="top"/>.</summary>
    void LanternBody(Canvas canvas, int centre, int top)
    {
        var metal = theme.Metal;
        canvas.FillPolygon(metal[1], (centre - 6, top + 2), (centre + 6, top + 2), (centre + 4, top), (centre - 4, top));
        // Frame, outer glow and inner glow are nested rectangles, each one pixel smaller on every
        // side, so the order from large to small matters. The whole body takes 16 rows, top to top
        // + 15.
        canvas.FillRect(centre - 5, top + 2, 10, 11, metal[0]);
        canvas.FillRect(centre - 4, top + 3, 8, 9, theme.Flame[1]);
        canvas.FillRect(centre - 3, top + 4, 6, 7, theme.Flame[2]);
        canvas.FillRect(centre - 1, top + 6, 2, 4, theme.Flame[3]);
        canvas.FillRect(centre - 1, top + 3, 2, 9, metal[1]);
        canvas.FillRect(centre - 6, top + 13, 12, 2, metal[1]);
        canvas.FillRect(centre - 3, top + 15, 6, 1, metal[1]);
    }

    public Canvas Brazier()
    {
        var canvas = new Canvas(32, 32);
        var metal = theme.Metal;
        canvas.Line(10, 30, 14, 22, metal[1]);
        canvas.Line(22, 30, 18, 22, metal[1]);
        canvas.FillRect(15, 22, 2, 8, metal[1]);
        canvas.FillPolygon(metal[1], (7, 16), (25, 16), (22, 22), (10, 22));
        canvas.FillRect(7, 16, 18, 1, metal[2]);
        for (var x = 9; x < 24; x += 3) canvas.Set(x, 19, metal[0]);
        // The bed of embers lies on the row above the rim and is painted before the finish, unlike
        // the flames that rise from the same row.
        canvas.FillRect(9, 15, 14, 1, theme.Flame[0]);
        PropFinish.Apply(canvas, theme);
        Flame.Draw(canvas, theme, 13, 16, 9, 11);
        Flame.Draw(canvas, theme, 19, 16, 8, 12);
        // The tallest flame comes last so that it stands in front of the two beside it. The fixed
        // seeds keep the leans the same in every theme.
        Flame.Draw(canvas, theme, 16, 16, 13, 13);
        return canvas;
    }
}
