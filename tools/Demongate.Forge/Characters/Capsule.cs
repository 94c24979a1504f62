using System.Numerics;

namespace Demongate.Forge.Characters;

/// <summary>A rounded limb from <paramref name="A"/> to <paramref name="B"/>, its radius tapering from one end to the other.</summary>
public sealed record Capsule(Vector2 A, float RadiusA, Vector2 B, float RadiusB) : SolidShape
{
    /// <summary>A capsule lying along the bone from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Capsule Along(float from, float to, float radiusFrom, float radiusTo, float side = 0) =>
        new(new Vector2(from, side), radiusFrom, new Vector2(to, side), radiusTo);

    public override PartShape Scaled(Vector2 factor) => new Capsule(A * factor, RadiusA * factor.Y, B * factor, RadiusB * factor.Y);

    public override bool Contains(Vector2 local)
    {
        var axis = B - A;
        var lengthSquared = axis.LengthSquared();
        var t = lengthSquared == 0 ? 0 : Math.Clamp(Vector2.Dot(local - A, axis) / lengthSquared, 0, 1);
        var radius = RadiusA + (RadiusB - RadiusA) * t;
        return Vector2.DistanceSquared(local, A + axis * t) <= radius * radius;
    }

    public override (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var r = MathF.Max(RadiusA, RadiusB);
            return (Vector2.Min(A, B) - new Vector2(r), Vector2.Max(A, B) + new Vector2(r));
        }
    }
}
