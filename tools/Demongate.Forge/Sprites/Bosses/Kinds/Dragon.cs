/*
 * Builds the dragon's rig, colours and animation frames for the sprite painter. The constructor
 * joins Bones and Parts into the Model, fills the material slots, and lists the Runs that cover
 * frames 1 to 54. Poses come from Stance, which turns five simple amounts into bone angles and
 * foot targets; the idle samples it over a loop, while Move calls it once per picture. Bone names
 * tie the skeleton, the poses and the painted shapes together, so a bone must be changed in all
 * three. MouthAt then solves a finished frame to tell the separate flame clip where the jaws are.
 */
using Demongate.Enemies;
using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Enemies;
using Demongate.Forge.Sprites.Figures;
using static Demongate.Forge.Characters.MaterialSlot;

namespace Demongate.Forge.Sprites.Bosses.Kinds;

/// <summary>
/// The dragon at the bottom of the world: a crimson wyrm lying low along its lair, gold-bellied,
/// spined and horned, its wings half folded. It rears up with wings spread and jaws gaping over
/// nine pictures (21–29), the fire kindling in its throat, and holds that while it inhales and
/// breathes (the fire itself is <see cref="DragonFlame"/>); it settles back (30–37). Or it lowers
/// its head to aim with its jaws glowing (38–46), spits fire orbs, and settles (47–54).
/// </summary>
public sealed class Dragon : EnemyKind, IBossArt
{
    /// <summary>
    /// These strings are the keys by which Stance's angles and the shapes in Parts find their
    /// bones.
    /// </summary>
    const string Body = "body", Neck1 = "neck1", Neck2 = "neck2", Neck3 = "neck3", Jaw = "jaw";
    const string Tail1 = "tail1", Tail2 = "tail2", Tail3 = "tail3", Tail4 = "tail4";
    const string FarWing = "far_wing", NearWing = "near_wing";
    const string FarHind = "far_hind", FarHindShin = "far_hind_shin", NearHind = "near_hind", NearHindShin = "near_hind_shin";
    const string FarFore = "far_fore", FarForeShin = "far_fore_shin", NearFore = "near_fore", NearForeShin = "near_fore_shin";

    /// <summary>How far along the head bone the jaws' tip is, where the fire and the orbs leave.</summary>
    public const float Snout = 31;

    static readonly Material Scales = Material.Of("#1c0608", "#4e1014", "#7c1c1c", "#a8322a", "#d25a3e", SurfacePattern.Scales);
    static readonly Material DarkScales = Material.Of("#12040a", "#340a12", "#561418", "#7a2420", "#9e3a2c");
    static readonly Material Membrane = Material.Of("#16060a", "#3a0c14", "#5e1a1e", "#84302a", "#a8503c");
    static readonly Material Belly = Material.Of("#3a2408", "#7a5214", "#b08030", "#d8ac50", "#f4d888", SurfacePattern.Bands);

