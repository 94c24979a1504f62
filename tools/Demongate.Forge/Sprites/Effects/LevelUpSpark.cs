using System.Numerics;
using Demongate.Forge.Painting;
using Demongate.Presentation;
using static Demongate.Forge.Sprites.Effects.Fields;

namespace Demongate.Forge.Sprites.Effects;

/// <summary>
/// The golden burst of a level gained, 14 pictures about 64 pixels across: a flash and eight rays,
/// a ring racing outwards, and sparks drifting up and out as it fades. The game spins flashes at
/// random, so the burst is built to read at any angle.
/// </summary>
public static class LevelUpSpark
{
    public const int Size = 72;
    public static readonly int Count = FXParticle.PicturesOf(FXParticleTypes.FLASH_LEVEL_UP);
    const ulong Seed = 0x1E7E1;
    const int Sparks = 14;

    public static IReadOnlyList<Field> Pictures()
    {
        var random = new ForgeRandom(Seed);
        var sparks = Enumerable.Range(0, Sparks).Select(k => (Angle: (k + random.NextFloat() * 0.8f) * 2 * MathF.PI / Sparks, Speed: 1.4f + random.NextFloat() * 1.2f, Size: 1.2f + random.NextFloat())).ToList();
        return Enumerable.Range(0, Count).Select(i =>
        {
            var t = i / (float)(Count - 1);
            var ring = Scaled(Ring(6 + i * 2.2f, 2.2f - t * 1.2f), 1 - t * 0.7f);
            var core = Disc(MathF.Max(0.5f, 9 - i * 0.9f));
            var rays = Scaled(Star(10 + i * 2.2f, 8, 2.4f, turn: 22.5f, shortRays: 0.6f), MathF.Max(0, 1 - t * 1.5f));
            var rising = sparks.Select(s => Scaled(Disc(s.Size,
                new Vector2(MathF.Cos(s.Angle), MathF.Sin(s.Angle)) * (4 + i * s.Speed) - new Vector2(0, i * 0.9f)), i < 2 ? 0 : 1 - t * 0.8f));
            return Max([ring, core, rays, .. rising]);
        }).ToList();
    }
}
