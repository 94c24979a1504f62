/*
 * Builds the goblin gunner in its constructor: a model with the cannon on the near forearm's
 * weapon bone, materials for its slots, and runs posed by ShotMotions. Control of the look passes
 * from fuse to shot to smoke as the runs follow one another, each effect tied to its own pictures.
 */
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;
using static Demongate.Forge.Characters.MaterialSlot;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>
/// A goblin in a leather cap and crimson scarf lugging a hand cannon nearly his own size: he
/// levels it with the fuse fizzing, it bangs and throws him back, and he hauls it round again.
/// </summary>
public sealed class GoblinCannoneer : Gunner
{
    public GoblinCannoneer() : base(12, 2, 13, new HumanoidBuild(Torso: 0.9f, Arms: 0.95f, Legs: 0.85f, Bulk: 1))
    {
        // The cannon sits two layers below the near arm, and the scarf is a short cloak piece,
        // coloured through the Cape slot.
        Model = new CharacterModel(Rig.With(WeaponIn(HumanoidRig.NearForearm)),
        [
            .. Rig.Body(GoblinHeads.Face, GoblinHeads.Cap),
            Rig.Fit(ArmourPieces.Skirt(Tunic, 3.2f)),
            Rig.Fit(ArmourPieces.Cloak(5)),
            .. Held(EnemyWeapons.Cannon(12, 2.2f), 1, HumanoidRig.NearArmLayer - 2),
        ]);
        Materials = Dressed(new()
        {
            [Skin] = GoblinHeads.Hide, [Hand] = GoblinHeads.Hide, [Sleeve] = Look.Leather, [Forearm] = GoblinHeads.Hide,
            [Tunic] = Look.Leather, [Legs] = Palettes.Trousers, [Boots] = Look.Leather, [Belt] = Palettes.DarkLeather, [Accent] = Look.Leather,
            [Cape] = Look.Cloth, [Glow] = Look.Glow, [EyeWhite] = Palettes.Ivory,
            [MaterialSlot.Blade] = Look.Armour, [MaterialSlot.Guard] = Look.Trim, [MaterialSlot.Grip] = Palettes.Linen,
        });
        // The fuse burns through both raising pictures, as there is no separate held aim.
        // Recover[..2] and Recover[1..] overlap in the key at index 1, so picture 18 takes up the
        // pose of 17 once the smoke ends. No lowering run follows; picture 24 closes the cycle.
        Runs =
        [
            Run("idle", 1, 12, loops: true, ShotMotions.CannonIdle),
            Run("aim", 13, 14, loops: false, ShotMotions.Raise, Fuse),
            Run("fire", 15, 15, loops: false, [ShotMotions.Kick], Shot),
            Run("recoil", 16, 17, loops: false, Rephased(ShotMotions.Recover[..2]), Smoke(5)),
            Run("recoil", 18, 24, loops: false, Rephased(ShotMotions.Recover[1..])),
        ];
    }

    public override PixelFrame Frame => HumanoidFrames.Standard;

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }
}
