/*
 * Builds an axe-bearer's model, colours and clips once, in the constructor, from the hood, axe
 * scale and frame a kind passes in. The base constructor makes the rig first, and the model hangs
 * the axe on a bone of the near forearm. The runs come last, since the smear's length is measured
 * from the model's parts.
 */
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Figures;

namespace Demongate.Forge.Sprites.Enemies.Humanoids;

/// <summary>
/// A hooded, bare-chested brute with a two-headed axe: resting 1–12 and walking 13–28 with the axe
/// on his shoulder, and 29–36 whirling it round himself at arm's length as he rushes, so the blade
/// shows on both sides of him.
/// </summary>
public abstract class Headsman : HumanoidEnemy
{
    protected Headsman(int type, int dungeonSet, int head, HumanoidBuild build, Stamp hood, float axeScale, PixelFrame frame)
        : base(type, dungeonSet, 40, 32, head, build)
    {
        Frame = frame;
        Model = new CharacterModel(Rig.With(WeaponIn(HumanoidRig.NearForearm)),
        [
            .. Rig.Body(Stamps.None, hood),
            Rig.Fit(ArmourPieces.ChestStrap(MaterialSlot.Belt)),
            Rig.Fit(ArmourPieces.Skirt(MaterialSlot.Accent, 4.4f)),
            Rig.Fit(ArmourPieces.KneeGuard(near: true, MaterialSlot.Plate)),
            .. Held(EnemyWeapons.GreatAxe(), axeScale),
        ]);
        // Tunic and sleeves take the skin material, which is what bares the chest and upper arms.
        Materials = Dressed(new()
        {
            [MaterialSlot.Skin] = Palettes.Skin, [MaterialSlot.Tunic] = Palettes.Skin, [MaterialSlot.Sleeve] = Palettes.Skin, [MaterialSlot.Forearm] = Look.Leather,
            [MaterialSlot.Hand] = Look.Leather, [MaterialSlot.Accent] = HoodCloth, [MaterialSlot.Legs] = Look.Leather, [MaterialSlot.Boots] = Look.Leather,
            [MaterialSlot.Belt] = Look.Leather, [MaterialSlot.Plate] = Look.Armour, [MaterialSlot.EyeWhite] = Look.Glow,
            [MaterialSlot.Blade] = Look.Blade, [MaterialSlot.Guard] = Look.Trim, [MaterialSlot.Grip] = Look.Leather,
        });
        // ReachOf reads Model, so this must follow its assignment; the reach already includes
        // axeScale. The whirl loops, so its eight frames take phases 0 to 7/8 and the last does
        // not repeat the first.
        Runs =
        [
            Run("rest", 1, 12, loops: true, SpinMotions.Idle),
            Run("walk", 13, 28, loops: true, SpinMotions.Walk),
            Run("whirl", 29, 36, loops: true, SpinMotions.Whirl(), new WhirlSmear(Weapon, ReachOf() + 1, 110, PaleSmear)),
        ];
    }

    static readonly Material HoodCloth = Material.Of("#0c080a", "#221a1e", "#362a30", "#4c3c44", "#665660");

    public override PixelFrame Frame { get; }

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }
}
