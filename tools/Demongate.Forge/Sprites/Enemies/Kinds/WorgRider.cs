/*
 * Joins two rigs, a worg and an orc, into one skeleton with one set of materials. RiderSeat hangs
 * the orc's bones from the worg's saddle, and for each frame its On method combines a Gait pose
 * for the mount with a Seated pose for the rider. Because the slots are shared, the worg's parts
 * are moved to Cape so that they take fur while the orc keeps Skin.
 */
using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Enemies.Beasts;
using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Figures;
using static Demongate.Forge.Characters.MaterialSlot;
using static Demongate.Forge.Sprites.Weapons.WeaponShapes;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>
/// An orc outrider in crimson and iron astride a worg: the worg stands and pants, trots, and at the
/// charge bounds flat out while the orc leans over its neck with his cleaver thrust forward.
/// </summary>
public sealed class WorgRider : EnemyKind
{
    static readonly HumanoidRig Orc = new(new HumanoidBuild(Torso: 1, Arms: 1.1f, Legs: 0.9f, Bulk: 1.25f));
    /// <summary>
    /// The worg's head needs a bone name of its own, since the rider's head has one in the same
    /// skeleton.
    /// </summary>
    const string MountHeadBone = "mount_head";
    static readonly QuadrupedRig Mount = Worg.Build.WithHeadOn(MountHeadBone);

    public WorgRider() : base(10, 2, 48, 32, 1, mountHead: 5)
    {
        var look = DungeonSetLooks.Of(2);
        // The weapon bone has no length and starts at the forearm's end, where the hand is. The
        // saddlecloth scales with the mount: a BackLength of 17 and a Girth of 5.5 put its corners
        // at 4.25 and 11.9 along one edge, 5.1 and 11.05 along the other. Adding p.Layer keeps the
        // cleaver's pieces in their own order, so a piece on layer 2 lands at NearArmLayer - 4.
        Model = new CharacterModel(new Skeleton([.. Mount.Bones, .. RiderSeat.Bones(Orc, QuadrupedRig.Saddle),
            new Bone(Weapon, HumanoidRig.NearForearm, new Vector2(Orc.Forearm, 0), 0, 0, Absolute: true)]),
        [
            .. Mount.Body(Cape, Cape),
            new(MountHeadBone, Stamps.Recoloured(HoundHeads.Worg, Skin, Cape), Cape, QuadrupedRig.HeadLayer),
            new(QuadrupedRig.Back, Polygon.Of((Mount.BackLength * 0.25f, Mount.Girth * 0.5f), (Mount.BackLength * 0.7f, Mount.Girth * 0.5f), (Mount.BackLength * 0.65f, -Mount.Girth * 0.4f), (Mount.BackLength * 0.3f, -Mount.Girth * 0.4f)), Accent, QuadrupedRig.BodyLayer + 2),
            .. RiderSeat.Parts(
            [
                .. Orc.Body(OrcHeads.Face, OrcHeads.Topknot),
                Orc.Fit(Figures.ArmourPieces.Pauldron(near: true, Plate, 2.8f)),
                .. Cleaver.Select(p => p with { Layer = HumanoidRig.NearArmLayer - 6 + p.Layer }),
            ]),
        ]);
        Materials = new MaterialSet(Palettes.Ink, Palettes.Plain).With(new Dictionary<MaterialSlot, Material>
        {
            [Skin] = OrcHeads.Green, [Cape] = BeastHeads.Fur, [Hand] = OrcHeads.Green, [Sleeve] = OrcHeads.Green, [Forearm] = look.Leather, [Tunic] = look.Armour,
            [Legs] = look.Cloth, [Boots] = look.Leather, [Belt] = look.Leather, [Plate] = look.Armour, [Accent] = look.Cloth,
            [MaterialSlot.Hair] = OrcHeads.BlackHair, [Glow] = look.Glow, [EyeWhite] = BeastHeads.Fang,
            [MaterialSlot.Blade] = look.Blade, [MaterialSlot.Guard] = look.Armour, [MaterialSlot.Grip] = Palettes.DarkLeather,
        });
        // Each sample count equals the run's frames: 12, 10 and 1. The rush ignores the phase and
        // holds the gait at 0.3, and the first Seated number climbs from 4 to 8 to 28 as the orc
        // leans into the charge.
        Runs =
        [
            new FrameRun("rest", 1, 12, Sampled(12, loops: true, phase => RiderSeat.On(Gait.Stand(Mount, phase), RiderSeat.Seated(4, -150, 40, 60, Weapon))), Loops: true),
            new FrameRun("walk", 13, 22, Sampled(10, loops: true, phase => RiderSeat.On(Gait.Run(Mount, phase, 9, 3, 0.5f), RiderSeat.Seated(8, -150, 40, 55, Weapon))), Loops: true),
            new FrameRun("rush", 23, 23, Sampled(1, loops: false, _ => RiderSeat.On(Gait.Run(Mount, 0.3f, 16, 5, 1), RiderSeat.Seated(28, -95, 5, -5, Weapon))), Loops: false,
                new ThrustStreak(Weapon, -6, 16, Rgba.Hex("#fff6dc"))),
        ];
    }

    const string Weapon = Demongate.Forge.Sprites.Weapons.WeaponShapes.Bone;

    static readonly BodyPart[] Cleaver = [.. Grip(3, 2.2f), Pommel(-3.6f, 1.2f), CrossGuard(2.6f, 2.2f, 1.6f), Blade(3.2f, 12, 1.6f, 3, curve: -0.8f, tipAcross: 1.8f, narrowing: 1.45f)];

    public override PixelFrame Frame => new(112, 96, 56, 60);

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }

    /// <summary>The orc's head is on the rider's head bone; the worg's on the mount's.</summary>
    public override IEnumerable<BodyPart> HeadParts => [new(HeadBone, OrcHeads.Face, Skin, 0), new(HeadBone, OrcHeads.Topknot, MaterialSlot.Hair, 1, Contoured: false)];

    /// <summary>
    /// Needs the same recolouring as in the model, or the worg's hide would come out orc green.
    /// </summary>
    public override IEnumerable<BodyPart> MountHeadParts => [new(HeadBone, Stamps.Recoloured(HoundHeads.Worg, Skin, Cape), Cape, 0)];
}