    public Dragon() : base(337, 5, 215, 32, 28)
    {
        Model = new CharacterModel(new Skeleton(Bones), [.. Parts()]);
        // Several slots paint something other than their name: Eye is the dark of the gullet and
        // nostril, EyeWhite the teeth, Hair the wing spars and brow, and Cape the wing membrane.
        // The eye itself uses Glow.
        Materials = new MaterialSet(Palettes.Ink, new Dictionary<MaterialSlot, Material>
        {
            [Skin] = Scales, [MaterialSlot.Hair] = DarkScales, [Cape] = Membrane, [Accent] = Belly, [Trim] = Palettes.Ivory,
            [EyeWhite] = Palettes.Ivory, [Eye] = Material.Of("#0a0204", "#200608", "#3a0a0e", "#5a1414", "#7a2020"),
            [Glow] = DungeonSetLooks.Of(5).Glow,
        });
        // Centres the glow 29 along the head bone, two short of the jaws' tip, so it follows the
        // head through every pose.
        MagicGlow Throat(float radius, int rays = 0) => new(HeadBone, Snout - 2, radius, Magic.Crimson, Rays: rays);
        // Each move ends where its return begins: the last "rear up" picture and the first
        // "settle" picture are both Stance(1, 0, 1, 1, 0), so the held pose does not jump. The
        // idle's sine runs two whole breaths per loop and returns to zero, which closes the loop.
        // The jaws open late in "rear up", staying shut until p passes 0.4, and the throat glow
        // appears only from p 0.7: frames 27, 28 and 29, with radii 10, 11 and 12 and rays on the
        // last alone.
        Runs =
        [
            new("idle", 1, 20, Sampled(20, loops: true, phase => Stance(0, 0, 0.05f, 0.1f, MathF.Sin(phase * 4 * MathF.PI))), Loops: true),
            .. Move("rear up", 21, 9, p => Stance(Ease(p), 0, MathF.Max(0, p - 0.4f) / 0.6f, Ease(p), 0),
                p => p >= 0.7f ? Throat(4 + 8 * p, p >= 1 ? 8 : 0) : null),
            .. Move("settle", 30, 8, p => Stance(Ease(1 - p), 0, MathF.Max(0, 0.7f - p) / 0.7f, Ease(1 - p), 0),
                p => p < 0.3f ? Throat(8 * (1 - p)) : null),
            .. Move("head up", 38, 9, p => Stance(0, Ease(p), Ease(p), 0.3f * Ease(p), 0),
                p => p >= 0.6f ? Throat(3 + 5 * p, p >= 1 ? 6 : 0) : null),
            .. Move("head down", 47, 8, p => Stance(0, Ease(1 - p), Ease(1 - p), 0.3f * Ease(1 - p), 0),
                p => p < 0.3f ? Throat(4) : null),
        ];
    }

    /// <summary>A move over <paramref name="pictures"/> pictures from <paramref name="first"/>, its progress 0 to 1, each picture with its own accent.</summary>
    IEnumerable<FrameRun> Move(string group, int first, int pictures, Func<float, Pose> pose, Func<float, Overlay?> accent) =>
        Enumerable.Range(0, pictures).Select(i =>
        {
            // Dividing by pictures - 1 makes the last picture exactly 1, which the p >= 1 tests
            // for rays rely on. Nine pictures step by 0.125. A move needs at least two pictures,
            // as one would give 0 / 0.
            var p = i / (float)(pictures - 1);
            // Every picture is its own one-frame run holding a single key, because the accent
            // belongs to a run and changes from picture to picture; null means no accent.
            return new FrameRun(group, first + i, first + i, new KeyframeTrack([(0, pose(p))], loops: false), Loops: false, accent(p));
        });

    /// <summary>
    /// Smoothstep: 0, 0.25, 0.5 and 1 give 0, 0.156, 0.5 and 1, so a move starts and stops gently.
    /// Ease(1 - p) equals 1 - Ease(p), which lets the return moves mirror the outward ones.
    /// </summary>
    static float Ease(float p) => p * p * (3 - 2 * p);

