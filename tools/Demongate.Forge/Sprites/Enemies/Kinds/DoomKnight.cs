using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;
using static Demongate.Forge.Characters.MaterialSlot;
using static Demongate.Forge.Sprites.Weapons.WeaponShapes;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>
/// A knight in blackened spiked plate and a violet cloak, a red slit burning in his horned helm:
/// three chops of his long sword in a row, stepping in with each, before he rests.
/// </summary>
public sealed class DoomKnight : HumanoidEnemy
{
    static readonly Stance Ready = new(Stoop: 4, Crouch: 0.5f, Grip: (6, -3), Rest: 60, OtherHand: (-3, -4));

    public DoomKnight() : base(14, "doom_knight", 3, 32, 32, 12, new HumanoidBuild(Torso: 1.1f, Arms: 1.1f, Legs: 1.05f, Bulk: 1.25f))
    {
        Model = new CharacterModel(Rig.With(WeaponIn(HumanoidRig.NearForearm)),
        [
            .. Rig.Body(HeroHeads.Face, KnightHelms.Doom),
            Rig.Fit(ArmourPieces.Cloak(12)),
            Rig.Fit(ArmourPieces.Breastplate()),
            Rig.Fit(ArmourPieces.Pauldron(near: true, Plate, 3.2f)),
            Rig.Fit(ArmourPieces.Pauldron(near: false, Plate, 3.2f)),
            Rig.Fit(ArmourPieces.PauldronSpike(near: true, Plate)),
            Rig.Fit(ArmourPieces.PauldronSpike(near: false, Plate)),
            Rig.Fit(ArmourPieces.KneeGuard(near: true, Plate)),
            Rig.Fit(ArmourPieces.KneeGuard(near: false, Plate)),
            Rig.Fit(ArmourPieces.Skirt(Plate, 4)),
            .. Held([.. Grip(4, 2.2f), Pommel(-4.8f, 1.3f), CrossGuard(2.6f, 3.2f, 1.6f), Blade(3.2f, 17, 1.5f, 3.5f), Fuller(4, 15)], 1.1f),
        ]);
        Materials = Dressed(new()
        {
            [Tunic] = Look.Armour, [Sleeve] = Look.Armour, [Forearm] = Look.Armour, [Hand] = Look.Armour, [Belt] = Look.Armour,
            [Plate] = Look.Armour, [Legs] = Look.Armour, [Boots] = Look.Armour, [Cape] = Look.Cloth, [Glow] = Look.Glow,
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

    public override PixelFrame Frame => HumanoidFrames.Standard;

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }
}
