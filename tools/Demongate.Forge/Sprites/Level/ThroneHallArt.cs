/*
 * Paints the hall in two passes. Paint first has the helpers raise and carve the solid things on
 * one shared Relief, from the wall forwards to the floor, and renders it once; then Window and
 * Torch draw glass, flame and light straight onto the finished canvas. The layout hangs on the
 * constants and the three position arrays, mirrored about Middle, and most pieces measure
 * themselves from those, so moving one constant shifts whatever is built on it.
 */
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using static Demongate.Forge.Sprites.Level.LevelPalette;

namespace Demongate.Forge.Sprites.Level;

/// <summary>
/// King's Court's throne hall, the back wall behind the level's tiles: one 512 × 448 picture
/// pivoted on its bottom-left corner. Four fluted columns hold up a frieze; moonlight falls through
/// the tall windows of the outer bays; between the inner columns red banners hang either side of
/// the royal crest, and under it a gilded throne stands on a three-step dais, a red carpet running
/// down to the flagstones. Torches on the inner columns warm the stone round them.
/// </summary>
public static class ThroneHallArt
{
    public const int Width = 512;
    public const int Height = 448;
    /// <summary>
    /// The pivot is the bottom-left corner, so the picture is placed by its left edge and its
    /// lowest row.
    /// </summary>
    public static readonly PixelFrame Frame = new(Width, Height, 0, Height);

    const ulong Seed = 0x7A12_0E;
    public const int FloorTop = 384;
    const int Middle = Width / 2;
    const int FriezeBottom = 22;
    const int ColumnHalf = 18;
    const int WindowHalf = 26;
    const int WindowSpring = 124;
    const int WindowSill = 300;
    const int Step = 8;
    /// <summary>
    /// Three steps of 8 put the dais top at 360 and, through it, the seat at 346. Dais has its own
    /// loop of three steps, which must agree with this.
    /// </summary>
    public const int DaisTop = FloorTop - 3 * Step;
    const int SeatTop = DaisTop - 14;
    const int CrestTop = 250;
    const int TorchY = 196;
    /// <summary>
    /// Positions are centre lines, and mirrored pairs add up to Width: 40 + 472 and 168 + 344. Each
    /// window stands midway between two columns, as 104 is between 40 and 168.
    /// </summary>
    static readonly int[] Columns = [40, 168, 344, 472];
    static readonly int[] Windows = [104, 408];
    static readonly int[] Banners = [204, 308];

    public static Canvas Paint()
    {
        var relief = new Relief(Width, Height);
        Wall(relief);
        // The stone surround is 5 pixels wider than the glass on each side and starts 5 higher, so
        // both arches share the centre line y = WindowSpring. It runs 9 rows below the glass to
        // back the sill.
        foreach (var x in Windows) relief.Raise(Rect(x - WindowHalf - 5, WindowSpring - WindowHalf - 5, 2 * WindowHalf + 10, WindowSill - WindowSpring + WindowHalf + 14, arched: true), HallStone, 3, 3, grain: 0.2f, tone: 0.06f);
        foreach (var x in Columns) Column(relief, x);
        foreach (var x in Banners) Banner(relief, x);
        Crest(relief);
        Dais(relief);
        Throne(relief);
        Floor(relief);
        // Rendering turns the relief into pixels, so solid pieces must be raised before this and
        // painted light must come after.
        var canvas = relief.Render(Seed);
        foreach (var x in Windows) Window(canvas, x);
        // Just the two inner columns carry torches.
        foreach (var x in new[] { Columns[1], Columns[2] }) Torch(canvas, x);
        return canvas;
    }

    /// <summary>
    /// Gives a mask the size of the whole picture with one rectangle filled. When arched, h
    /// includes the arch: the straight part starts w / 2 lower and an ellipse of that radius caps
    /// it, so h should be at least w / 2. The glass, 52 wide from y 98, has its straight sides
    /// start at 124.
    /// </summary>
    static Canvas Rect(int x, int y, int w, int h, bool arched = false)
    {
        var mask = new Canvas(Width, Height);
        mask.FillRect(x, y + (arched ? w / 2 : 0), w, h - (arched ? w / 2 : 0), Rgba.White);
        if (arched) mask.FillEllipse(x + w / 2f, y + w / 2f, w / 2f, w / 2f, Rgba.White);
        return mask;
    }

