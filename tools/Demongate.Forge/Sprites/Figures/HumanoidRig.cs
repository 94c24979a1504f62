using System.Numerics;
using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Figures;

/// <summary>
/// A two-legged figure's skeleton and unclothed body, facing right, in world pixels from its centre.
/// <see cref="Hero"/> has the hero's own proportions (his 28 × 32 body box is centred there, feet
/// 16 below); other figures stretch his torso, arms and legs and thicken his limbs through
/// <see cref="HumanoidBuild"/>, and <see cref="Fit"/> brings any part drawn on his proportions to
/// theirs. The far arm is the one behind the body.
/// </summary>
public sealed class HumanoidRig
{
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

    const float SpineLength = 8;
    const float ShoulderHeight = 6.5f;
    const float UpperArm = 4.5f;
    const float HeroForearm = 4;
    const float Thigh = 5.8f;
    const float Shin = 5.8f;

    // Draw order, back to front.
    public const int CapeLayer = 0;
    public const int FarArmLayer = 10;
    public const int FarLegLayer = 20;
    public const int NearLegLayer = 30;
    public const int TorsoLayer = 40;
    public const int WaistLayer = 45;
    public const int HeadLayer = 50;
    public const int NearArmLayer = 60;

    public static readonly HumanoidRig Hero = new(new HumanoidBuild());

    public HumanoidRig(HumanoidBuild build)
    {
        Build = build;
        var (torso, arms, legs, bulk) = (build.Torso, build.Arms, build.Legs, build.Bulk);
        Bones =
        [
            new Bone(Spine, null, Vector2.Zero, SpineLength * torso, 90),
            new Bone(Head, Spine, new Vector2((SpineLength - 0.8f) * torso, 0), 0, 0),
            new Bone(FarUpperArm, Spine, new Vector2(ShoulderHeight * torso, -0.5f * bulk), UpperArm * arms, -180),
            new Bone(FarForearm, FarUpperArm, new Vector2(UpperArm * arms, 0), Forearm, 0, Bend: -1),
            new Bone(NearUpperArm, Spine, new Vector2(ShoulderHeight * torso, 0.5f * bulk), UpperArm * arms, -180),
            new Bone(NearForearm, NearUpperArm, new Vector2(UpperArm * arms, 0), Forearm, 0, Bend: -1),
            new Bone(FarThigh, Spine, new Vector2(0, -0.5f * bulk), Thigh * legs, -180),
            new Bone(FarShin, FarThigh, new Vector2(Thigh * legs, 0), Shin * legs, 0),
            new Bone(FarFoot, FarShin, new Vector2(Shin * legs, 0), 3 * legs, 0, Absolute: true),
            new Bone(NearThigh, Spine, new Vector2(0, 0.5f * bulk), Thigh * legs, -180),
            new Bone(NearShin, NearThigh, new Vector2(Thigh * legs, 0), Shin * legs, 0),
            new Bone(NearFoot, NearShin, new Vector2(Shin * legs, 0), 3 * legs, 0, Absolute: true),
            new Bone(Cape, Spine, new Vector2((SpineLength - 0.5f) * torso, 2 * bulk), 11 * torso, -95, Absolute: true),
        ];
        Skeleton = new Skeleton(Bones);
    }

    public HumanoidBuild Build { get; }

    public IReadOnlyList<Bone> Bones { get; }

    public Skeleton Skeleton { get; }

    /// <summary>Length of a forearm, from elbow to the middle of the hand.</summary>
    public float Forearm => HeroForearm * Build.Arms;

    /// <summary>The skeleton with more bones hung on it (a weapon in a hand, a tail, a shield).</summary>
    public Skeleton With(params Bone[] extra) => new([.. Bones, .. extra]);

    /// <summary>The body under any clothing: tunic, trousers, boots, belt, bare arms, the face and what covers the head.</summary>
    public IReadOnlyList<BodyPart> Body(Stamp face, Stamp headgear) =>
    [
        .. Arm(FarUpperArm, FarForearm, "far_arm", FarArmLayer, -1),
        .. Leg(FarThigh, FarShin, FarFoot, "far_leg", FarLegLayer, -1),
        .. Leg(NearThigh, NearShin, NearFoot, "near_leg", NearLegLayer, 0),
        Fit(new(Spine, Torso, MaterialSlot.Tunic, TorsoLayer)),
        Fit(new(Spine, Polygon.Of((0.6f, -4), (0.6f, 3.6f), (1.9f, 3.6f), (1.9f, -4)), MaterialSlot.Belt, WaistLayer, Contoured: false)),
        new(Head, face, MaterialSlot.Skin, HeadLayer),
        new(Head, headgear, MaterialSlot.Hair, HeadLayer + 1, Contoured: false),
        .. Arm(NearUpperArm, NearForearm, "near_arm", NearArmLayer, 0),
    ];

    /// <summary>Side view of the chest and the tunic's skirt, in the spine's frame (x up the spine, y towards the back), on the hero's proportions.</summary>
    public static readonly Polygon Torso = Polygon.Of(
        (-2.2f, -4.4f), (-2.2f, 3.8f), (0.5f, 3.4f), (4, 3.4f), (7, 3.9f), (8.6f, 2.6f), (8.6f, -2.4f), (6.5f, -4.8f), (3, -4.2f), (0.5f, -3.8f));

    /// <summary>A part drawn on the hero's proportions, stretched along its bone as this figure's bone is and thickened by its bulk.</summary>
    public BodyPart Fit(BodyPart part) => part with { Shape = part.Shape.Scaled(new Vector2(StretchOf(part.Bone), Build.Bulk)) };

    float StretchOf(string bone) => bone switch
    {
        Spine or Cape => Build.Torso,
        FarUpperArm or FarForearm or NearUpperArm or NearForearm => Build.Arms,
        FarThigh or FarShin or FarFoot or NearThigh or NearShin or NearFoot => Build.Legs,
        _ => 1,
    };

    IEnumerable<BodyPart> Arm(string upper, string forearm, string surface, int layer, int shade) =>
    [
        Fit(new(upper, Capsule.Along(0, UpperArm, 1.75f, 1.5f), MaterialSlot.Sleeve, layer, surface, shade)),
        Fit(new(forearm, Capsule.Along(0, HeroForearm, 1.5f, 1.35f), MaterialSlot.Forearm, layer + 1, surface, shade)),
        Fit(new(forearm, new Oval(new Vector2(HeroForearm, 0), 1.7f, 1.7f), MaterialSlot.Hand, layer + 2, surface, shade)),
    ];

    IEnumerable<BodyPart> Leg(string thigh, string shin, string foot, string surface, int layer, int shade) =>
    [
        Fit(new(thigh, Capsule.Along(0, Thigh, 2.1f, 1.7f), MaterialSlot.Legs, layer, surface, shade)),
        Fit(new(shin, Capsule.Along(0, Shin, 1.7f, 1.5f), MaterialSlot.Legs, layer + 1, surface, shade)),
        Fit(new(shin, Capsule.Along(Shin * 0.6f, Shin, 1.9f, 1.8f), MaterialSlot.Boots, layer + 2, surface, shade)),
        Fit(new(foot, Boot, MaterialSlot.Boots, layer + 3, surface, shade)),
    ];

    /// <summary>A boot seen from the side, heel at the ankle, sole 1.5 pixels under it, toe forward.</summary>
    static readonly Polygon Boot = Polygon.Of((-1.8f, 1.2f), (1.2f, 1.2f), (3.6f, -0.2f), (3.9f, -1.5f), (-1.8f, -1.5f));
}
