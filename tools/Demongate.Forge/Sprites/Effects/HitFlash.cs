using System.Numerics;
using static Demongate.Forge.Sprites.Effects.Fields;

namespace Demongate.Forge.Sprites.Effects;

/// <summary>
/// The burst of a weapon striking home, 8 pictures. The game shows pictures 3–7, one a tick: the
/// full eight-pointed flash, then a ring spreading out and breaking into sparks. Pictures 0–2 grow
/// into the flash, for any use that plays the clip from its start.
/// </summary>
public static class HitFlash
{
    public const int Size = 36;

    public static IReadOnlyList<Field> Pictures() =>
    [
        Disc(2.5f),
        Max(Disc(3), Star(6, 8, 1.2f, shortRays: 0.5f)),
        Max(Disc(4), Star(10, 8, 1.5f, shortRays: 0.5f)),
        Max(Disc(5.5f), Star(16, 8, 2.2f, shortRays: 0.55f)),
        Max(Scaled(Disc(5), 0.8f), Star(12, 8, 1.6f, turn: 22.5f, shortRays: 0.5f), Ring(9, 1.6f)),
        Max(Ring(12, 1.5f), Scaled(Star(7, 4, 1.2f, turn: 45), 0.8f), Sparks(13.5f, 1.6f, 1)),
        Max(Scaled(Ring(14, 1.2f, gaps: 4, turn: 22.5f), 0.55f), Sparks(15, 1.4f, 0.7f)),
        Sparks(16.5f, 1.2f, 0.4f),
    ];

    static Field Sparks(float radius, float size, float strength) =>
        Scaled(Max(Enumerable.Range(0, 8).Select(i =>
        {
            var angle = (i * 45 + 22.5f) * MathF.PI / 180;
            return Disc(size, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
        }).ToArray()), strength);
}
