using System.Numerics;

namespace Demongate.Forge.Sprites.Effects;

/// <summary>The shapes light effects are made of: discs, rings, stars and dots, combined by taking the brightest.</summary>
public static class Fields
{
    /// <summary>Full at the centre, fading to nothing at <paramref name="radius"/>.</summary>
    public static Field Disc(float radius, Vector2 at = default) =>
        offset => Math.Max(0, 1 - Vector2.Distance(offset, at) / radius);

    /// <summary>A ring <paramref name="thickness"/> pixels wide at <paramref name="radius"/>, optionally only on some of its arcs.</summary>
    public static Field Ring(float radius, float thickness, int gaps = 0, float turn = 0) =>
        offset =>
        {
            var across = 1 - MathF.Abs(offset.Length() - radius) / thickness;
            if (across <= 0 || gaps == 0) return Math.Max(0, across);
            var angle = MathF.Atan2(offset.Y, offset.X) - turn * MathF.PI / 180;
            return MathF.Cos(angle * gaps) > 0 ? across : 0;
        };

    /// <summary>
    /// <paramref name="rays"/> spikes reaching <paramref name="radius"/>, <paramref name="width"/> wide at
    /// the root and tapering to points; every other ray is shorter by <paramref name="shortRays"/>.
    /// </summary>
    public static Field Star(float radius, int rays, float width, float turn = 0, float shortRays = 1) =>
        offset =>
        {
            var distance = offset.Length();
            if (distance >= radius) return 0;
            var step = 2 * MathF.PI / rays;
            var angle = MathF.Atan2(offset.Y, offset.X) - turn * MathF.PI / 180;
            var index = (int)MathF.Round(angle / step);
            var reach = radius * (((index % 2) + 2) % 2 == 0 ? 1 : shortRays);
            if (distance >= reach) return 0;
            var side = MathF.Abs(MathF.Sin(angle - index * step)) * distance;
            var along = 1 - distance / reach;
            return side <= width * along ? along : 0;
        };

    public static Field Max(params Field[] fields) => offset =>
    {
        var brightest = 0f;
        foreach (var field in fields) brightest = MathF.Max(brightest, field(offset));
        return brightest;
    };

    public static Field Scaled(Field field, float strength) => offset => field(offset) * strength;
}
