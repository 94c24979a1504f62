/*
 * Describes the hero as a tree of named bones and a list of shapes, each shape tied to one bone, a
 * material slot and a drawing layer. The bone names join everything: HeroKey.ToPose uses them as
 * keys for angles and reach targets, and the shapes use them to follow their bones. The skeleton
 * is built once, while the body list is made anew on each call because the headgear varies. Far
 * and near limbs come from the same two helpers, so they differ only in bones, surface name, layer
 * and shade.
 */
using System.Numerics;
using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Hero;

/// <summary>
/// The hero's skeleton and unarmoured body, facing right, in world pixels from his centre (the
/// game's 28 × 32 body box is centred there, feet 16 below). The far arm holds the weapon.
/// </summary>
public static class HeroRig
{
    /// <summary>
    /// Poses look bones up by these strings, so a bone, its children and the pose keys must go on
    /// using the same constant.
    /// </summary>
    public const string Spine = "spine";
    public const string Head = "head";
    public const string FarUpperArm = "far_upper_arm";
    public const string FarForearm = "far_forearm";
    public const string NearUpperArm = "near_upper_arm";
    public const string NearForearm = "near_forearm";
    public const string FarThigh = "far_thigh";
    public const string FarShin = "far_shin";
    public const string FarFoot = "far_foot";
    public const string NearThigh = "near_thigh";
    public const string NearShin = "near_shin";
    public const string NearFoot = "near_foot";
    public const string Cape = "cape";

    public const int FrameSize = 48;
    /// <summary>
    /// The pivot is the middle of the frame, (24, 24), so with the feet 16 below it 8 rows remain
    /// under the ground line.
    /// </summary>
    public static readonly PixelFrame Frame = new(FrameSize, FrameSize, FrameSize / 2, FrameSize / 2);

    const float SpineLength = 8;
    const float ShoulderHeight = 6.5f;
    /// <summary>
    /// Upper arm and forearm together span 8.5 pixels from the shoulder, thigh and shin 11.6 from
    /// the hip; hand and ankle cells in the keyframes have to be chosen with these lengths in mind.
    /// </summary>
    const float UpperArm = 4.5f;
    public const float Forearm = 4;
    const float Thigh = 5.8f;
    const float Shin = 5.8f;

    // Draw order, back to front.
    public const int CapeLayer = 0;
    /// <summary>
    /// Limbs take several consecutive layers from their base: an arm three, a leg four. A swing
    /// raises the far arm by 36 (45 + 1 - 10), from 10-12 to 46-48, which fits between waist and
    /// head only while that gap stays wide enough.
    /// </summary>
    public const int FarArmLayer = 10;
    public const int FarLegLayer = 20;
    public const int NearLegLayer = 30;
    public const int TorsoLayer = 40;
    public const int WaistLayer = 45;
    public const int HeadLayer = 50;
    public const int NearArmLayer = 60;

    /// <summary>
    /// Parents come before their children, and each offset is in the parent's frame, x along the
    /// parent. Angles add to the parent's unless Absolute is set: the spine's 90 and an upper arm's
    /// -180 give -90, straight down. Feet and cape are absolute, so they keep their own angle when
    /// the body leans.
    /// </summary>
    public static readonly IReadOnlyList<Bone> Bones =
    [
        new Bone(Spine, null, Vector2.Zero, SpineLength, 90),
        new Bone(Head, Spine, new Vector2(SpineLength - 0.8f, 0), 0, 0),
        new Bone(FarUpperArm, Spine, new Vector2(ShoulderHeight, -0.5f), UpperArm, -180),
        new Bone(FarForearm, FarUpperArm, new Vector2(UpperArm, 0), Forearm, 0, Bend: -1),
        new Bone(NearUpperArm, Spine, new Vector2(ShoulderHeight, 0.5f), UpperArm, -180),
        new Bone(NearForearm, NearUpperArm, new Vector2(UpperArm, 0), Forearm, 0, Bend: -1),
        new Bone(FarThigh, Spine, new Vector2(0, -0.5f), Thigh, -180),
        new Bone(FarShin, FarThigh, new Vector2(Thigh, 0), Shin, 0),
        new Bone(FarFoot, FarShin, new Vector2(Shin, 0), 3, 0, Absolute: true),
        new Bone(NearThigh, Spine, new Vector2(0, 0.5f), Thigh, -180),
        new Bone(NearShin, NearThigh, new Vector2(Thigh, 0), Shin, 0),
        new Bone(NearFoot, NearShin, new Vector2(Shin, 0), 3, 0, Absolute: true),
        new Bone(Cape, Spine, new Vector2(SpineLength - 0.5f, 2), 11, -95, Absolute: true),
    ];

