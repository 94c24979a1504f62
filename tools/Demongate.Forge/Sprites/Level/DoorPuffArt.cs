/*
 * Paints smoke as a fixed set of round puffs that drift and swell with time, testing each pixel
 * against them. Layout holds the puffs as offsets from Heart and is made once, so the pictures
 * show the same smoke moving on. Paint asks Billow for depth and lighting, wears the result away
 * with noise, picks fire or smoke colours, and draws the sparks last, on top.
 */
using System.Numerics;
using Demongate.Forge.Painting;
using Demongate.World;
using static Demongate.Forge.Sprites.Level.GateShape;

namespace Demongate.Forge.Sprites.Level;

/// <summary>
/// The puff as the gate opens, 9 pictures on the gate's frame (the game shows 1–8 while it fades
/// the puff out): smoke billows out of the doorway and over its lips, glowing from within at first,
/// then grey and thinning, with sparks flung through it.
/// </summary>
public static class DoorPuffArt
{
    public const int Count = DoorPuff.LastPicture + 1;
    const ulong Seed = 0x9_0FF;
    const int Billows = 11;
    static readonly Vector2 Heart = new(CentreX, 84);

    static readonly IReadOnlyList<(Vector2 Start, Vector2 Drift, float Size)> Layout = MakeLayout();
    static readonly ValueNoise Holes = new(Seed, 128, 128);

    static IReadOnlyList<(Vector2, Vector2, float)> MakeLayout()
    {
        var random = new ForgeRandom(Seed);
        // ToList fixes the puffs: left lazy, the query would draw new random numbers on each pass
        // and the smoke would jump about.
        return Enumerable.Range(0, Billows).Select(k =>
        {
            var start = new Vector2((random.NextFloat() - 0.5f) * 40, (random.NextFloat() - 0.5f) * 60);
            var drift = new Vector2(start.X * 0.6f + (random.NextFloat() - 0.5f) * 8, -10 - random.NextFloat() * 14);
            return (start, drift, 0.8f + random.NextFloat() * 0.5f);
        }).ToList();
    }

    public static IEnumerable<Canvas> Pictures() => Enumerable.Range(0, Count).Select(Paint);

    static Canvas Paint(int picture)
    {
        var t = (picture + 1) / (float)Count;
        var canvas = new Canvas(Size, Size);
        var thinning = MathF.Max(0, t - 0.4f) * 1.05f;
        // Heat reaches zero by picture 2, so only the first two glow. At a body of 1, glow is 1.29
        // on picture 0 (fire[4]) and 0.58 on picture 1 (fire[2]).
        var heat = MathF.Max(0, 1 - t * 3.2f);
        var smoke = LevelPalette.Smoke;
        var fire = LevelPalette.Hellfire;
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var (body, lit) = Billow(new Vector2(x + 0.5f, y + 0.5f) - Heart, t);
                if (body <= 0) continue;
                body -= (Holes.Fractal(x + 40, y, 4) - 0.5f) * 0.3f;
                // Thinning stays at zero through picture 2, then climbs to 0.63 on the last,
                // opening ever larger holes.
                if (body <= 0 || Holes.Fractal(x, y, 8) < thinning) continue;
                var glow = body * heat * 2;
                Rgba colour;
                if (glow > 1) colour = fire[4];
                else if (glow > 0.7f) colour = fire[3];
                else if (glow > 0.45f) colour = fire[2];
                else colour = smoke.Banded(0.2f + body * 0.5f + lit * 0.45f, x, y, 0.5f);
                canvas.Set(x, y, colour);
            }
        Sparks(canvas, picture);
        return canvas;
    }

    /// <summary>How deep inside the smoke a point is (0 outside), and how much its puff's lit side faces it (−1 to 1).</summary>
    static (float Body, float Lit) Billow(Vector2 offset, float t)
    {
        float best = 0, lit = 0;
        foreach (var (start, drift, size) in Layout)
        {
            var centre = start * (0.6f + 0.6f * t) + drift * t;
            var radius = (11 + 15 * MathF.Sqrt(t)) * size;
            var away = offset - centre;
            var value = 1 - away.Length() / radius;
            // The deepest puff wins and also supplies the lighting, so overlapping puffs keep
            // their own shading; outside them all the value is negative and (0, 0) is returned.
            if (value <= best) continue;
            best = value;
            // Light comes from the upper left: at radius 20, a point 10 left of and 10 above the
            // centre gets 0.71.
            lit = -(away.X + away.Y) / (radius * 1.4f);
        }
        return (best, lit);
    }

    static void Sparks(Canvas canvas, int picture)
    {
        // Reseeding for each picture gives every spark the same angle and speed throughout, so it
        // flies one path.
        var random = new ForgeRandom(Seed ^ 0x5A);
        var fire = LevelPalette.Hellfire;
        for (var i = 0; i < 16; i++)
        {
            var angle = random.NextFloat() * MathF.Tau;
            var speed = 3 + random.NextFloat() * 4;
            var reach = speed * (picture + 1);
            var x = Heart.X + MathF.Cos(angle) * reach * 0.8f;
            var y = Heart.Y + MathF.Sin(angle) * reach * 1.2f + 0.25f * picture * picture;
            // Sparks die after picture 6, 7 or 8 by turns. The test follows the random draws,
            // since skipping those would change the sparks after it.
            if (picture > 6 + i % 3) continue;
            canvas.Set((int)x, (int)y, picture < 3 ? fire[5] : fire[3]);
        }
    }
}
