using System.Numerics;

namespace Demongate.Forge.Characters;

/// <summary>What a body part covers: a solid shape that turns with its bone, or an upright stamp.</summary>
public abstract record PartShape
{
    /// <summary>Adds the pixels of <paramref name="frame"/> the part covers when its bone lies at <paramref name="bone"/>.</summary>
    public abstract void Cover(BonePlacement bone, PixelFrame frame, List<Fragment> into);

    /// <summary>The shape stretched by <paramref name="factor"/> along (x) and across (y) its bone; hand-drawn pixels keep their size.</summary>
    public abstract PartShape Scaled(Vector2 factor);
}
