using System.Numerics;
using Demongate.Forge.Painting;
using Demongate.Presentation;

namespace Demongate.Forge.Sprites.Effects;

/// <summary>
/// A small fireball, 12 pictures about 48 pixels across: a white flash swells into a cluster of
/// billowing puffs of flame that cool from yellow through orange and red, turn to smoke from the
/// outside in, and thin away.
/// </summary>
public static class Explosion
{
    public const int Size = 56;
    public static readonly int Count = FXParticle.PicturesOf(FXParticleTypes.EXPLOSION_SMALL);
    const ulong Seed = 0xB00B5;
    const int Puffs = 7;

    static readonly Rgba[] Flame = [Rgba.Hex("#d04a1c"), Rgba.Hex("#f88a28"), Rgba.Hex("#ffd058"), Rgba.Hex("#fffbe0")];
    static readonly float[] FlameFrom = [0.22f, 0.42f, 0.65f, 0.9f];
    static readonly Rgba[] Smoke = [Rgba.Hex("#2e2428"), Rgba.Hex("#4a3c3e"), Rgba.Hex("#6a5a58"), Rgba.Hex("#8a7a74")];

    static readonly IReadOnlyList<(Vector2 Direction, float Spread, float Size)> Layout = MakeLayout();
    static readonly ValueNoise Holes = new(Seed, 64, 64);

    static IReadOnlyList<(Vector2, float, float)> MakeLayout()
    {
        var random = new ForgeRandom(Seed);
        return Enumerable.Range(0, Puffs).Select(k =>
        {
            var angle = (k + random.NextFloat() * 0.6f) * 2 * MathF.PI / Puffs;
            return (new Vector2(MathF.Cos(angle), MathF.Sin(angle)), 0.7f + random.NextFloat() * 0.5f, 0.75f + random.NextFloat() * 0.4f);
        }).ToList();
    }

    public static Canvas Paint(int picture)
    {
        var t = picture / (float)(Count - 1);
        var heat = 1.35f - 1.7f * t;
        var thinning = MathF.Max(0, (t - 0.5f) / 0.5f) * 0.85f;
        var canvas = new Canvas(Size, Size);
        var centre = new Vector2(Size / 2f, Size / 2f);
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - centre;
                var (body, toward) = Billow(offset, t);
                if (body <= 0 || Holes.Fractal(x, y, 4) < thinning) continue;
                var fire = body * heat * 1.5f;
                var band = Array.FindLastIndex(FlameFrom, from => fire >= from);
                canvas.Set(x, y, band >= 0 ? Flame[band] : Smoke[SmokeShade(body, toward)]);
            }
        return canvas;
    }

    /// <summary>How deep inside the cloud a point is (0 outside, 1 at a puff's heart), and which way its puff's heart lies.</summary>
    static (float Body, Vector2 Toward) Billow(Vector2 offset, float t)
    {
        var best = MathF.Max(0, 1 - offset.Length() / (5 + 8 * t));
        var toward = -offset;
        foreach (var (direction, spread, size) in Layout)
        {
            var heart = direction * (1.5f + 12 * MathF.Pow(t, 0.6f)) * spread;
            var radius = (3.5f + 11 * MathF.Sqrt(t)) * size;
            var value = 1 - Vector2.Distance(offset, heart) / radius;
            if (value > best) (best, toward) = (value, heart - offset);
        }
        return (best, toward);
    }

    /// <summary>Smoke lit from the top left: the side of each puff facing the light is paler, its rim darkest.</summary>
    static int SmokeShade(float body, Vector2 towardHeart)
    {
        if (body < 0.12f) return 0;
        var lit = towardHeart.X + towardHeart.Y > 0;
        return body > 0.45f ? (lit ? 3 : 2) : (lit ? 2 : 1);
    }
}
