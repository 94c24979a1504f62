/*
 * Paints the platform and bridge tiles of a theme, each paired with its terrain id. Every piece is
 * drawn on a strip three tiles wide, whose middle tile starts at Start, and the strip's Finish
 * then gives the tile. Ledge composes a board, supports or a beam, and a dusting on top, while
 * Hanging reuses the board and adds its own metalwork. Bridge draws in wood whatever the theme's
 * ledge material is, and cuts its ends to length before finishing.
 */
using Demongate.Forge.Painting;
using Demongate.World;

namespace Demongate.Forge.Tiles;

/// <summary>
/// One-way platforms: a ledge along the top of the tile (the part the game stands on) with its
/// supports hanging below it, transparent everywhere else.
/// </summary>
public sealed class PlatformPainter(TileTheme theme)
{
    const int Size = TileSilhouette.Size;
    const int LedgeBottom = TileSilhouette.LedgeDepth - 2;
    const int Start = TileStrip.Middle;

    /// <summary>Where each piece's ledge runs, in strip pixels: the middle tile spans 32–63.</summary>
    static readonly (int Id, int From, int To)[] Runs =
    [
        (TerrainTiles.PlatformLeft, Start + 2, Start * 3),
        (TerrainTiles.PlatformMiddle, 0, Start * 3),
        (TerrainTiles.PlatformRight, 0, Start + Size - 3),
    ];

    /// <summary>
    /// An iterator: each tile is painted only when the caller reaches it, and a second enumeration
    /// paints them all again.
    /// </summary>
    public IEnumerable<(int Id, Canvas Tile)> PaintAll()
    {
        foreach (var (id, from, to) in Runs)
            yield return (id, Ledge(from, to));
        yield return (TerrainTiles.PlatformHanging, Hanging());
        yield return (TerrainTiles.BridgeLeft, Bridge(withPost: true, Start + 3));
        yield return (TerrainTiles.BridgeMiddle, Bridge(withPost: false, 0));
        yield return (TerrainTiles.BridgeRight, Bridge(withPost: true, Start + Size - 7));
    }

    Canvas Ledge(int from, int to)
    {
        var strip = new TileStrip(vertical: false);
        var canvas = strip.Canvas;
        DrawBoard(canvas, from, to, 0, LedgeBottom);
        // A run that starts inside the strip has a free end there and gets a support; one that
        // reaches the strip's edge carries on into the next tile. The left piece runs from 34, so
        // its support stands at 37 to 40, three pixels in. The right piece ends before 61, so its
        // support stands at 54 to 57, again three pixels in.
        if (from > 0) Support(canvas, from + 3);
        if (to < Start * 3) Support(canvas, to - 7);
        if (from == 0 && to == Start * 3) UnderBeam(canvas);
        DustTop(canvas, from, to);
        return strip.Finish(theme);
    }

    Ramp Material => theme.Ledge switch
    {
        LedgeMaterial.Stone => theme.Stone,
        LedgeMaterial.Metal => theme.Metal,
        _ => theme.Wood,
    };

    /// <summary>
    /// The run covers from up to but not including to, while bottom is the last row painted. The
    /// ramp needs at least three colours, since the wood grain uses the one before body.
    /// </summary>
    void DrawBoard(Canvas canvas, int from, int to, int top, int bottom)
    {
        var ramp = Material;
        var body = ramp.Count - 2;
        canvas.FillRect(from, top, to - from, bottom - top + 1, ramp[body]);
        for (var x = from; x < to; x++)
        {
            // Stone has one joint per tile, wood and metal one every 16 pixels. Both divide the
            // tile width, so the seams fall on the same columns in each tile.
            var seam = theme.Ledge == LedgeMaterial.Stone ? x % Size == 0 : x % 16 == 0;
            if (seam && x > from) canvas.FillRect(x, top, 1, bottom - top + 1, ramp[0]);
            // The noise is given x % Size, so columns 8 and 40 share the same inputs and the grain
            // repeats from tile to tile.
            if (theme.Ledge == LedgeMaterial.Wood && ForgeRandom.Unit(theme.Seed, x % Size, 3) < 0.4f) canvas.Set(x, top + 3, ramp[body - 1]);
            if (theme.Ledge != LedgeMaterial.Stone && x % 16 is 3 or 12) canvas.Set(x, top + 2, theme.Metal[2]);
            if (theme.Ledge == LedgeMaterial.Stone && ForgeRandom.Unit(theme.Seed, x % Size, 5) < 0.15f) canvas.Set(x, top + 2 + x % 3, ramp[body - 1]);
        }
    }