    /// <summary>
    /// Lays the masonry first, since everything else stands in front of it, and then the frieze
    /// with its row of notches and gilt lower edge.
    /// </summary>
    static void Wall(Relief relief)
    {
        relief.Raise(Rect(0, 0, Width, FloorTop), HallStone, 1, 1, grain: 0.12f, tone: -0.04f);
        var joints = relief.Mask();
        for (var y = FriezeBottom + 30; y < FloorTop; y += 32) joints.FillRect(0, y, Width, 1, Rgba.White);
        // Blocks are 64 wide, and odd courses shift by half a block so that upright joints don't
        // line up: course 0 has them at 0, 64, 128 and course 1 at 32, 96, 160. The last course
        // starts at 374 and its joints run on past FloorTop, into the area where the floor and
        // carpet are raised later.
        for (var course = 0; course * 32 + FriezeBottom < FloorTop; course++)
            for (var x = course % 2 * 32; x < Width; x += 64)
                joints.FillRect(x, FriezeBottom + course * 32, 1, 31, Rgba.White);
        relief.Carve(joints, 1.5f);
        relief.Raise(Rect(0, 0, Width, FriezeBottom), HallStone, 3, 2, grain: 0.2f, tone: 0.06f);
        var dentils = relief.Mask();
        for (var x = 4; x < Width; x += 10) dentils.FillRect(x, 8, 5, 6, Rgba.White);
        relief.Carve(dentils, 1.5f);
        relief.Raise(Rect(0, FriezeBottom - 3, Width, 3), HallGold, 1.5f, 1, tone: -0.05f);
    }

    /// <summary>A column is lit like a cylinder: its bevel is its whole half-width. Flutes run down the shaft.</summary>
    static void Column(Relief relief, int x)
    {
        // The shaft runs from 36 to 362, exactly between the two capital slabs above and the two
        // base slabs below; the offsets in the lines that follow must change along with it.
        relief.Raise(Rect(x - ColumnHalf, FriezeBottom + 14, 2 * ColumnHalf, FloorTop - FriezeBottom - 36), HallStone, 18, ColumnHalf, grain: 0.1f, tone: 0.1f);
        var flutes = relief.Mask();
        // Five flutes, 6 apart, stop 4 pixels short of the shaft at both ends.
        for (var offset = -12; offset <= 12; offset += 6) flutes.FillRect(x + offset, FriezeBottom + 18, 1, FloorTop - FriezeBottom - 44, Rgba.White);
        relief.Carve(flutes, 1.2f);
        relief.Raise(Rect(x - ColumnHalf - 6, FriezeBottom, 2 * ColumnHalf + 12, 8), HallStone, 4, 3, tone: 0.06f);
        relief.Raise(Rect(x - ColumnHalf - 3, FriezeBottom + 8, 2 * ColumnHalf + 6, 6), HallStone, 3, 3, tone: 0.02f);
        relief.Raise(Rect(x - ColumnHalf - 3, FloorTop - 22, 2 * ColumnHalf + 6, 8), HallStone, 3, 3, tone: 0.02f);
        relief.Raise(Rect(x - ColumnHalf - 6, FloorTop - 14, 2 * ColumnHalf + 12, 14), HallStone, 4, 3, tone: 0.05f);
    }

    /// <summary>A swallow-tailed banner on a gilt rod: red cloth in soft folds, a gold border and a crown.</summary>
    static void Banner(Relief relief, int x)
    {
        const int Half = 14, Top = 44, Hem = 290;
        var cloth = relief.Mask();
        cloth.FillPolygon(Rgba.White, (x - Half, Top), (x + Half, Top), (x + Half, Hem), (x, Hem - 14), (x - Half, Hem));
        relief.Raise(cloth, RoyalRed, 2, 3, grain: 0.15f);
        var folds = relief.Mask();
        // The folds end at y 276, the point of the notch, so the middle one doesn't run out below
        // the cloth.
        foreach (var offset in new[] { -7, 0, 7 }) folds.FillRect(x + offset, Top + 4, 1, Hem - Top - 18, Rgba.White);
        relief.Carve(folds, 1.2f, 1.5f);
        // This leaves a band 3 pixels wide along the cloth's edge. Taking out the band's own
        // middle in the next step leaves two thin gold lines with red between them.
        var border = cloth.Less(cloth.Shrunk(3));
        relief.Raise(border.Less(border.Shrunk(1)), HallGold, 1, 1);
        relief.Raise(CrownEmblem.Draw(relief.Mask(), x, Top + 34, 8), HallGold, 1.5f, 1.5f);
        relief.Raise(Rect(x - Half - 4, Top - 4, 2 * Half + 8, 4), HallGold, 2, 2);
        // The end caps overlap the rod and stand one pixel proud of it at each end, above and
        // below.
        foreach (var end in new[] { x - Half - 5, x + Half + 2 }) relief.Raise(Rect(end, Top - 5, 3, 6), HallGold, 2, 1.5f, tone: 0.1f);
    }

