/*
 * Joins a saddled worm and a goblin into one skeleton with one set of materials. The constructor
 * hangs the rider's bones from the worm's saddle, then makes each pose by combining a Crawl of the
 * mount with a Seated rider. Three poses built beforehand, settled, reared and struck, carry the
 * attack, so its frames join without a jump.
 */
using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Enemies.Beasts;
using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Figures;
using static Demongate.Forge.Characters.MaterialSlot;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>
/// A goblin with a barbed spear riding a great violet-ringed worm: the worm rears back with its
/// maw gaping and the goblin's spear raised, then lunges, spitting acid as the spear stabs down,
/// twice before it settles.
/// </summary>
public sealed class WormRider : EnemyKind
{
    const string MountHeadBone = "mount_head";
    const string Weapon = Weapons.WeaponShapes.Bone;
    static readonly HumanoidRig Goblin = new(new HumanoidBuild(Torso: 0.85f, Arms: 0.95f, Legs: 0.8f, Bulk: 0.95f));
    static readonly WormRig Mount = new WormRig(segments: 9, length: 4.6f, tail: 3, head: 7).Saddled(MountHeadBone);
    static readonly Material Hide = Material.Of("#180e1e", "#3a2446", "#5a3a6a", "#7e5a8e", "#a480b2", SurfacePattern.Bands);

    public WormRider() : base(13, 3, 48, 32, 4, mountHead: 15)
    {
        var look = DungeonSetLooks.Of(3);
        // The worm's saddle bone is added apart from Mount.Bones, and the goblin's bones are
        // attached to it by name, so it cannot be left out. The maw goes on the mount's own head
        // bone, which the acid glow also looks up.
        Model = new CharacterModel(new Skeleton([.. Mount.Bones, Mount.SaddleBone, .. RiderSeat.Bones(Goblin, WormRig.Saddle),
            new Bone(Weapon, HumanoidRig.NearForearm, new Vector2(Goblin.Forearm, 0), 0, 0, Absolute: true)]),
        [
            .. Mount.Body(Cape),
            .. WormMaws.Maw(6.5f, 45, bone: MountHeadBone, skin: Cape),
            .. RiderSeat.Parts(
            [
                .. Goblin.Body(GoblinHeads.Face, GoblinHeads.Cap),
                .. EnemyWeapons.Spear(12, 6, 4).Select(p => p with { Layer = HumanoidRig.NearArmLayer - 6 + p.Layer }),
            ]),
        ]);
        // Both creatures draw on these slots. Cape is the worm's hide, and EyeWhite and Eye hold
        // its teeth and gullet, so a goblin part using either would take those colours too.
        Materials = new MaterialSet(Palettes.Ink, Palettes.Plain).With(new Dictionary<MaterialSlot, Material>
        {
            [Skin] = GoblinHeads.Hide, [Hand] = GoblinHeads.Hide, [Sleeve] = GoblinHeads.Hide, [Forearm] = GoblinHeads.Hide, [Tunic] = look.Leather,
            [Legs] = look.Cloth, [Boots] = look.Leather, [Belt] = look.Leather, [Accent] = look.Cloth, [Cape] = Hide,
            [Glow] = look.Glow, [EyeWhite] = WormMaws.Tooth, [Eye] = WormMaws.Gullet,
            [MaterialSlot.Blade] = look.Blade, [MaterialSlot.Guard] = look.Trim, [MaterialSlot.Grip] = Weapons.WeaponMaterials.DarkWood,
        });
        // The rear and lunge numbers tell the blow: 7 and -25 drawn back, 2 and 20 thrown forward,
        // neither when settled.
        var settled = RiderSeat.On(Mount.Crawl(0, 1), RiderSeat.Seated(6, -150, 50, 40, Weapon));
        var reared = RiderSeat.On(Mount.Crawl(0, 1, rear: 7, lunge: -25), RiderSeat.Seated(-6, 10, 60, 120, Weapon));
        var struck = RiderSeat.On(Mount.Crawl(0, 1, rear: 2, lunge: 20), RiderSeat.Seated(20, -120, 10, -30, Weapon));
        // In idle the spear's number sways between 36 and 44, and 6.3 is close to a full turn in
        // radians, so the loop nearly closes on itself. Frame 24 holds struck under its overlays;
        // frames 25 to 29 start from that same pose and ease to settled. The glow, of radius 6, is
        // painted on a 14-pixel square centred 9 out along the head bone.
        Runs =
        [
            new FrameRun("idle", 1, 12, Sampled(12, loops: true, phase => RiderSeat.On(Mount.Crawl(phase, 1.2f), RiderSeat.Seated(6, -150, 50, 40 + 4 * MathF.Sin(phase * 6.3f), Weapon))), Loops: true),
            new FrameRun("walk", 13, 22, Sampled(10, loops: true, phase => RiderSeat.On(Mount.Crawl(phase, 4), RiderSeat.Seated(8, -150, 50, 38, Weapon))), Loops: true),
            new FrameRun("wind-up", 23, 23, Sampled(1, loops: false, _ => reared), Loops: false, new Glint(Weapon, 15, Rgba.Hex("#fff6dc"))),
            new FrameRun("strike", 24, 24, Sampled(1, loops: false, _ => struck), Loops: false,
                new OverlayPair(new ThrustStreak(Weapon, 0, 16, Rgba.Hex("#fff6dc")), new MagicGlow(MountHeadBone, 9, 6, Magic.Acid, Rays: 6))),
            new FrameRun("strike", 25, 29, new KeyframeTrack([(0, struck), (1, settled)], loops: false), Loops: false),
        ];
    }

    public override PixelFrame Frame => new(112, 96, 56, 60);

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }

    public override IEnumerable<BodyPart> HeadParts => [new(HeadBone, GoblinHeads.Face, Skin, 0), new(HeadBone, GoblinHeads.Cap, MaterialSlot.Hair, 1, Contoured: false)];

    /// <summary>
    /// Takes 0 where the model's maw has 45, and names no bone, but keeps skin: Cape so that the
    /// hide matches.
    /// </summary>
    public override IEnumerable<BodyPart> MountHeadParts => WormMaws.Maw(6.5f, 0, skin: Cape);
}
