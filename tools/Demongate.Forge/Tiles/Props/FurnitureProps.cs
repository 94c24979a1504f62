/*
 * Draws furniture and vessels, each on its own square canvas, from the theme's colour ramps. A
 * public method paints its shapes from back to front, measures heights upwards from Floor, and
 * passes the canvas through PropFinish for light and outline. Box and Pot are shared bodies that
 * draw on a given canvas and leave the finishing to the caller. The finish has to follow the
 * shapes it should rim, and Cauldron uses this by adding its bubbles afterwards. Only Bookshelf
 * uses random numbers, seeded from the theme.
 */
using Demongate.Forge.Painting;

namespace Demongate.Forge.Tiles.Props;

/// <summary>Made things standing on the floor: crates, barrels, pots, a bookshelf, an anvil...</summary>
public sealed class FurnitureProps(TileTheme theme)
{
    const int Size = TileSilhouette.Size;
    /// <summary>
    /// The row on which most props rest. It leaves one row free at the bottom of the canvas: with a
    /// 32-pixel tile, Floor is 30 and row 31 stays clear.
    /// </summary>
    const int Floor = Size - 2;

    public Canvas Crate()
    {
        var canvas = new Canvas(Size, Size);
        // Twenty rows starting at Floor - 19 end exactly on Floor.
        Box(canvas, 5, Floor - 19, 22, 20);
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas SmallCrates()
    {
        var canvas = new Canvas(Size, Size);
        // The lower crates fill columns 3 to 15 and 17 to 28, and the upper one stops at row Floor
        // - 13 while they start at Floor - 11. The gap of one pixel on both sides keeps the three
        // from merging into a single shape.
        Box(canvas, 3, Floor - 11, 13, 12);
        Box(canvas, 17, Floor - 11, 12, 12);
        Box(canvas, 9, Floor - 23, 12, 11);
        return PropFinish.Apply(canvas, theme);
    }

    /// <summary>A plank crate: frame, boards and a diagonal brace.</summary>
    void Box(Canvas canvas, int x, int y, int w, int h)
    {
        // Shades are also picked from the end of the ramp, so Count - 2 and Count - 1 follow the
        // ramp's length, which must be at least two.
        var wood = theme.Wood;
        var board = wood[wood.Count - 2];
        canvas.FillRect(x, y, w, h, board);
        // Seams fall every fourth row and stop above the bottom frame: a crate 12 high gets them
        // at y + 4 and y + 8.
        for (var row = y + 4; row < y + h - 2; row += 4) canvas.FillRect(x + 2, row, w - 4, 1, wood[0]);
        canvas.Line(x + 2, y + h - 3, x + w - 3, y + 2, wood[wood.Count - 1]);
        // The frame goes on after the boards and the brace, so its two-pixel bars cover their
        // ends.
        canvas.FillRect(x, y, w, 2, wood[1]);
        canvas.FillRect(x, y + h - 2, w, 2, wood[1]);
        canvas.FillRect(x, y, 2, h, wood[1]);
        canvas.FillRect(x + w - 2, y, 2, h, wood[1]);
        // One nail for each corner of the frame, on the lower right pixel of the 2 by 2 square
        // where two bars cross.
        foreach (var (nx, ny) in new[] { (x, y), (x + w - 2, y), (x, y + h - 2), (x + w - 2, y + h - 2) })
            canvas.Set(nx + 1, ny + 1, theme.Metal[2]);
    }

    public Canvas Barrel()
    {
        var canvas = new Canvas(Size, Size);
        var wood = theme.Wood;
        for (var y = Floor - 21; y <= Floor; y++)
        {
            // t runs from 0 at the top to 1 at Floor, and the sine makes the sides bulge: half the
            // width is 7 at both ends and nearly 9 midway.
            var t = (y - (Floor - 21)) / 21f;
            var half = 7 + 2 * MathF.Sin(t * MathF.PI);
            // Stave lines are counted from the row's own left edge, not from a fixed column, so
            // they bend with the bulge. The top row starts at 9 and has lines at 9, 13, 17 and 21;
            // the widest starts at 7.
            for (var x = (int)(16 - half); x < 16 + half; x++)
                canvas.Set(x, y, (x - (int)(16 - half)) % 4 == 0 ? wood[1] : wood[wood.Count - 2]);
        }
        foreach (var hoop in new[] { Floor - 18, Floor - 11, Floor - 3 })
            canvas.FillRect(6, hoop, 20, 2, theme.Metal[1]);
        // The lid comes last because it must cover the top ends of the staves.
        canvas.FillEllipse(16, Floor - 21, 7, 1.5f, wood[wood.Count - 1]);
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas Sack()
    {
        var canvas = new Canvas(Size, Size);
        var cloth = theme.Bone;
        canvas.FillEllipse(16, Floor - 7, 9, 8, cloth[1]);
        // Squares off the lower half of the ellipse, so the sack sits flat on Floor instead of
        // balancing on a curve.
        canvas.FillRect(7, Floor - 6, 19, 7, cloth[1]);
        canvas.FillPolygon(cloth[1], (13, Floor - 14), (19, Floor - 14), (21, Floor - 20), (11, Floor - 20));
        // The cord is painted over the seam between body and neck, where the flared mouth begins.
        canvas.FillRect(12, Floor - 15, 8, 2, theme.Wood[1]);
        canvas.Line(11, Floor - 4, 14, Floor - 9, cloth[0]);
        canvas.Line(21, Floor - 3, 19, Floor - 8, cloth[0]);
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas Urn()
    {
        var canvas = new Canvas(Size, Size);
        Pot(canvas, 16, Floor);
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas BrokenPot()
    {
        var canvas = new Canvas(Size, Size);
        Pot(canvas, 14, Floor);
        // Filling with Transparent erases the upper part of a whole pot; the polygon's zigzag
        // lower edge becomes the broken rim. This must come before the finish, so that light and
        // outline follow the break.
        canvas.FillPolygon(Rgba.Transparent, (4, 0), (28, 0), (24, Floor - 9), (18, Floor - 13), (12, Floor - 8), (4, Floor - 12));
        canvas.FillPolygon(theme.Wood[1], (22, Floor), (27, Floor - 1), (28, Floor - 4), (24, Floor - 3));
        return PropFinish.Apply(canvas, theme);
    }

    /// <summary>A round-bellied clay pot with a neck, lip and a painted band.</summary>
    void Pot(Canvas canvas, float cx, int floor)
    {
        var clay = theme.Wood;
        // The belly spans floor - 16 to floor, and the neck starts at floor - 19 and overlaps its
        // top by two rows, so no gap can show between them.
        canvas.FillEllipse(cx, floor - 8, 8, 8, clay[clay.Count - 2]);
        canvas.FillRect((int)cx - 4, floor - 19, 8, 5, clay[clay.Count - 2]);
        canvas.FillRect((int)cx - 6, floor - 20, 12, 2, clay[clay.Count - 1]);
        canvas.FillRect((int)cx - 7, floor - 10, 14, 2, theme.Accent[1]);
        canvas.FillRect((int)cx - 4, floor, 8, 1, clay[1]);
    }

    public Canvas Bucket()
    {
        var canvas = new Canvas(Size, Size);
        var wood = theme.Wood;
        canvas.FillPolygon(wood[wood.Count - 2], (9, Floor - 12), (23, Floor - 12), (21, Floor + 1), (11, Floor + 1));
        canvas.FillRect(9, Floor - 9, 14, 2, theme.Metal[1]);
        canvas.FillRect(10, Floor - 3, 12, 2, theme.Metal[1]);
        // The handle is nine pixels on half an ellipse, from (9, Floor - 12) over (16, Floor - 18)
        // at i = 4 to (23, Floor - 12), which are the two upper corners of the bucket.
        for (var i = 0; i <= 8; i++)
        {
            var angle = MathF.PI * i / 8;
            canvas.Set((int)(16 - 7 * MathF.Cos(angle)), (int)(Floor - 12 - 6 * MathF.Sin(angle)), theme.Metal[1]);
        }
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas Anvil()
    {
        var canvas = new Canvas(Size, Size);
        var metal = theme.Metal;
        canvas.FillRect(10, Floor - 7, 12, 8, theme.Wood[1]);
        canvas.FillRect(12, Floor - 12, 8, 5, metal[1]);
        // The left end runs out to a point at column 4, forming the horn, while the right end is
        // cut straight.
        canvas.FillPolygon(metal[1], (4, Floor - 17), (26, Floor - 17), (26, Floor - 13), (16, Floor - 12), (8, Floor - 14));
        canvas.FillRect(8, Floor - 17, 18, 1, metal[2]);
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas Cauldron()
    {
        var canvas = new Canvas(Size, Size);
        var metal = theme.Metal;
        canvas.FillEllipse(16, Floor - 9, 10, 8, metal[0]);
        canvas.FillRect(5, Floor - 16, 22, 3, metal[1]);
        canvas.FillRect(7, Floor - 16, 18, 1, theme.Foliage[2]);
        canvas.FillRect(8, Floor - 2, 3, 3, metal[0]);
        canvas.FillRect(21, Floor - 2, 3, 3, metal[0]);
        // The finish changes the canvas in place, so its return value can be ignored here. The
        // bubbles are drawn after it and so stay without light or outline.
        PropFinish.Apply(canvas, theme);
        foreach (var (x, y) in new[] { (11, Floor - 19), (18, Floor - 21), (15, Floor - 24) })
            canvas.FillRect(x, y, 2, 2, theme.Foliage[theme.Foliage.Count - 1]);
        return canvas;
    }

    public Canvas Bookshelf()
    {
        var canvas = new Canvas(Size, Size);
        var wood = theme.Wood;
        canvas.FillRect(3, 1, 26, Floor, wood[1]);
        // The seed comes from the theme, so the same theme gives the same books. Every draw moves
        // the sequence on: adding, dropping or reordering one changes all the books after it.
        var random = new ForgeRandom(theme.Seed ^ 0xB00C);
        Ramp[] spines = [theme.Cloth, theme.Accent, theme.Foliage, theme.Bone];
        // Shelves repeat every 9 rows: 7 of dark recess and 2 of board.
        foreach (var shelfTop in new[] { 3, 12, 21 })
        {
            canvas.FillRect(5, shelfTop, 22, 7, wood[0]);
            for (var x = 5; x < 26;)
            {
                var width = random.Between(2, 3);
                var height = random.Between(5, 7);
                var spine = spines[random.Next(spines.Length)];
                // Books stand on the board, so height is taken off the bottom of the recess. When
                // the chance fails the width is still used up, which leaves a gap in the row.
                if (random.Chance(0.85f)) canvas.FillRect(x, shelfTop + 7 - height, width, height, spine[1]);
                x += width;
            }
            canvas.FillRect(3, shelfTop + 7, 26, 2, wood[wood.Count - 2]);
        }
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas WeaponRack()
    {
        var canvas = new Canvas(Size, Size);
        var metal = theme.Metal;
        // Shafts and blades are painted before the rails, so the rails pass in front and seem to
        // hold them.
        foreach (var x in new[] { 9, 15, 21 })
        {
            canvas.FillRect(x, 6, 2, Floor - 6, theme.Wood[1]);
            canvas.FillPolygon(metal[2], (x - 1, 6), (x + 3, 6), (x + 1, 1));
        }
        canvas.FillRect(5, Floor - 14, 22, 2, theme.Wood[theme.Wood.Count - 2]);
        canvas.FillRect(5, Floor - 2, 22, 3, theme.Wood[theme.Wood.Count - 2]);
        canvas.FillRect(5, Floor - 14, 2, 17, theme.Wood[1]);
        canvas.FillRect(25, Floor - 14, 2, 17, theme.Wood[1]);
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas Bust()
    {
        var canvas = new Canvas(Size, Size);
        var stone = theme.Stone;
        // Built from the plinth upwards, each part overlapping or touching the one beneath, so the
        // outline runs round a single figure.
        canvas.FillRect(10, Floor - 7, 12, 8, stone[2]);
        canvas.FillRect(8, Floor - 8, 16, 2, stone[3]);
        canvas.FillEllipse(16, Floor - 11, 7, 3, stone[3]);
        canvas.FillRect(14, Floor - 16, 4, 4, stone[3]);
        canvas.FillEllipse(16, Floor - 20, 4.5f, 5, stone[3]);
        canvas.Set(14, Floor - 21, stone[1]);
        canvas.FillRect(12, Floor - 25, 8, 2, theme.Accent[1]);
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas BottleShelf()
    {
        var canvas = new Canvas(Size, Size);
        var wood = theme.Wood;
        canvas.FillRect(3, 21, 26, 3, wood[wood.Count - 2]);
        canvas.FillRect(6, 24, 2, 4, wood[1]);
        canvas.FillRect(24, 24, 2, 4, wood[1]);
        (int X, int Height, Ramp Glass)[] bottles = [(6, 9, theme.Foliage), (12, 12, theme.Cloth), (18, 8, theme.Accent), (23, 10, theme.Foliage)];
        // Bottles stand on the shelf at row 21. A height of 12 gives a cork on row 8, a neck on
        // rows 9 to 12 and a body on rows 13 to 20. The neck always takes four rows, so a height
        // must be more than 4.
        foreach (var (x, height, glass) in bottles)
        {
            canvas.FillRect(x, 21 - height + 4, 4, height - 4, glass[1]);
            canvas.FillRect(x + 1, 21 - height, 2, 4, glass[1]);
            canvas.Set(x + 1, 21 - height + 5, glass[glass.Count - 1]);
            canvas.FillRect(x + 1, 21 - height - 1, 2, 1, theme.Wood[1]);
        }
        return PropFinish.Apply(canvas, theme);
    }
}
