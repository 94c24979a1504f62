/*
 * Builds the axe thrower in its constructor: the rig gains a weapon bone on the near forearm, the
 * model hangs parts on it that name material slots, and the materials colour those slots. Each run
 * then poses the figure from the one stance Ready, so the guard stays the same from idle through
 * throw and back.
 */
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;
using static Demongate.Forge.Characters.MaterialSlot;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>
/// A hulking troll of the orc tribe, long-armed and stooped, a bandolier of hatchets over its
/// chest: it cocks one back behind its head, flings it, and pulls the next from its belt.
/// </summary>
public sealed class AxeTroll : HumanoidEnemy
{
    /// <summary>
    /// Rest 70 is the weapon's angle at guard: the idle lifts it to 74, the walk swings it between
    /// 65 and 75, and Rearm brings it up from 40.
    /// </summary>
    static readonly Stance Ready = new(Stoop: 16, Crouch: 1.5f, Grip: (6, -4), Rest: 70, OtherHand: (-1, -6));

    public AxeTroll() : base(7, 1, 32, 32, 9, new HumanoidBuild(Torso: 1.1f, Arms: 1.35f, Legs: 0.95f, Bulk: 1.45f))
    {
        Model = new CharacterModel(Rig.With(WeaponIn(HumanoidRig.NearForearm)),
        [
            .. Rig.Body(TrollHeads.Face, TrollHeads.Tuft),
            Rig.Fit(ArmourPieces.ChestStrap(Belt)),
            Rig.Fit(ArmourPieces.Skirt(Accent, 3.8f)),
            Rig.Fit(ArmourPieces.Pauldron(near: false, Plate, 2.6f)),
            .. Held(EnemyWeapons.Hatchet(), 1.1f),
        ]);
        Materials = Dressed(new()
        {
            [Skin] = TrollHeads.Hide, [Hand] = TrollHeads.Hide, [Sleeve] = TrollHeads.Hide, [Forearm] = TrollHeads.Hide, [Tunic] = TrollHeads.Hide,
            [Accent] = Look.Cloth, [Legs] = Look.Leather, [Boots] = TrollHeads.Hide, [Belt] = Look.Leather, [Plate] = Look.Armour,
            [MaterialSlot.Hair] = OrcHeads.BlackHair, [Glow] = Look.Glow, [EyeWhite] = Palettes.Ivory,
            [MaterialSlot.Blade] = Look.Blade, [MaterialSlot.Grip] = Palettes.DarkLeather,
        });
        // Pictures 30 to 35 are one throw in three runs. The smear is given the wind-up's 140
        // while picture 30 itself aims at 20. Pictures 30 to 33 pass Thrown; 34 and 35 leave it
        // out, so the next hatchet shows, and end on the idle's opening pose. The slice [1..]
        // starts at phase 1/3, hence Rephased.
        Runs =
        [
            Run("idle", 1, 12, loops: true, WeaponMotions.Idle(Ready)),
            Run("walk", 13, 28, loops: true, WeaponMotions.Walk(Ready)),
            Run("wind-up", 29, 29, loops: false, WeaponMotions.WindUp(Ready), new Glint(Weapon, ReachOf(), PaleSmear)),
            Run("throw", 30, 30, loops: false, WeaponMotions.Release(Ready)[..1], new StrikeSmear(Weapon, ReachOf(), WeaponMotions.WindUpAngle, PaleSmear), Thrown),
            Run("throw", 31, 33, loops: false, Rephased(WeaponMotions.Release(Ready)[1..]), hidden: Thrown),
            Run("throw", 34, 35, loops: false, WeaponMotions.Rearm(Ready)),
        ];
    }

    public override PixelFrame Frame => HumanoidFrames.Standard;

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }
}
