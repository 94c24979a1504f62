/*
 * Builds a guard who throws two hatchets at once, using motions that pose a single weapon. The
 * constructor gives the rig a weapon bone on each forearm, and each run's keys pass through
 * Paired, which works out the far hand and its axe from the near one. The throw is three runs of
 * the same name, because the axes must vanish at the release and return at the rearm.
 */
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;
using static Demongate.Forge.Characters.MaterialSlot;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>
/// A soldier of the king's guard in a violet tabard over mail and a plumed kettle helm, a hatchet
/// in each hand: both cocked back together, both flung at once, two more drawn from the belt.
/// </summary>
public sealed class RoyalAxeThrower : HumanoidEnemy
{
    /// <summary>
    /// Names the second hatchet's bone and also its entry in a key's Angles, so the skeleton, the
    /// held parts, the hidden set and Paired must agree on it.
    /// </summary>
    const string OffhandAxe = "offhand_axe";
    /// <summary>
    /// Paired replaces the far hand in every key: a near hand at (6, -3) with its axe at 70 degrees
    /// gives a far hand at (3, -2) and an offhand axe at 80. It copies Angles before adding to it,
    /// and throws if Angles is null or lacks Weapon.
    /// </summary>
    static readonly Stance Ready = new(Stoop: 6, Crouch: 1, Grip: (6, -3), Rest: 70, OtherHand: (-2, -3));

    public RoyalAxeThrower() : base(16, 3, 32, 32, 16, new HumanoidBuild(Torso: 1.05f, Arms: 1.05f, Legs: 1.05f, Bulk: 1.1f))
    {
        Model = new CharacterModel(Rig.With(WeaponIn(HumanoidRig.NearForearm), WeaponIn(HumanoidRig.FarForearm, OffhandAxe)),
        [
            .. Rig.Body(HeroHeads.Face, KnightHelms.Royal),
            Rig.Fit(ArmourPieces.Skirt(Tunic, 4.6f, new PartTrim(Trim, Rim.Bottom))),
            .. ArmourPieces.ChestCross(Trim).Select(Rig.Fit),
            Rig.Fit(ArmourPieces.Pauldron(near: true, Plate, 2.6f)),
            Rig.Fit(ArmourPieces.Pauldron(near: false, Plate, 2.6f)),
            .. Held(EnemyWeapons.Hatchet(), 1),
            .. Held(EnemyWeapons.Hatchet(), 1, HumanoidRig.FarArmLayer - 4, OffhandAxe),
        ]);
        Materials = Dressed(new()
        {
            [Tunic] = Look.Cloth, [Sleeve] = Palettes.Chain, [Forearm] = Look.Leather, [Hand] = Look.Leather, [Belt] = Look.Leather,
            [Plate] = Look.Armour, [Legs] = Palettes.Chain, [Boots] = Look.Leather, [Trim] = Look.Trim, [Accent] = Palettes.RedCloth,
            [MaterialSlot.Blade] = Look.Blade, [MaterialSlot.Grip] = Palettes.DarkLeather,
        });
        var thrown = new HashSet<string> { Weapon, OffhandAxe };
        // Release is split by slicing: its first key makes frame 30, with the smear, and the rest
        // are rephased to fill frames 31 to 33 as a run of their own. Both axes are hidden through
        // frame 33 and show again in Rearm.
        Runs =
        [
            Run("idle", 1, 12, loops: true, Paired(WeaponMotions.Idle(Ready))),
            Run("walk", 13, 28, loops: true, Paired(WeaponMotions.Walk(Ready))),
            Run("wind-up", 29, 29, loops: false, Paired(WeaponMotions.WindUp(Ready)), new Glint(Weapon, ReachOf(), PaleSmear)),
            Run("throw", 30, 30, loops: false, Paired(WeaponMotions.Release(Ready)[..1]), new StrikeSmear(Weapon, ReachOf(), WeaponMotions.WindUpAngle, PaleSmear), thrown),
            Run("throw", 31, 33, loops: false, Paired(Rephased(WeaponMotions.Release(Ready)[1..])), hidden: thrown),
            Run("throw", 34, 35, loops: false, Paired(WeaponMotions.Rearm(Ready))),
        ];
    }

    public override PixelFrame Frame => HumanoidFrames.Standard;

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }

    /// <summary>The far hand does what the near one does, a little behind it, its axe at the same angle.</summary>
    static IEnumerable<HumanoidKey> Paired(IEnumerable<HumanoidKey> keys) => keys.Select(k => k with
    {
        FarHand = (k.NearHand.X - 3, k.NearHand.Y + 1),
        Angles = new Dictionary<string, float>(k.Angles!) { [OffhandAxe] = k.Angles![Weapon] + 10 },
    });
}
