using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Weapons;

namespace Demongate.Forge.Sprites.Enemies;

/// <summary>The streak of a whirling weapon: the last <paramref name="Trail"/> degrees of its turn round the hand, behind the figure.</summary>
public sealed record WhirlSmear(string Bone, float Reach, float Trail, Rgba Colour) : Overlay
{
    public override Canvas Apply(Canvas figure, PixelFrame frame, IReadOnlyDictionary<string, BonePlacement> bones)
    {
        var weapon = bones[Bone];
        var smear = SwingSmear.Paint(frame, weapon.Start, Reach, weapon.Angle + Trail, weapon.Angle, Colour, wide: true);
        smear.Blend(figure, 0, 0);
        return smear;
    }
}
