/*
 * Builds the giant with the siege cannon in its constructor: body, armour and cannon go into one
 * model, the materials colour the slots those parts name, and the runs take their poses from
 * ShotMotions. The effects for fuse, shot and smoke are laid over single stretches of the firing
 * sequence, so picture numbers and effects have to be changed together.
 */
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;
using static Demongate.Forge.Characters.MaterialSlot;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>
/// A bald, braided giant in an iron collar and a scorched leather apron, hefting a siege cannon at
/// his hip: he swings it level, fires twice with kicks that rock him back, and lowers it.
/// </summary>
public sealed class CannonGiant : Gunner
{
    public CannonGiant() : base(20, 4, 30, new HumanoidBuild(Torso: 1.05f, Arms: 1.1f, Legs: 1, Bulk: 1.35f).Times(1.85f))
    {
        // The cannon hangs from the near forearm's weapon bone and is placed two layers below the
        // near arm, which keeps arm and barrel in a fixed drawing order.
        Model = new CharacterModel(Rig.With(WeaponIn(HumanoidRig.NearForearm)),
        [
            .. Rig.Body(Stamps.None, GiantHeads.Cannoneer),
            Rig.Fit(ArmourPieces.Skirt(Accent, 4.6f)),
            Rig.Fit(ArmourPieces.Pauldron(near: false, Plate, 3)),
            Rig.Fit(ArmourPieces.KneeGuard(near: true, Plate)),
            Rig.Fit(ArmourPieces.KneeGuard(near: false, Plate)),
            .. Held(EnemyWeapons.Cannon(15, 2.6f), 1.55f, HumanoidRig.NearArmLayer - 2),
        ]);
        // Tunic, sleeves and forearms take the skin material, so he looks bare-chested under the
        // apron, which is the skirt piece in the Accent slot.
        Materials = Dressed(new()
        {
            [Skin] = GiantHeads.GiantSkin, [Hand] = Look.Leather, [Sleeve] = GiantHeads.GiantSkin, [Forearm] = GiantHeads.GiantSkin, [Tunic] = GiantHeads.GiantSkin,
            [Legs] = Look.Cloth, [Boots] = Look.Leather, [Belt] = Look.Leather, [Accent] = Look.Leather, [Plate] = Look.Armour,
            [MaterialSlot.Hair] = Palettes.Hair, [Glow] = Look.Glow, [EyeWhite] = Palettes.Ivory,
            [MaterialSlot.Blade] = Look.Armour, [MaterialSlot.Guard] = Look.Trim, [MaterialSlot.Grip] = Palettes.Linen,
        });
        // Just one shot is drawn, pictures 26 to 38; a second has no pictures of its own. Recoil
        // is cut into [..2] and [1..], which share the key at index 1: picture 30 starts from the
        // pose that 29 ends on, so the smoke can stop there without a jump.
        Runs =
        [
            Run("idle", 1, 20, loops: true, ShotMotions.CannonIdle),
            Run("aim", 21, 24, loops: false, ShotMotions.Raise),
            Run("aim", 25, 25, loops: false, [ShotMotions.Aim], Fuse),
            Run("fire", 26, 26, loops: false, [ShotMotions.Kick], Shot),
            Run("recoil", 27, 29, loops: false, Rephased(ShotMotions.Recoil[..2]), Smoke(6)),
            Run("recoil", 30, 38, loops: false, Rephased(ShotMotions.Recoil[1..])),
            Run("lower", 39, 42, loops: false, ShotMotions.Lower),
        ];
    }

    public override PixelFrame Frame => HumanoidFrames.Large;

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }
}
