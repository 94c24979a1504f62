namespace Demongate.Forge.Tiles;

/// <summary>
/// For each pixel of a centre tile: is it solid, how far is the nearest air, and in which
/// direction. Convex corners are rounded first (a morphological opening), so blocks get soft
/// shoulders while joins between neighbouring solid tiles stay straight.
/// </summary>
public sealed class AirDistance
{
    const int Size = TileSilhouette.Size;
    const int Span = Size * 3;
    const int SearchRadius = 9;
    const int RoundingSquared = 5;

    readonly bool[] solid = new bool[Span * Span];
    readonly float[] distance = new float[Size * Size];
    readonly (float X, float Y)[] towardAir = new (float, float)[Size * Size];

    public AirDistance(Neighbourhood around, Func<int, int, bool> keepsEdge)
    {
        for (var y = 0; y < Span; y++)
            for (var x = 0; x < Span; x++)
                solid[y * Span + x] = TileSilhouette.Covers(around.At(x / Size - 1, y / Size - 1), x % Size, y % Size);
        Open();
        Roughen(keepsEdge);
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                MeasureAt(x, y);
    }

    public bool IsSolid(int x, int y) => SolidAt(x + Size, y + Size);

    /// <summary>Distance from the pixel's centre to the nearest air pixel's centre; large when none is near.</summary>
    public float DistanceAt(int x, int y) => distance[y * Size + x];

    /// <summary>Unit vector from the pixel towards the nearest air; (0, 0) when none is near.</summary>
    public (float X, float Y) TowardAirAt(int x, int y) => towardAir[y * Size + x];

    bool SolidAt(int x, int y) => solid[Math.Clamp(y, 0, Span - 1) * Span + Math.Clamp(x, 0, Span - 1)];

    void Open()
    {
        var eroded = Morph(keep: true);
        Array.Copy(eroded, solid, solid.Length);
        var dilated = Morph(keep: false);
        Array.Copy(dilated, solid, solid.Length);
    }

    /// <summary>Erodes (every disc pixel must be solid) or dilates (any disc pixel solid).</summary>
    bool[] Morph(bool keep)
    {
        var result = new bool[solid.Length];
        for (var y = 0; y < Span; y++)
            for (var x = 0; x < Span; x++)
            {
                var hit = keep;
                for (var dy = -2; dy <= 2 && hit == keep; dy++)
                    for (var dx = -2; dx <= 2; dx++)
                        if (dx * dx + dy * dy <= RoundingSquared && SolidAt(x + dx, y + dy) != keep) { hit = !keep; break; }
                result[y * Span + x] = hit;
            }
        return result;
    }

    /// <summary>
    /// Chips single pixels off undersides where <paramref name="keepsEdge"/> says no. Sides stay
    /// straight: a notch in a side would face up and sprout a speck of lip.
    /// </summary>
    void Roughen(Func<int, int, bool> keepsEdge)
    {
        var chipped = new List<int>();
        for (var y = 1; y < Span - 1; y++)
            for (var x = 1; x < Span - 1; x++)
            {
                if (!SolidAt(x, y) || !SolidAt(x, y - 1)) continue;
                if (!SolidAt(x, y + 1) && !keepsEdge(x % Size, y % Size)) chipped.Add(y * Span + x);
            }
        foreach (var index in chipped) solid[index] = false;
    }

    void MeasureAt(int x, int y)
    {
        var best = float.MaxValue;
        (float X, float Y) direction = (0, 0);
        for (var dy = -SearchRadius; dy <= SearchRadius; dy++)
            for (var dx = -SearchRadius; dx <= SearchRadius; dx++)
            {
                var squared = dx * dx + dy * dy;
                if (squared >= best || SolidAt(x + Size + dx, y + Size + dy)) continue;
                best = squared;
                direction = (dx, dy);
            }
        var length = MathF.Sqrt(best);
        distance[y * Size + x] = best == float.MaxValue ? float.MaxValue : length;
        towardAir[y * Size + x] = best == float.MaxValue ? (0, 0) : (direction.X / length, direction.Y / length);
    }
}
