using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Hero;

namespace Demongate.Forge.Sprites.Weapons;

/// <summary>
/// Paints a weapon for a picture of its clip, in the hero's frame: the pivot is his centre and the
/// grip sits in his weapon hand on the body picture shown with it.
/// </summary>
public static class WeaponPainter
{
    public const int FrameSize = 96;
    public static readonly PixelFrame Frame = new(FrameSize, FrameSize, FrameSize / 2, FrameSize / 2);

    static readonly byte[] HaloRings = [90, 35];

    public static Canvas Paint(WeaponArt art, WeaponPicture picture)
    {
        var grip = GripCell(picture);
        var pose = new Pose(grip, new Dictionary<string, float> { [WeaponShapes.Bone] = picture.Angle }, new Dictionary<string, Vector2>());
        var weapon = CharacterPainter.Paint(art.Model, art.Materials, pose, Frame);
        if (art.Glow is { } glow) Halo.Apply(weapon, glow, HaloRings);
        if (picture.SmearFrom is not { } from) return weapon;
        var smear = SwingSmear.Paint(Frame, Skeleton.CellCentre(grip), art.Reach, from, picture.Angle, art.Smear, picture.Wide);
        smear.Blend(weapon, 0, 0);
        return smear;
    }

    /// <summary>The cell of the hero's weapon hand on the body picture the weapon picture goes with.</summary>
    public static Vector2 GripCell(WeaponPicture picture)
    {
        var hand = HeroPainter.GripOf(HeroPictures.All[picture.BodyPicture]);
        return new Vector2(MathF.Floor(hand.X), MathF.Floor(hand.Y));
    }
}