    /// <summary>
    /// The dragon's pose: how far it has reared up, how far it has lowered its head to aim, how wide
    /// its jaws gape, how far its wings spread, and its breath (−1 to 1).
    /// </summary>
    static Pose Stance(float rear, float aim, float jaw, float wings, float breath)
    {
        var hips = new Vector2(-46, 7 + rear * 6 + breath * 0.8f);
        // Neck angles add up along the chain, while the head and wings are absolute in Bones and
        // ignore the bend beneath them. At rest the last neck bone points at 62 - 22 - 26 = 14
        // degrees; full aim brings it to -8 and the head from -12 to -32. Spreading the wings
        // lowers their angle, the near one from 118 to 78.
        var angles = new Dictionary<string, float>
        {
            [Body] = rear * 14 + breath * 0.6f,
            [Neck1] = 62 + rear * 8 + aim * 10,
            [Neck2] = -22 + rear * 6 - aim * 18,
            [Neck3] = -26 + rear * 4 - aim * 14,
            [HeadBone] = -12 + rear * 22 - aim * 20 - breath,
            [Jaw] = -jaw * 34,
            [Tail1] = 172 + breath * 2,
            [Tail2] = -8 + breath * 4,
            [Tail3] = -12 + breath * 6,
            [Tail4] = -14 + breath * 8,
            [NearWing] = 118 - wings * 40 + breath * 2,
            [FarWing] = 128 - wings * 34 + breath * 2,
        };
        // The legs get foot targets here instead of angles, keyed by shin. The hind targets are
        // constant however the hips move; the fore targets shift forward and up as the dragon
        // rears.
        var reaches = new Dictionary<string, Vector2>
        {
            [NearHindShin] = new(-56, -15),
            [FarHindShin] = new(-42, -15),
            [NearForeShin] = new(22 + rear * 6, -15 + rear * 6),
            [FarForeShin] = new(34 + rear * 4, -15 + rear * 4),
        };
        return new Pose(hips, angles, reaches);
    }

    /// <summary>
    /// Each link of the tail and neck starts where its parent ends, so a changed length must also
    /// be changed in the child's offset and in the tables in Parts. The angles repeat Stance's
    /// neutral values. Head, jaw and wings have length 0: they are pivots, and their shapes carry
    /// the size.
    /// </summary>
    static IReadOnlyList<Bone> Bones =>
    [
        new(Body, null, Vector2.Zero, 76, 0),
        new(Tail1, Body, new Vector2(-2, 2), 30, 172),
        new(Tail2, Tail1, new Vector2(30, 0), 28, -8),
        new(Tail3, Tail2, new Vector2(28, 0), 24, -12),
        new(Tail4, Tail3, new Vector2(24, 0), 20, -14),
        new(Neck1, Body, new Vector2(74, 6), 20, 62),
        new(Neck2, Neck1, new Vector2(20, 0), 19, -22),
        new(Neck3, Neck2, new Vector2(19, 0), 17, -26),
        new(HeadBone, Neck3, new Vector2(17, 0), 0, -12, Absolute: true),
        new(Jaw, HeadBone, new Vector2(2, -4), 0, 0),
        new(FarWing, Body, new Vector2(58, 16), 0, 128, Absolute: true),
        new(NearWing, Body, new Vector2(52, 18), 0, 118, Absolute: true),
        new(FarHind, Body, new Vector2(8, -2), 13, -90),
        new(FarHindShin, FarHind, new Vector2(13, 0), 12, 0, Bend: 1),
        new(NearHind, Body, new Vector2(4, -4), 13, -90),
        new(NearHindShin, NearHind, new Vector2(13, 0), 12, 0, Bend: 1),
        new(FarFore, Body, new Vector2(70, -2), 12, -90),
        new(FarForeShin, FarFore, new Vector2(12, 0), 12, 0, Bend: -1),
        new(NearFore, Body, new Vector2(66, -4), 12, -90),
        new(NearForeShin, NearFore, new Vector2(12, 0), 12, 0, Bend: -1),
    ];

