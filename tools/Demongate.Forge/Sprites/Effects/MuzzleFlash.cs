using static Demongate.Forge.Sprites.Effects.Fields;

namespace Demongate.Forge.Sprites.Effects;

/// <summary>The flash at the mouth of a shot: one still picture the game fades out.</summary>
public static class MuzzleFlash
{
    public const int Size = 22;

    public static Field Picture() => Max(Disc(4.5f), Star(10, 4, 2.4f, shortRays: 0.55f), Star(6, 4, 1.4f, turn: 45));
}
