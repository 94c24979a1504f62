/*
 * Draws the dungeon's remains, each call onto its own new tile-sized canvas in the colours of one
 * shared theme. Pictures kept as letter grids go through Sprites, while loose bones, ribs and the
 * gravestone are built from lines and filled shapes, then passed to PropFinish. BonePile and
 * BoneWreath mix the two: their bones are finished first and the skull is stamped afterwards, so
 * the finish does not run over the skull.
 */
using Demongate.Forge.Painting;

namespace Demongate.Forge.Tiles.Props;

/// <summary>What the dungeon's dead left behind: skulls, bones, a skeleton, a gravestone, and a rat.</summary>
public sealed class RemainsProps(TileTheme theme)
{
    const int Size = TileSilhouette.Size;
    /// <summary>
    /// The base row props are placed from, with y growing downwards. A bone end placed here fills
    /// rows Floor - 2 to Floor + 1, the last row of the tile.
    /// </summary>
    const int Floor = Size - 2;

    public Canvas Skull() => Sprites((PropSprites.Skull, 11, Floor - 8, false));

    public Canvas SkullPile() => Sprites(
        (PropSprites.Skull, 4, Floor - 8, false),
        (PropSprites.SkullSide, 17, Floor - 8, true),
        (PropSprites.Skull, 11, Floor - 15, false));

    public Canvas SeatedSkeleton() => Sprites((PropSprites.SeatedSkeleton, 8, Floor - 17, false));

    public Canvas Rat() => Sprites((PropSprites.Rat, 9, Floor - 7, false));

    /// <summary>
    /// Entries are drawn in the order given, so a later sprite covers an earlier one where they
    /// overlap.
    /// </summary>
    Canvas Sprites(params (string[] Rows, int X, int Y, bool Mirrored)[] placed)
    {
        var canvas = new Canvas(Size, Size);
        foreach (var (rows, x, y, mirrored) in placed)
            new SpriteGrid(rows, theme).Draw(canvas, x, y, mirrored);
        return canvas;
    }

    public Canvas Bones()
    {
        var canvas = new Canvas(Size, Size);
        Bone(canvas, 5, Floor - 1, 19, Floor - 3);
        Bone(canvas, 13, Floor - 6, 26, Floor);
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas BonePile()
    {
        var canvas = new Canvas(Size, Size);
        Bone(canvas, 3, Floor, 15, Floor - 5);
        Bone(canvas, 9, Floor - 2, 26, Floor - 1);
        Bone(canvas, 16, Floor - 8, 27, Floor - 3);
        PropFinish.Apply(canvas, theme);
        new SpriteGrid(PropSprites.SkullSide, theme).Draw(canvas, 6, Floor - 13);
        return canvas;
    }

    /// <summary>A long bone: a shaft with a double knob at each end.</summary>
    void Bone(Canvas canvas, int x0, int y0, int x1, int y1)
    {
        var bone = theme.Bone;
        canvas.Line(x0, y0, x1, y1, bone[1]);
        canvas.Line(x0, y0 - 1, x1, y1 - 1, bone[2]);
        // Each knob spans columns x - 1 to x and rows y - 2 to y + 1, light above and darker below
        // to match the shaft.
        foreach (var (x, y) in new[] { (x0, y0), (x1, y1) })
        {
            canvas.FillRect(x - 1, y - 2, 2, 2, bone[2]);
            canvas.FillRect(x - 1, y, 2, 2, bone[1]);
        }
    }

    public Canvas Ribcage()
    {
        var canvas = new Canvas(Size, Size);
        var bone = theme.Bone;
        canvas.FillRect(6, Floor - 2, 21, 2, bone[1]);
        for (var i = 0; i < 5; i++)
        {
            var x = 8 + i * 4;
            // The five ribs rise 8, 10, 12, 10 and 8 pixels, and each one's tip ends in the column
            // where the next one starts.
            var height = 12 - Math.Abs(i - 2) * 2;
            canvas.Line(x, Floor - 2, x + 2, Floor - height, bone[2]);
            canvas.Line(x + 2, Floor - height, x + 4, Floor - height + 1, bone[2]);
        }
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas BoneWreath()
    {
        var canvas = new Canvas(Size, Size);
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.Tau / 8;
            var (cx, cy) = (16 + 10 * MathF.Cos(angle), 15 + 10 * MathF.Sin(angle));
            // A step of 3 along the circle's tangent, so each bone lies along the ring. For i = 0
            // the centre is (26, 15) and the bone runs from (26, 12) to (26, 18).
            var (dx, dy) = (-MathF.Sin(angle) * 3, MathF.Cos(angle) * 3);
            Bone(canvas, (int)(cx - dx), (int)(cy - dy), (int)(cx + dx), (int)(cy + dy));
        }
        PropFinish.Apply(canvas, theme);
        new SpriteGrid(PropSprites.Skull, theme).Draw(canvas, 11, 11);
        return canvas;
    }

    public Canvas Gravestone()
    {
        var canvas = new Canvas(Size, Size);
        var stone = theme.Stone;
        canvas.FillRect(9, 10, 14, Floor - 9, stone[2]);
        canvas.FillEllipse(16, 10, 7, 5, stone[2]);
        canvas.FillRect(15, 9, 2, 12, stone[0]);
        canvas.FillRect(12, 12, 8, 2, stone[0]);
        // Drawn after the slab, so it hides the slab's bottom two rows and reaches two columns
        // past each side.
        canvas.FillRect(7, Floor - 1, 18, 2, theme.Foliage[1]);
        return PropFinish.Apply(canvas, theme);
    }
}
