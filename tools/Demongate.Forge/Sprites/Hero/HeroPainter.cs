using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;

namespace Demongate.Forge.Sprites.Hero;

/// <summary>Poses the hero for a picture of his clip and paints him in a suit.</summary>
public static class HeroPainter
{
    public const int FrameSize = 48;
    public static readonly PixelFrame Frame = new(FrameSize, FrameSize, FrameSize / 2, FrameSize / 2);

    static readonly Dictionary<HeroMotion, KeyframeTrack> Tracks =
        Enum.GetValues<HeroMotion>().ToDictionary(m => m, HeroMotions.Track);

    public static Pose PoseOf(HeroPicture picture) =>
        Tracks[picture.Motion].Sample(picture.Phase).ShiftReach(HumanoidRig.FarForearm, new Vector2(0, picture.GripLift));

    public static Canvas Paint(ArmourSuit suit, HeroPicture picture) =>
        CharacterPainter.Paint(suit.Model, suit.Materials, PoseOf(picture), Frame);

    /// <summary>Where the weapon hand is on a picture, as the solved rig puts it (world pixels from the hero's centre).</summary>
    public static Vector2 GripOf(HeroPicture picture) => HumanoidRig.Hero.Skeleton.Solve(PoseOf(picture))[HumanoidRig.FarForearm].End;
}
