/*
 * Tests points against an ellipse in the bone's frame; SolidShape.Cover scans the pixels around
 * Bounds and asks Contains about each centre.
 */
using System.Numerics;

namespace Demongate.Forge.Characters;

/// <summary>An ellipse with its axes along and across the bone.</summary>
public sealed record Oval(Vector2 Centre, float RadiusAlong, float RadiusAcross) : SolidShape
{
    public override PartShape Scaled(Vector2 factor) => new Oval(Centre * factor, RadiusAlong * factor.X, RadiusAcross * factor.Y);

    public override bool Contains(Vector2 local)
    {
        // Dividing by the radii makes the ellipse a unit circle, rim included.
        var d = (local - Centre) / new Vector2(RadiusAlong, RadiusAcross);
        return d.LengthSquared() <= 1;
    }

    public override (Vector2 Min, Vector2 Max) Bounds =>
        (Centre - new Vector2(RadiusAlong, RadiusAcross), Centre + new Vector2(RadiusAlong, RadiusAcross));
}
