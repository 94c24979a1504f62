using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Enemies.Humanoids;

/// <summary>The frames two-legged enemies are painted on, pivoted on the body's centre with room above for raised weapons.</summary>
public static class HumanoidFrames
{
    public static readonly PixelFrame Standard = new(96, 96, 48, 56);
    public static readonly PixelFrame Large = new(160, 160, 80, 96);
}
