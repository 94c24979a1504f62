/*
 * Builds a skeleton archer whose head is drawn from two letter grids and whose bowstring is an
 * overlay, not a rig part. The constructor puts the bow on the near forearm and the arrow on the
 * far one, then makes three runs from the fixed ShotMotions poses. The arrow belongs to the model
 * throughout and is hidden in the runs where it should not be seen.
 */
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Weapons;
using static Demongate.Forge.Characters.MaterialSlot;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>
/// A skeleton in a rotten hood and rags, ribs showing, a green glow in its sockets: it stands with
/// its bow lowered, draws to the cheek (held long enough to see) and looses.
/// </summary>
public sealed class SkeletalArcher : HumanoidEnemy
{
    static readonly Material Bone = Material.Of("#3a3426", "#7a7058", "#aaa084", "#d2caae", "#eeead6");
    /// <summary>
    /// Derived from Bone, so it must stay below it: static fields are initialised in the order they
    /// are written.
    /// </summary>
    static readonly Material Ribs = Bone.With(SurfacePattern.Bands);
    static readonly Material SocketGlow = Material.Of("#0a3a1a", "#147030", "#20b050", "#70f090", "#d0ffe0");
    static readonly Rgba StringColour = Rgba.Hex("#d8d0b8");

    static readonly Stamp Skull = new(
    [
        "...mmmmm...",
        "..mmmmmmmm.",
        ".mmMmmmmmmm",
        ".mmmmmmmmmm",
        ".mmmmm##mmm",
        ".mmmmm#V#mm",
        ".mmmmmmmmm.",
        "..mmmmm#m#.",
        "..mm#m#m#m.",
        "...mmmmmm..",
        "....mm.....",
    ], StandardInk.Legend, 4, 10);

    /// <summary>
    /// Shares the skull's width of eleven cells and its closing numbers, 4 and 10, so the two grids
    /// line up. The dots from the fourth row down leave the face open; move one stamp's numbers and
    /// the hood slips off the skull.
    /// </summary>
    static readonly Stamp Hood = new(
    [
        "...cccc....",
        ".cccccccc..",
        "cccCcccccc.",
        "ccc........",
        "cc.........",
        "cc.........",
        "cc.........",
        ".c.........",
    ], StandardInk.Legend, 4, 10);

    public SkeletalArcher() : base(1, 1, 32, 32, 2, new HumanoidBuild(Torso: 1.05f, Arms: 1.05f, Legs: 1.05f, Bulk: 0.62f))
    {
        // The string overlays take the bow's tips from here, so they keep to the bow's own shape.
        var (top, bottom) = EnemyWeapons.BowTips();
        Model = new CharacterModel(Rig.With(WeaponIn(HumanoidRig.NearForearm), WeaponIn(HumanoidRig.FarForearm, ShotMotions.Arrow)),
        [
            .. Rig.Body(Skull, Hood),
            Rig.Fit(ArmourPieces.Skirt(Cape, 3.6f)),
            Rig.Fit(ArmourPieces.Cloak(8)),
            .. Held(EnemyWeapons.Bow(), 1),
            .. Held(EnemyWeapons.Arrow(), 1, HumanoidRig.NearArmLayer - 8, ShotMotions.Arrow),
        ]);
        // Tunic alone gets the banded Ribs, which puts the stripes on the chest and leaves the
        // limbs plain bone.
        Materials = Dressed(new()
        {
            [Skin] = Bone, [Hand] = Bone, [Sleeve] = Bone, [Forearm] = Bone, [Tunic] = Ribs, [Legs] = Bone, [Boots] = Bone, [Belt] = Look.Leather,
            [Plate] = Bone, [Cape] = Look.Cloth, [Glow] = SocketGlow,
            [Grip] = Look.Leather, [Guard] = WeaponMaterials.DarkWood, [MaterialSlot.Blade] = Look.Blade, [Accent] = Palettes.RedCloth,
        });
        var loaded = new HashSet<string> { ShotMotions.Arrow };
        // The set is passed as the parts to hide, so the arrow shows only in the draw, frame 13.
        // That run also gives BowString the far forearm, the arm that carries the arrow.
        Runs =
        [
            Run("idle", 1, 12, loops: true, ShotMotions.BowIdle, new BowString(Weapon, top, bottom, StringColour), loaded),
            Run("draw", 13, 13, loops: false, ShotMotions.BowDrawn, new BowString(Weapon, top, bottom, StringColour, HumanoidRig.FarForearm)),
            Run("loose", 14, 14, loops: false, ShotMotions.BowLoosed, new BowString(Weapon, top, bottom, StringColour), loaded),
        ];
    }

    public override PixelFrame Frame => HumanoidFrames.Standard;

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }
}
