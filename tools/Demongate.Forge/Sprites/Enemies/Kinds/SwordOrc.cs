/*
 * Builds a cleaver-wielding orc on the shared humanoid rig. The constructor assembles body, armour
 * and weapon, maps the slots to materials, and lays out the runs from the stance Ready. The
 * wind-up is a single frame that the swing follows directly, with its smear starting from
 * WindUpAngle.
 */
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;
using static Demongate.Forge.Characters.MaterialSlot;
using static Demongate.Forge.Sprites.Weapons.WeaponShapes;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>
/// A hunched green orc with a topknot and tusks, bare-chested under a rusty pauldron and a
/// leather harness, hacking with a notched cleaver: raised high behind its head, then chopped down.
/// </summary>
public sealed class SwordOrc : HumanoidEnemy
{
    static readonly Stance Ready = new(Stoop: 10, Crouch: 1, Grip: (6, -3), Rest: 45, OtherHand: (-2, -4));

    public SwordOrc() : base(4, 1, 32, 32, 1, new HumanoidBuild(Torso: 1.05f, Arms: 1.1f, Legs: 0.95f, Bulk: 1.3f))
    {
        // The cleaver is put together here from WeaponShapes pieces. WorgRider has the same recipe
        // with 12 in place of 13 in Blade, so a change of design has to be made in both.
        Model = new CharacterModel(Rig.With(WeaponIn(HumanoidRig.NearForearm)),
        [
            .. Rig.Body(OrcHeads.Face, OrcHeads.Topknot),
            Rig.Fit(ArmourPieces.Pauldron(near: true, Plate, 2.8f)),
            Rig.Fit(ArmourPieces.PauldronSpike(near: true, Plate)),
            Rig.Fit(ArmourPieces.ChestStrap(Belt)),
            Rig.Fit(ArmourPieces.Skirt(Accent, 3.4f)),
            .. Held([.. Grip(3, 2.2f), Pommel(-3.6f, 1.2f), CrossGuard(2.6f, 2.2f, 1.6f), Blade(3.2f, 13, 1.6f, 3, curve: -0.8f, tipAcross: 1.8f, narrowing: 1.45f)], 1.1f),
        ]);
        // Tunic and Sleeve are given skin green, which is what bares the chest and upper arms.
        // Blade and Grip are qualified because WeaponShapes, also imported statically, has methods
        // of those names.
        Materials = Dressed(new()
        {
            [Skin] = OrcHeads.Green, [Hand] = OrcHeads.Green, [Sleeve] = OrcHeads.Green, [Forearm] = Look.Leather,
            [Tunic] = OrcHeads.Green, [Accent] = Look.Cloth, [Legs] = Palettes.Trousers, [Boots] = Look.Leather, [Belt] = Look.Leather,
            [Plate] = Look.Armour, [MaterialSlot.Hair] = OrcHeads.BlackHair, [Glow] = Look.Glow,
            [MaterialSlot.Blade] = Look.Blade, [Guard] = Look.Armour, [MaterialSlot.Grip] = Palettes.DarkLeather,
        });
        var reach = ReachOf();
        // Frames 30 to 33 are the four that Chop is asked for; keep the two in step. StrikeSmear
        // sweeps from WindUpAngle to the weapon's current angle and lays the figure over the
        // streak.
        Runs =
        [
            Run("idle", 1, 12, loops: true, WeaponMotions.Idle(Ready)),
            Run("walk", 13, 28, loops: true, WeaponMotions.Walk(Ready)),
            Run("wind-up", 29, 29, loops: false, WeaponMotions.WindUp(Ready), new Glint(Weapon, reach - 1, PaleSmear)),
            .. Blow("swing", 30, 33, WeaponMotions.Chop(Ready, 4), new StrikeSmear(Weapon, reach, WeaponMotions.WindUpAngle, PaleSmear)),
        ];
    }

    public override PixelFrame Frame => HumanoidFrames.Standard;

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }
}
