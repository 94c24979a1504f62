using System.Numerics;

namespace Demongate.Forge.Characters;

/// <summary>Where a solved bone lies: its start, its direction in degrees (y up), and its length.</summary>
public readonly record struct BonePlacement(Vector2 Start, float Angle, float Length)
{
    Vector2 Along => new(MathF.Cos(Angle * MathF.PI / 180), MathF.Sin(Angle * MathF.PI / 180));

    public Vector2 End => ToWorld(new Vector2(Length, 0));

    /// <summary>A point of the bone's frame (x along the bone, y to its left) in the world.</summary>
    public Vector2 ToWorld(Vector2 local)
    {
        var along = Along;
        return Start + along * local.X + new Vector2(-along.Y, along.X) * local.Y;
    }

    public Vector2 ToLocal(Vector2 world)
    {
        var along = Along;
        var offset = world - Start;
        return new Vector2(Vector2.Dot(offset, along), Vector2.Dot(offset, new Vector2(-along.Y, along.X)));
    }
}
