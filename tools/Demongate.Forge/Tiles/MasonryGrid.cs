namespace Demongate.Forge.Tiles;

/// <summary>
/// How a tile's stone splits into blocks: a cell number for each pixel, repeating every tile so
/// the joints line up across any two tiles. Joints are drawn on the right and bottom side of each
/// block. Blocks that cross the tile's border are "shared": every tile must shade them alike.
/// </summary>
public sealed class MasonryGrid
{
    const int Size = TileSilhouette.Size;

    readonly int[] cells = new int[Size * Size];
    readonly HashSet<int> shared = [];

    MasonryGrid(Func<int, int, int> cellAt)
    {
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                cells[y * Size + x] = cellAt(x, y);
        for (var i = 0; i < Size; i++)
        {
            if (CellAt(0, i) == CellAt(Size - 1, i)) shared.Add(CellAt(0, i));
            if (CellAt(i, 0) == CellAt(i, Size - 1)) shared.Add(CellAt(i, 0));
        }
    }

    /// <summary>
    /// Courses of bricks: each row is (height, x positions where its bricks start). The brick before
    /// the first start wraps round from the previous tile.
    /// </summary>
    public static MasonryGrid Courses(params (int Height, int[] Starts)[] rows)
    {
        if (rows.Sum(r => r.Height) != Size)
            throw new ArgumentException($"brick course heights must add up to {Size}", nameof(rows));
        return new MasonryGrid((x, y) =>
        {
            var top = 0;
            for (var row = 0; ; row++)
            {
                var (height, starts) = rows[row];
                if (y < top + height)
                {
                    var index = starts.Count(start => start <= x) - 1;
                    return row * Size + (index < 0 ? starts.Length - 1 : index);
                }
                top += height;
            }
        });
    }

    /// <summary>Irregular cobbles: the nearest of a few seeded points, measured round the tile like a torus.</summary>
    public static MasonryGrid Cobbles(ulong seed, int count)
    {
        var random = new Painting.ForgeRandom(seed);
        var points = Enumerable.Range(0, count)
            .Select(_ => (X: random.NextFloat() * Size, Y: random.NextFloat() * Size))
            .ToArray();
        return new MasonryGrid((x, y) =>
        {
            var best = 0;
            var bestDistance = float.MaxValue;
            for (var i = 0; i < points.Length; i++)
            {
                var dx = TorusGap(x + 0.5f, points[i].X);
                var dy = TorusGap(y + 0.5f, points[i].Y) * 1.4f;
                var distance = dx * dx + dy * dy;
                if (distance < bestDistance) (best, bestDistance) = (i, distance);
            }
            return best;
        });
    }

    public int CellAt(int x, int y) => cells[Wrap(y) * Size + Wrap(x)];

    public bool IsShared(int cell) => shared.Contains(cell);

    public bool IsJoint(int x, int y) => CellAt(x, y) != CellAt(x + 1, y) || CellAt(x, y) != CellAt(x, y + 1);

    /// <summary>A block pixel just below or right of a joint: catches the light.</summary>
    public bool IsLitEdge(int x, int y) => !IsJoint(x, y) && (IsJoint(x - 1, y) || IsJoint(x, y - 1));

    /// <summary>A block pixel just above or left of a joint: in shadow.</summary>
    public bool IsShadedEdge(int x, int y) => !IsJoint(x, y) && (IsJoint(x + 1, y) || IsJoint(x, y + 1));

    static int Wrap(int value) => ((value % Size) + Size) % Size;

    static float TorusGap(float a, float b)
    {
        var gap = MathF.Abs(a - b);
        return MathF.Min(gap, Size - gap);
    }
}
