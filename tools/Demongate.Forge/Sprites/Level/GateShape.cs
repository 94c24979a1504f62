using Demongate.Forge.Characters;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Level;

/// <summary>
/// The exit gate's layout, shared by the gate, its door leaf and its puff so the three line up: a
/// 128 × 128 picture whose bottom row stands on the floor, pivoted 64 from the left and 60 above
/// the floor where the game places the gate. The doorway is a pointed arch, the demon's open mouth,
/// fanged above and tusked below, on a sill two steps up.
/// </summary>
public static class GateShape
{
    public const int Size = 128;
    public const int PivotAboveFloor = 60;
    public static readonly PixelFrame Frame = new(Size, Size, Size / 2, Size - PivotAboveFloor);

    public const float CentreX = Size / 2f;
    public const int Sill = 116;
    const int Springing = 74;
    public const float HalfWidth = 26;
    const float ArchRadius = 36;

    /// <summary>The top of the doorway above column centre <paramref name="x"/>: the two circles of a pointed arch.</summary>
    static float ArchTop(float x)
    {
        var offset = ArchRadius - HalfWidth;
        var across = x < CentreX ? x - (CentreX + offset) : x - (CentreX - offset);
        return Springing - MathF.Sqrt(MathF.Max(0, ArchRadius * ArchRadius - across * across));
    }

    /// <summary>The whole doorway, fangs included.</summary>
    public static Canvas Opening()
    {
        var mask = new Canvas(Size, Size);
        for (var x = (int)(CentreX - HalfWidth); x < CentreX + HalfWidth; x++)
            for (var y = (int)MathF.Ceiling(ArchTop(x + 0.5f)); y < Sill; y++)
                mask.Set(x, y, Rgba.White);
        return mask;
    }

    /// <summary>Teeth hanging from the arch and two tusks rising from the sill, in front of whatever fills the doorway.</summary>
    public static Canvas Fangs()
    {
        var mask = new Canvas(Size, Size);
        foreach (var (x, halfWidth, length) in new[] { (41.5f, 4f, 19f), (50.5f, 3f, 10f), (58f, 2.5f, 6f) })
            mask.FillPolygon(Rgba.White, (x - halfWidth, ArchTop(x - halfWidth) - 1), (x + halfWidth, ArchTop(x + halfWidth) - 1), (x + 0.5f, ArchTop(x) + length));
        mask.FillPolygon(Rgba.White, (38, Sill), (46, Sill), (44.5f, Sill - 8), (43, Sill - 14));
        return mask.WithMirror();
    }

    /// <summary>The door leaf's shape: the doorway less the fangs in front of it.</summary>
    public static Canvas Leaf() => Opening().Less(Fangs());
}
