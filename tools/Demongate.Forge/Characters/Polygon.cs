/*
 * Holds corners in the bone's frame and decides by ray crossings which pixel centres
 * SolidShape.Cover keeps.
 */
using System.Numerics;

namespace Demongate.Forge.Characters;

/// <summary>A polygon in the bone's frame, filled by the even-odd rule.</summary>
public sealed record Polygon(IReadOnlyList<Vector2> Corners) : SolidShape
{
    public static Polygon Of(params (float Along, float Across)[] corners) =>
        new(corners.Select(c => new Vector2(c.Along, c.Across)).ToArray());

    public override PartShape Scaled(Vector2 factor) => new Polygon(Corners.Select(c => c * factor).ToArray());

    public override bool Contains(Vector2 local)
    {
        var inside = false;
        for (int i = 0, j = Corners.Count - 1; i < Corners.Count; j = i++)
        {
            var (a, b) = (Corners[i], Corners[j]);
            // Only an edge whose ends straddle the point's Y counts, which skips horizontal edges
            // and so keeps the divisor from being zero.
            if ((a.Y > local.Y) != (b.Y > local.Y) && local.X < a.X + (local.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>
    /// Aggregate without a seed throws on an empty list, so a polygon needs at least one corner.
    /// </summary>
    public override (Vector2 Min, Vector2 Max) Bounds =>
        (Corners.Aggregate(Vector2.Min), Corners.Aggregate(Vector2.Max));
}
