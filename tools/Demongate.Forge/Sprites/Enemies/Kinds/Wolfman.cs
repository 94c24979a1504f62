/*
 * Builds a clawed beast-man by treating its claws as a held weapon. They sit on the near forearm's
 * weapon bone, so the motions used for blades serve for raking too. The constructor adds a tail
 * bone to the rig, dresses the slots mostly in fur, and lays out the runs from the stance Ready.
 */
using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;
using static Demongate.Forge.Characters.MaterialSlot;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>
/// A wolf on two legs, shaggy and long-armed, in torn breeches and a hide belt, its tail low; it
/// rears back with its claws high and rakes them down.
/// </summary>
public sealed class Wolfman : HumanoidEnemy
{
    const string Tail = "tail";
    static readonly Stance Ready = new(Stoop: 14, Crouch: 1.5f, Grip: (6, -2), Rest: 20, OtherHand: (-1, -3));

    public Wolfman() : base(6, 1, 32, 32, 8, new HumanoidBuild(Torso: 1.1f, Arms: 1.2f, Legs: 1, Bulk: 1.25f))
    {
        // The tail's capsule runs from 0 to 9, the length of its bone, thinning from 1.9 to 0.7;
        // alter both lengths together. Its angle is absolute, and no run here sets another. The
        // skirt uses the Legs slot so that it matches the breeches.
        Model = new CharacterModel(Rig.With(WeaponIn(HumanoidRig.NearForearm), new Bone(Tail, HumanoidRig.Spine, new Vector2(0.5f, 3), 9, -160, Absolute: true)),
        [
            .. Rig.Body(BeastHeads.WolfmanFace, Stamps.None),
            new(Tail, Capsule.Along(0, 9, 1.9f, 0.7f), MaterialSlot.Hair, HumanoidRig.CapeLayer),
            Rig.Fit(ArmourPieces.Skirt(Legs, 2.6f)),
            .. Held(EnemyWeapons.Claws(), 1.1f, HumanoidRig.NearArmLayer + 3),
        ]);
        Materials = Dressed(new()
        {
            [Skin] = BeastHeads.Fur, [MaterialSlot.Hair] = BeastHeads.DarkFur, [Hand] = BeastHeads.DarkFur, [Sleeve] = BeastHeads.Fur, [Forearm] = BeastHeads.Fur,
            [Tunic] = BeastHeads.Fur, [Legs] = Look.Cloth, [Boots] = BeastHeads.DarkFur, [Belt] = Look.Leather,
            [Glow] = Look.Glow, [EyeWhite] = BeastHeads.Fang, [MaterialSlot.Blade] = BeastHeads.Fang,
        });
        var reach = ReachOf();
        // The smear is swept 4 beyond the claws' reach, while the glint sits exactly at it. The
        // swing's four frames match the count given to Chop.
        Runs =
        [
            Run("idle", 1, 12, loops: true, WeaponMotions.Idle(Ready)),
            Run("walk", 13, 28, loops: true, WeaponMotions.Walk(Ready)),
            Run("wind-up", 29, 29, loops: false, WeaponMotions.WindUp(Ready), new Glint(Weapon, reach, PaleSmear, 2)),
            .. Blow("swing", 30, 33, WeaponMotions.Chop(Ready, 4), new StrikeSmear(Weapon, reach + 4, WeaponMotions.WindUpAngle, PaleSmear)),
        ];
    }

    public override PixelFrame Frame => HumanoidFrames.Standard;

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }
}
