using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Effects;

/// <summary>
/// A small fireball, 12 pictures about 48 pixels across: a white flash swells into a ragged ball of
/// flame that cools from yellow through orange and red into dark smoke, which thins away.
/// </summary>
public static class Explosion
{
    public const int Size = 56;
    public const int Count = 12;
    const ulong Seed = 0xB00B5;

    static readonly float[] Radius = [7, 12, 16, 18, 19.5f, 20.5f, 21.5f, 22, 22.5f, 23, 23.5f, 24];
    static readonly float[] Heat = [1.4f, 1.3f, 1.15f, 1, 0.85f, 0.7f, 0.55f, 0.42f, 0.3f, 0.2f, 0.12f, 0.06f];
    static readonly float[] Thinning = [0, 0, 0, 0, 0, 0, 0.05f, 0.15f, 0.3f, 0.45f, 0.62f, 0.8f];

    static readonly Rgba[] Flame = [Rgba.Hex("#8a2418"), Rgba.Hex("#d04a1c"), Rgba.Hex("#f88a28"), Rgba.Hex("#ffd058"), Rgba.Hex("#fffbe0")];
    static readonly Rgba[] Smoke = [Rgba.Hex("#2e2428"), Rgba.Hex("#4a3c3e"), Rgba.Hex("#6a5a58")];

    public static Canvas Paint(int picture)
    {
        var noise = new ValueNoise(Seed + (ulong)picture * 7, 64, 64);
        var canvas = new Canvas(Size, Size);
        var centre = Size / 2f;
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var dx = x + 0.5f - centre;
                var dy = y + 0.5f - centre;
                var distance = MathF.Sqrt(dx * dx + dy * dy);
                var lumps = noise.Fractal(x + picture * 3, y - picture * 2, 8) - 0.5f;
                var body = 1 - distance / Radius[picture] + lumps * 0.7f;
                if (body <= 0) continue;
                if (noise.Sample(x * 2, y * 2, 4) < Thinning[picture] + OrderedDither.Threshold(x, y) * 0.25f) continue;
                var heat = body * Heat[picture] + lumps * 0.3f;
                canvas.Set(x, y, heat > 0.25f
                    ? Flame[Math.Clamp((int)((heat - 0.25f) * 6), 0, Flame.Length - 1)]
                    : Smoke[Math.Clamp((int)((body + lumps) * 6), 0, Smoke.Length - 1)]);
            }
        return canvas;
    }
}
