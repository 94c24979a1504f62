namespace Demongate.Forge.Maps.Reach;

/// <summary>The hero's movement numbers, in pixels and ticks, as his physics uses them.</summary>
public static class HeroNumbers
{
    public const int HalfWidth = 14;
    public const int HalfHeight = 16;
    public const int WalkSpeed = 7;
    public const int JumpSpeed = 12;
    public const int LiftTicks = 4;
    public const int ReleasedSpeed = 7;
    public const int Gravity = 1;
    public const int FallCap = 14;

    /// <summary>A rising hero's top stops this far under a ceiling (a quarter of his height).</summary>
    public const int CeilingGap = 8;

    /// <summary>How far below a platform's top holding jump puts him, so it no longer holds him.</summary>
    public const int DropStep = 4;
}