    /// <summary>
    /// The layer number sets depth: far limbs 0 to 12, tail 14 to 16, trunk 29 to 31, near legs 40
    /// to 42, near wing 45 to 48, then neck, jaw and head up to 63. Far limbs also take shade -1.
    /// </summary>
    static IEnumerable<BodyPart> Parts()
    {
        foreach (var part in Wing(FarWing, 0, -1)) yield return part;
        foreach (var part in Leg(FarHind, FarHindShin, 10, -1, 9)) yield return part;
        foreach (var part in Leg(FarFore, FarForeShin, 10, -1, 7)) yield return part;
        // Bone, length, and the radius at each end. Every end radius equals the next start radius,
        // so the tail tapers without a step.
        var tail = new[] { (Tail1, 30f, 13f, 10f), (Tail2, 28f, 10f, 7f), (Tail3, 24f, 7f, 4.5f), (Tail4, 20f, 4.5f, 1.5f) };
        foreach (var (bone, length, from, to) in tail)
        {
            yield return new(bone, Capsule.Along(0, length, from, to), Skin, 15, "tail");
            yield return new(bone, Polygon.Of((length * 0.3f, from - 1), (length * 0.55f, from + 5), (length * 0.75f, to)), Trim, 14);
        }
        yield return new(Tail4, Polygon.Of((16, 0), (28, 6), (26, -1), (30, -7)), Trim, 16);
        yield return new(Body, new Oval(new Vector2(8, 1), 24, 19), Skin, 30, "body");
        yield return new(Body, new Oval(new Vector2(42, 3), 36, 20), Skin, 30, "body");
        yield return new(Body, new Oval(new Vector2(70, 4), 16, 18), Skin, 30, "body");
        yield return new(Body, Polygon.Of((-6, -13), (20, -17), (60, -16), (82, -9), (80, -3), (56, -9), (20, -10), (-6, -7)), Accent, 31, Contoured: false);
        // Seven spines, at -4, 7, 18 and so on to 62. Layer 29 tucks their bases behind the trunk
        // at 30.
        for (var along = -4f; along <= 72; along += 11)
            yield return new(Body, Polygon.Of((along - 4, 17), (along + 4, 18), (along - 1, 28)), Trim, 29);
        foreach (var part in Leg(NearHind, NearHindShin, 40, 0, 10)) yield return part;
        foreach (var part in Leg(NearFore, NearForeShin, 40, 0, 8)) yield return part;
        foreach (var part in Wing(NearWing, 45, 0)) yield return part;
        var neck = new[] { (Neck1, 20f, 12f, 10.5f), (Neck2, 19f, 10.5f, 9f), (Neck3, 17f, 9f, 8f) };
        foreach (var (bone, length, from, to) in neck)
        {
            // Running 2 past both ends overlaps the neighbouring pieces, so the neck shows no gap
            // where it bends.
            yield return new(bone, Capsule.Along(-2, length + 2, from, to), Skin, 50, "neck");
            // The offset of 0.55 and radius of 0.45 add up to the neck's own radius, so the gold
            // strip starts flush with the underside: 6.6 + 5.4 = 12 on the first piece.
            yield return new(bone, Capsule.Along(-1, length + 1, from * 0.45f, to * 0.45f, side: -from * 0.55f), Accent, 51, "neck", Contoured: false);
            yield return new(bone, Polygon.Of((length * 0.2f, from - 1), (length * 0.6f, from - 1), (length * 0.3f, from + 6)), Trim, 49);
        }
        yield return new(Jaw, Polygon.Of((-8, 1), (26, 1), (29, -2), (22, -5), (2, -8), (-8, -5)), Skin, 58, "jaw");
        // The jaw's pivot sits 2 along the head, so with the jaws shut these teeth line up with
        // the upper ones at 10, 16, 22 and 27, hidden behind the head.
        foreach (var at in new[] { 8f, 14f, 20f, 25f })
            yield return new(Jaw, Polygon.Of((at - 1.3f, 0.5f), (at + 1.3f, 0.5f), (at, 3.5f)), EyeWhite, 57);
        // The hollow of the mouth lies behind both jaws and shows only as they part.
        yield return new(HeadBone, new Oval(new Vector2(12, -4), 16, 4), Eye, 56, Contoured: false);
        yield return new(HeadBone, Polygon.Of((-10, 6), (2, 11), (16, 8), (Snout, 3), (Snout + 1, -2), (24, -3), (6, -5), (-10, -6)), Skin, 60, "head");
        foreach (var at in new[] { 10f, 16f, 22f, 27f })
            yield return new(HeadBone, Polygon.Of((at - 1.3f, -3), (at + 1.3f, -3), (at, -6.5f)), EyeWhite, 59);
        yield return new(HeadBone, Polygon.Of((-6, 8), (-2, 10), (-24, 22)), Trim, 61);
        yield return new(HeadBone, Polygon.Of((-8, 3), (-4, 6), (-22, 10)), Trim, 61, Shade: -1);
        yield return new(HeadBone, Polygon.Of((4, 8), (14, 8), (8, 11)), MaterialSlot.Hair, 62, Contoured: false);
        yield return new(HeadBone, new Oval(new Vector2(8, 5.5f), 2.6f, 1.8f), Glow, 63, Contoured: false);
        yield return new(HeadBone, new Oval(new Vector2(Snout - 3, 2), 1, 0.8f), Eye, 63, Contoured: false);
    }