    /// <summary>The royal arms over the throne: a blue shield with a gilt rim and a crown.</summary>
    static void Crest(Relief relief)
    {
        var shield = relief.Mask();
        shield.FillPolygon(Rgba.White, (Middle - 16, CrestTop), (Middle + 16, CrestTop), (Middle + 16, CrestTop + 22), (Middle, CrestTop + 40), (Middle - 16, CrestTop + 22));
        relief.Raise(shield, HallGold, 3, 2);
        // Shrinking the same shield by 3 leaves the gold beneath visible as an even rim.
        relief.Raise(shield.Shrunk(3), RoyalBlue, 1, 3, grain: 0.1f);
        relief.Raise(CrownEmblem.Draw(relief.Mask(), Middle, CrestTop + 18, 8), HallGold, 1.5f, 1.5f);
    }

    /// <summary>
    /// Builds the steps from the bottom up and then lays the carpet over them, so its red covers
    /// their gilt edges.
    /// </summary>
    static void Dais(Relief relief)
    {
        for (var step = 0; step < 3; step++)
        {
            // Each step is 14 narrower per side, 8 higher and a little lighter than the one below:
            // half-widths 84, 70 and 56 with tops at 376, 368 and 360.
            var half = 84 - step * 14;
            var top = FloorTop - Step * (step + 1);
            relief.Raise(Rect(Middle - half, top, 2 * half, Step), HallStone, 3, 2, grain: 0.12f, tone: 0.1f + step * 0.04f);
            relief.Raise(Rect(Middle - half, top, 2 * half, 2), HallGold, 1, 1, tone: -0.05f);
        }
        var carpet = relief.Mask();
        // The carpet starts at the dais top and runs to the bottom of the picture, 36 wide. Floor
        // cuts out this same strip, so a change of width has to be made in both methods.
        carpet.FillRect(Middle - 18, DaisTop, 36, Height - DaisTop, Rgba.White);
        relief.Raise(carpet, RoyalRed, 0.5f, 1, grain: 0.1f, tone: 0.05f);
        var edging = relief.Mask();
        edging.FillRect(Middle - 18, DaisTop, 2, Height - DaisTop, Rgba.White);
        edging.FillRect(Middle + 16, DaisTop, 2, Height - DaisTop, Rgba.White);
        relief.Raise(edging, HallGold, 0.5f, 1);
    }

    /// <summary>A gilt throne: pointed back with three finials round a red velvet panel, arms, a cushioned seat and a carved base.</summary>
    static void Throne(Relief relief)
    {
        var back = relief.Mask();
        // The back goes in first and the arms and seat after it, as they stand in front. Its peak
        // is at y 302, and the finial on it reaches up to 294, just clear of the crest's tip at
        // 290.
        back.FillPolygon(Rgba.White, (Middle - 16, SeatTop), (Middle - 16, SeatTop - 30), (Middle - 8, SeatTop - 34), (Middle, SeatTop - 44),
            (Middle + 8, SeatTop - 34), (Middle + 16, SeatTop - 30), (Middle + 16, SeatTop));
        relief.Raise(back, HallGold, 3, 2.5f, grain: 0.1f);
        relief.Raise(back.Shrunk(3), RoyalRed, 1, 2, grain: 0.1f, tone: -0.05f);
        foreach (var (x, y) in new[] { (Middle - 16, SeatTop - 32), (Middle + 16, SeatTop - 32), (Middle, SeatTop - 46) })
        {
            var finial = relief.Mask();
            finial.FillCircle(x, y, 2.5f, Rgba.White);
            finial.FillPolygon(Rgba.White, (x - 1, y - 2), (x + 1, y - 2), (x, y - 6));
            relief.Raise(finial, HallGold, 2, 2, tone: 0.05f);
        }
        foreach (var x in new[] { Middle - 22, Middle + 15 }) relief.Raise(Rect(x, SeatTop - 9, 7, 10), HallGold, 2, 2);
        foreach (var x in new[] { Middle - 19, Middle + 19 })
        {
            var knob = relief.Mask();
            knob.FillCircle(x, SeatTop - 9, 3, Rgba.White);
            relief.Raise(knob, HallGold, 2, 2, tone: 0.08f);
        }
        // Cushion, gilt rail and base stack without a gap from SeatTop to DaisTop: 5, 3 and 6 rows
        // make up the 14 between them.
        relief.Raise(Rect(Middle - 19, SeatTop, 38, 5), RoyalRed, 2, 2, tone: 0.05f);
        relief.Raise(Rect(Middle - 20, SeatTop + 5, 40, 3), HallGold, 2, 1.5f);
        relief.Raise(Rect(Middle - 17, SeatTop + 8, 34, DaisTop - SeatTop - 8), HallGold, 2, 1.5f, tone: -0.06f);
        var panels = relief.Mask();
        foreach (var x in new[] { Middle - 13, Middle + 2 }) panels.FillRect(x, SeatTop + 9, 11, 4, Rgba.White);
        relief.Carve(panels, 1.2f, 1);
    }