    /// <summary>
    /// Here x is the left column of a part 4 pixels wide. Stone makes a bracket in three steps, 6,
    /// 4 and 2 wide, centred on that part; wood and metal share a pointed post.
    /// </summary>
    void Support(Canvas canvas, int x)
    {
        var ramp = Material;
        switch (theme.Ledge)
        {
            case LedgeMaterial.Stone:
                canvas.FillRect(x - 1, LedgeBottom + 1, 6, 3, ramp[2]);
                canvas.FillRect(x, LedgeBottom + 4, 4, 3, ramp[2]);
                canvas.FillRect(x + 1, LedgeBottom + 7, 2, 3, ramp[2]);
                break;
            default:
                canvas.FillRect(x, LedgeBottom + 1, 4, 12, ramp[1]);
                canvas.FillPolygon(ramp[1], (x, LedgeBottom + 13), (x + 4, LedgeBottom + 13), (x + 2, LedgeBottom + 16));
                canvas.Set(x + 1, LedgeBottom + 3, theme.Metal[2]);
                break;
        }
    }

    void UnderBeam(Canvas canvas)
    {
        var ramp = Material;
        if (theme.Ledge == LedgeMaterial.Metal)
        {
            // Each zigzag is 8 pixels wide, so four fit in a tile and the truss meets itself at
            // the tile's border.
            for (var x = 0; x < Start * 3; x += 8)
            {
                canvas.Line(x, LedgeBottom + 1, x + 4, LedgeBottom + 6, ramp[1]);
                canvas.Line(x + 4, LedgeBottom + 6, x + 8, LedgeBottom + 1, ramp[1]);
            }
            canvas.FillRect(0, LedgeBottom + 6, Start * 3, 1, ramp[1]);
            return;
        }
        canvas.FillRect(0, LedgeBottom + 1, Start * 3, 2, ramp[1]);
    }

    void DustTop(Canvas canvas, int from, int to)
    {
        if (theme.Lip is not (LipStyle.Snow or LipStyle.Sand or LipStyle.Moss)) return;
        // Leaves the first and last column of the run bare, so the covering stops just short of a
        // free end. On the middle piece those columns lie outside the middle tile.
        for (var x = from + 1; x < to - 1; x++)
        {
            canvas.Set(x, 0, theme.Surface[3]);
            if (ForgeRandom.Unit(theme.Seed, x % Size, 9) < 0.35f) canvas.Set(x, 1, theme.Surface[2]);
        }
    }

    Canvas Hanging()
    {
        var strip = new TileStrip(vertical: false);
        var canvas = strip.Canvas;
        DrawBoard(canvas, Start + 2, Start + Size - 2, 2, LedgeBottom + 1);
        var metal = theme.Metal;
        // One ring at the centre, under the chain links tile's chain, so a chain above joins it.
        canvas.FillRect(Start + 14, 0, 4, 1, metal[1]);
        // The two sides of the ring; the board, which starts at row 2, closes it from below.
        canvas.FillRect(Start + 14, 1, 1, 1, metal[1]);
        canvas.FillRect(Start + 17, 1, 1, 1, metal[1]);
        // The braces mirror each other: within the tile they run from columns 5 and 26 to 15 and
        // 16, where the small plate covers their meeting point.
        canvas.Line(Start + 5, LedgeBottom + 2, Start + 15, LedgeBottom + 9, metal[1]);
        canvas.Line(Start + Size - 6, LedgeBottom + 2, Start + 16, LedgeBottom + 9, metal[1]);
        canvas.FillRect(Start + 14, LedgeBottom + 9, 4, 2, metal[2]);
        return strip.Finish(theme);
    }

    Canvas Bridge(bool withPost, int postX)
    {
        var strip = new TileStrip(vertical: false);
        var canvas = strip.Canvas;
        var wood = theme.Wood;
        for (var x = 0; x < Start * 3; x += 6)
            canvas.FillRect(x, 2, 5, 4, wood[wood.Count - 2]);
        canvas.FillRect(0, 1, Start * 3, 1, wood[wood.Count - 1]);
        canvas.FillRect(0, 6, Start * 3, 1, wood[1]);
        if (withPost)
        {
            canvas.FillRect(postX, 0, 4, 20, wood[1]);
            // The band is one pixel wider than the post on each side, but CutOutside removes the
            // outer pixel, so it sticks out only towards the planks.
            canvas.FillRect(postX - 1, 3, 6, 2, theme.Metal[1]);
        }
        // The middle piece has no post, and -1 tells CutOutside to cut nothing.
        return CutOutside(strip, withPost ? postX : -1);
    }

    /// <summary>A bridge end stops at its post: cut the planks beyond it before finishing.</summary>
    Canvas CutOutside(TileStrip strip, int postX)
    {
        if (postX >= 0)
        {
            // Tells the two ends apart by the strip's centre, 48: the left post stands at 35, the
            // right one at 57. The post itself, 4 pixels wide, is kept.
            var leftEnd = postX < Start + Size / 2;
            if (leftEnd) strip.Canvas.FillRect(0, 0, postX, Size, Rgba.Transparent);
            else strip.Canvas.FillRect(postX + 4, 0, Start * 3 - postX - 4, Size, Rgba.Transparent);
        }
        return strip.Finish(theme);
    }
}
