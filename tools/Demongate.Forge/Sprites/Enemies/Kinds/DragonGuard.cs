using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;
using static Demongate.Forge.Characters.MaterialSlot;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>
/// A towering guard of the dragon's hall in crimson plate edged with gold, a finned helm with a
/// snouted visor, and a glaive taller than a man: three sweeping cuts in a row, stepping in with each.
/// </summary>
public sealed class DragonGuard : HumanoidEnemy
{
    static readonly Stance Ready = new(Stoop: 4, Crouch: 0.5f, Grip: (6, -3), Rest: 60, OtherHand: (-3, -4));

    public DragonGuard() : base(21, "dragon_guard", 5, 32, 32, 20, new HumanoidBuild(Torso: 1.1f, Arms: 1.1f, Legs: 1.05f, Bulk: 1.2f).Times(1.55f))
    {
        Model = new CharacterModel(Rig.With(WeaponIn(HumanoidRig.NearForearm)),
        [
            .. Rig.Body(HeroHeads.Face.Enlarged(2), KnightHelms.Dragon.Enlarged(2)),
            Rig.Fit(ArmourPieces.Cloak(12)),
            Rig.Fit(ArmourPieces.Breastplate(trim: new PartTrim(Trim, Rim.All))),
            Rig.Fit(ArmourPieces.Pauldron(near: true, Plate, 3.2f, new PartTrim(Trim, Rim.All))),
            Rig.Fit(ArmourPieces.Pauldron(near: false, Plate, 3.2f)),
            Rig.Fit(ArmourPieces.KneeGuard(near: true, Plate)),
            Rig.Fit(ArmourPieces.KneeGuard(near: false, Plate)),
            Rig.Fit(ArmourPieces.Skirt(Plate, 4.4f, new PartTrim(Trim, Rim.Bottom))),
            .. Held(EnemyWeapons.Glaive(), 1),
        ]);
        Materials = Dressed(new()
        {
            [Tunic] = Look.Armour, [Sleeve] = Look.Armour, [Forearm] = Look.Armour, [Hand] = Look.Armour, [Belt] = Look.Armour,
            [Plate] = Look.Armour, [Legs] = Look.Armour, [Boots] = Look.Armour, [Cape] = Look.Cloth, [Glow] = Look.Glow, [Trim] = Look.Trim, [Accent] = Look.Trim,
            [MaterialSlot.Blade] = Look.Blade, [MaterialSlot.Guard] = Look.Trim, [MaterialSlot.Grip] = Look.Leather,
        });
        var reach = ReachOf();
        Runs =
        [
            Run("idle", 1, 12, loops: true, WeaponMotions.Idle(Ready)),
            Run("walk", 13, 28, loops: true, WeaponMotions.Walk(Ready)),
            Run("wind-up", 29, 29, loops: false, WeaponMotions.WindUp(Ready), new Glint(Weapon, reach - 1, PaleSmear)),
            .. Blow("combo swing", 30, 35, WeaponMotions.Chop(Ready, 6), new StrikeSmear(Weapon, reach, WeaponMotions.WindUpAngle, PaleSmear)),
        ];
    }

    public override PixelFrame Frame => HumanoidFrames.Large;

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }
}