    /// <summary>
    /// Raises the flagstones after the dais and carpet, leaving out the carpet's strip from both
    /// the stone and the joints so that neither runs over the red.
    /// </summary>
    static void Floor(Relief relief)
    {
        var floor = Rect(0, FloorTop, Width, Height - FloorTop).Less(Rect(Middle - 18, FloorTop, 36, Height - FloorTop));
        relief.Raise(floor, HallStone, 1, 1, grain: 0.15f, tone: 0.02f);
        var joints = relief.Mask();
        // Rows get deeper towards the viewer, 12, 16 and then 20 pixels, which gives the floor its
        // depth; the picture's edge cuts the last at 16.
        int[] rows = [FloorTop, 396, 412, 432];
        for (var row = 0; row < rows.Length; row++)
        {
            joints.FillRect(0, rows[row], Width, 1, Rgba.White);
            var bottom = row + 1 < rows.Length ? rows[row + 1] : Height;
            // Slabs widen by 8 with each row nearer the front, from 48 to 72, and the rows start
            // at 0, 23, 46 and 21 so that their joints are staggered.
            for (var x = row * 23 % 48; x < Width; x += 48 + row * 8) joints.FillRect(x, rows[row], 1, bottom - rows[row], Rgba.White);
        }
        relief.Carve(joints.Less(Rect(Middle - 18, FloorTop, 36, Height - FloorTop)), 1.5f);
    }

    /// <summary>A tall arched window: leaded panes of moonlit glass, brighter towards the top, throwing cold light on the wall.</summary>
    static void Window(Canvas canvas, int x)
    {
        var glass = Rect(x - WindowHalf, WindowSpring - WindowHalf, 2 * WindowHalf, WindowSill - WindowSpring + WindowHalf, arched: true);
        // The cold light is spilled before the glass is painted, so it tints the surrounding stone
        // and not the panes.
        LightSpill.Apply(canvas, x, 200, 80, Moonlight[4], 0.22f);
        for (var y = 0; y < Height; y++)
            for (var column = x - WindowHalf; column < x + WindowHalf; column++)
            {
                if (!glass.Get(column, y).IsOpaque) continue;
                // Lead lines fall every 13 columns from the left edge of the glass and every 22
                // rows from the spring of the arch. Rows above the spring give a negative
                // remainder, but the test for zero still holds there, as at y 102.
                var lead = (column - x + WindowHalf) % 13 == 0 || (y - WindowSpring) % 22 == 0;
                // Two sets of slanting lines, one leaning each way, add glints; where they cross,
                // the brightness rises by 0.2.
                var streak = ((column + y) % 9 == 0 ? 0.12f : 0) + ((column - y / 2) % 17 == 0 ? 0.08f : 0);
                // Brightness falls evenly from 0.75 at the top of the arch to about 0.3 at the
                // sill, before glints: halfway down, at y 199, it is 0.525.
                var level = 0.75f - (y - (WindowSpring - WindowHalf)) / (float)(WindowSill - WindowSpring + WindowHalf) * 0.45f + streak;
                canvas.Set(column, y, lead ? HallStone[1] : Moonlight.Banded(level, column, y, 0.4f));
            }
        canvas.FillRect(x - WindowHalf - 4, WindowSill, 2 * WindowHalf + 8, 4, HallStone[5]);
        canvas.FillRect(x - WindowHalf - 4, WindowSill + 4, 2 * WindowHalf + 8, 1, HallStone[1]);
    }

    /// <summary>A torch in an iron bracket on a column's face, its flame lighting the stone round it.</summary>
    static void Torch(Canvas canvas, int x)
    {
        // The glow goes under the torch itself and is centred near the middle of the flame.
        LightSpill.Apply(canvas, x, TorchY - 6, 56, Hellfire[3], 0.3f);
        canvas.FillRect(x - 1, TorchY, 3, 12, Wood[2]);
        canvas.FillRect(x - 4, TorchY + 10, 9, 3, Iron[2]);
        canvas.FillRect(x - 3, TorchY - 2, 7, 3, Iron[3]);
        // Three ellipses, each smaller, paler and one pixel lower than the last, keep the hottest
        // part near the cup. The half pixel centres them on the 3-wide handle.
        canvas.FillEllipse(x + 0.5f, TorchY - 7, 4, 6, Hellfire[2]);
        canvas.FillEllipse(x + 0.5f, TorchY - 6, 2.6f, 4, Hellfire[4]);
        canvas.FillEllipse(x + 0.5f, TorchY - 5, 1.2f, 2, Hellfire[5]);
    }
}
