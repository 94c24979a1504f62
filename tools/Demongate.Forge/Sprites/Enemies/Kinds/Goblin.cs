/*
 * Builds the dagger goblin in its constructor: model, materials for the slots the model names, and
 * three runs. Rest and walk come from the shared weapon motions through the stance Ready, while
 * the attack is a single pose of its own, Lunge, which doesn't read Ready and must be adjusted by
 * hand if the stance changes.
 */
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;
using static Demongate.Forge.Characters.MaterialSlot;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>
/// A scrawny goblin with a big head, long ears and a ragged cap, crouched over a dagger: it skulks
/// about, then darts at the hero in a low lunge with the blade out in front.
/// </summary>
public sealed class Goblin : HumanoidEnemy
{
    /// <summary>
    /// Crouch 2 puts the hips at -3 - 2 = -5 in the idle, and Rest 10 holds the dagger almost
    /// level, rising to 14 with the breath.
    /// </summary>
    static readonly Stance Ready = new(Stoop: 16, Crouch: 2, Grip: (6, -4), Rest: 10, OtherHand: (-2, -2));

    public Goblin() : base(3, 1, 32, 32, 4, new HumanoidBuild(Torso: 0.85f, Arms: 0.95f, Legs: 0.8f, Bulk: 0.95f))
    {
        Model = new CharacterModel(Rig.With(WeaponIn(HumanoidRig.NearForearm)),
        [
            .. Rig.Body(GoblinHeads.Face, GoblinHeads.Cap),
            Rig.Fit(ArmourPieces.Skirt(Tunic, 3.4f)),
            Rig.Fit(ArmourPieces.ChestStrap(Belt)),
            .. Held(EnemyWeapons.Dagger(), 1),
        ]);
        Materials = Dressed(new()
        {
            [Skin] = GoblinHeads.Hide, [Hand] = GoblinHeads.Hide, [Sleeve] = GoblinHeads.Hide, [Forearm] = GoblinHeads.Hide,
            [Tunic] = Look.Leather, [Legs] = Look.Cloth, [Boots] = Look.Leather, [Belt] = Palettes.DarkLeather, [Accent] = Look.Cloth,
            [Glow] = Look.Glow, [EyeWhite] = Palettes.Ivory, [MaterialSlot.Blade] = Look.Blade, [MaterialSlot.Guard] = Look.Armour, [MaterialSlot.Grip] = Palettes.DarkLeather,
        });
        // The rush is one picture with no wind-up or recovery drawn, so the streak along the
        // dagger has to carry the sense of speed.
        Runs =
        [
            Run("rest", 1, 12, loops: true, WeaponMotions.Idle(Ready)),
            Run("walk", 13, 28, loops: true, WeaponMotions.Walk(Ready)),
            Run("rush", 29, 29, loops: false, [Lunge], new ThrustStreak(Weapon, -10, ReachOf(), PaleSmear)),
        ];
    }

    /// <summary>
    /// Measured against the resting pose, the lean goes from 16 to 30, the dagger hand from 6 to 11
    /// forward, and the feet from 6 to 15 apart. The one key at phase 0 is enough for a single
    /// picture.
    /// </summary>
    static HumanoidKey Lunge => new(0, (2, -6), 30, (-6, 0), (11, -3), (-8, -14), (7, -14), Cape: -160, Angles: new Dictionary<string, float> { [Weapon] = -5 });

    public override PixelFrame Frame => HumanoidFrames.Standard;

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }
}