    /// <summary>
    /// Must stay below Bones: static fields initialise in textual order, and above it this would
    /// receive null.
    /// </summary>
    public static readonly Skeleton Skeleton = new(Bones);

    /// <summary>The body under any armour: linen tunic, trousers, boots, belt, bare arms, the face and what covers the head.</summary>
    public static IReadOnlyList<BodyPart> Body(Stamp headgear) =>
    [
        .. Arm(FarUpperArm, FarForearm, "far_arm", FarArmLayer, -1),
        .. Leg(FarThigh, FarShin, FarFoot, "far_leg", FarLegLayer, -1),
        .. Leg(NearThigh, NearShin, NearFoot, "near_leg", NearLegLayer, 0),
        new(Spine, Torso, MaterialSlot.Tunic, TorsoLayer),
        new(Spine, Polygon.Of((0.6f, -4), (0.6f, 3.6f), (1.9f, 3.6f), (1.9f, -4)), MaterialSlot.Belt, WaistLayer, Contoured: false),
        new(Head, HeroHeads.Face, MaterialSlot.Skin, HeadLayer),
        new(Head, headgear, MaterialSlot.Hair, HeadLayer + 1, Contoured: false),
        .. Arm(NearUpperArm, NearForearm, "near_arm", NearArmLayer, 0),
    ];

    /// <summary>Side view of the chest and the tunic's skirt, in the spine's frame (x up the spine, y towards the back).</summary>
    public static readonly Polygon Torso = Polygon.Of(
        (-2.2f, -4.4f), (-2.2f, 3.8f), (0.5f, 3.4f), (4, 3.4f), (7, 3.9f), (8.6f, 2.6f), (8.6f, -2.4f), (6.5f, -4.8f), (3, -4.2f), (0.5f, -3.8f));

    /// <summary>
    /// The hand is centred on the forearm's end, the point a pose's reach target places, and its
    /// layer is highest so it covers the wrist.
    /// </summary>
    static IEnumerable<BodyPart> Arm(string upper, string forearm, string surface, int layer, int shade) =>
    [
        new(upper, Capsule.Along(0, UpperArm, 1.75f, 1.5f), MaterialSlot.Sleeve, layer, surface, shade),
        new(forearm, Capsule.Along(0, Forearm, 1.5f, 1.35f), MaterialSlot.Forearm, layer + 1, surface, shade),
        new(forearm, new Oval(new Vector2(Forearm, 0), 1.7f, 1.7f), MaterialSlot.Hand, layer + 2, surface, shade),
    ];

    /// <summary>
    /// The boot shaft covers the last two fifths of the shin, from 3.48 to 5.8, one layer above the
    /// trousers.
    /// </summary>
    static IEnumerable<BodyPart> Leg(string thigh, string shin, string foot, string surface, int layer, int shade) =>
    [
        new(thigh, Capsule.Along(0, Thigh, 2.1f, 1.7f), MaterialSlot.Legs, layer, surface, shade),
        new(shin, Capsule.Along(0, Shin, 1.7f, 1.5f), MaterialSlot.Legs, layer + 1, surface, shade),
        new(shin, Capsule.Along(Shin * 0.6f, Shin, 1.9f, 1.8f), MaterialSlot.Boots, layer + 2, surface, shade),
        new(foot, Boot, MaterialSlot.Boots, layer + 3, surface, shade),
    ];

    /// <summary>A boot seen from the side, heel at the ankle, sole 1.5 pixels under it, toe forward.</summary>
    static readonly Polygon Boot = Polygon.Of((-1.8f, 1.2f), (1.2f, 1.2f), (3.6f, -0.2f), (3.9f, -1.5f), (-1.8f, -1.5f));
}
