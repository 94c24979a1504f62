using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Weapons;

namespace Demongate.Forge.Sprites.Enemies;

/// <summary>
/// The streak of a blow behind the figure: swept round the hand on <paramref name="Bone"/> at the
/// weapon's <paramref name="Reach"/>, from <paramref name="From"/> degrees to where the weapon is now.
/// </summary>
public sealed record StrikeSmear(string Bone, float Reach, float From, Rgba Colour, bool Wide = true) : Overlay
{
    public override Canvas Apply(Canvas figure, PixelFrame frame, IReadOnlyDictionary<string, BonePlacement> bones)
    {
        var weapon = bones[Bone];
        var smear = SwingSmear.Paint(frame, weapon.Start, Reach, From, weapon.Angle, Colour, Wide);
        smear.Blend(figure, 0, 0);
        return smear;
    }
}
