using Demongate.Forge.Characters;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Enemies;

/// <summary>
/// Something laid over (or under) an enemy's painted figure that the rig does not draw: the streak
/// of a blow, the glint of a raised blade, the flash of a shot, a glow of magic.
/// </summary>
public abstract record Overlay
{
    /// <summary>The finished picture: <paramref name="figure"/> as painted in <paramref name="pose"/>, with the accent.</summary>
    public abstract Canvas Apply(Canvas figure, PixelFrame frame, IReadOnlyDictionary<string, BonePlacement> bones);
}