    /// <summary>A wing: a spar up from the shoulder and three fingers, the membrane stretched between them trailing back.</summary>
    static IEnumerable<BodyPart> Wing(string bone, int layer, int shade)
    {
        yield return new(bone, Polygon.Of((0, 0), (68, 0), (60, 22), (44, 44), (32, 30), (12, 50), (6, 24), (-3, 12)), Cape, layer, "wing", shade);
        // The finger tips repeat three corners of the membrane above; move them together or the
        // fingers leave its edge.
        foreach (var tip in new[] { new Vector2(44, 44), new Vector2(12, 50), new Vector2(60, 22) })
            yield return new(bone, new Capsule(new Vector2(66, 1), 1.8f, tip, 1), MaterialSlot.Hair, layer + 1, "wing", shade);
        yield return new(bone, Capsule.Along(0, 68, 4, 2.4f), MaterialSlot.Hair, layer + 2, "wing", shade);
        yield return new(bone, Polygon.Of((67, -2), (76, 1), (67, 3)), Trim, layer + 3, Shade: shade);
    }

    /// <summary>
    /// Both pieces carry the upper bone's name as their shared label. Thickness is the radius at
    /// the top: 10 narrows to 7 along the thigh, then 6.2 to 5 along the shin.
    /// </summary>
    static IEnumerable<BodyPart> Leg(string upper, string lower, int layer, int shade, float thickness)
    {
        yield return new(upper, Capsule.Along(0, 13, thickness, thickness * 0.7f), Skin, layer, upper, shade);
        yield return new(lower, Capsule.Along(0, 12, thickness * 0.62f, thickness * 0.5f), Skin, layer + 1, upper, shade);
        yield return new(lower, Polygon.Of((10, -4), (13, 5), (14, 8), (16, 4)), Trim, layer + 2, Shade: shade);
    }

    /// <summary>The head without its lower jaw, small enough for the head clip's frame.</summary>
    public override IEnumerable<BodyPart> HeadParts => base.HeadParts.Select(p => p with { Shape = p.Shape.Scaled(new Vector2(0.5f, 0.5f)) });

    public int BossNumber => 4;


    /// <summary>
    /// The flame starts from the jaws' tip as posed on frame 29, the last "rear up" picture, so
    /// altering that pose moves the fire too, and renumbering the runs means changing BreathFrame.
    /// </summary>
    public IEnumerable<PaintedClip> ExtraClips => [DragonFlame.Clip(MouthAt(BreathFrame))];

    /// <summary>The picture the dragon holds while it breathes fire.</summary>
    public const int BreathFrame = 29;

    /// <summary>Where the jaws' tip is on frame <paramref name="frame"/>, from the dragon's centre, facing right.</summary>
    public Vector2 MouthAt(int frame) => Model.Skeleton.Solve(PoseOf(frame))[HeadBone].ToWorld(new Vector2(Snout, 0));

    public override string Clip => BossArt.ClipOf(BossNumber);

    public override PixelFrame Frame => new(352, 224, 176, 174);

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }
}
