using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Figures;

namespace Demongate.Forge.Sprites.Enemies.Humanoids;

/// <summary>
/// A soldier with a spear in the far hand and a kite shield on the near arm, on the shielded
/// family's fixed frames: idle 1–12, walk 13–28, spear drawn back 29, the thrust 30–35 (landing on
/// 30), recovering 36–37, shield raised 38, lowering 39–40. The kinds differ in dress and size.
/// </summary>
public abstract class ShieldBearer : HumanoidEnemy
{
    protected ShieldBearer(int type, int dungeonSet, int head, HumanoidBuild build, Stamp face, Stamp helm, IEnumerable<BodyPart> armour, Dictionary<MaterialSlot, Material> materials, float spearScale)
        : base(type, dungeonSet, 32, 32, head, build)
    {
        Model = new CharacterModel(Rig.With(WeaponIn(HumanoidRig.FarForearm), new Bone(SpearMotions.Shield, HumanoidRig.NearForearm, new Vector2(Rig.Forearm * 0.6f, 0), 0, 90, Absolute: true)),
        [
            .. Rig.Body(face, helm),
            .. armour.Select(Rig.Fit),
            .. Held(EnemyWeapons.Spear(), spearScale, HumanoidRig.FarArmLayer - 4),
            .. Held(EnemyWeapons.KiteShield(), 1.1f * Rig.Build.Bulk, HumanoidRig.NearArmLayer + 4, SpearMotions.Shield),
        ]);
        Materials = Dressed(materials);
        var reach = ReachOf();
        Runs =
        [
            Run("idle", 1, 12, loops: true, SpearMotions.Idle),
            Run("walk", 13, 28, loops: true, SpearMotions.Walk),
            Run("wind-up", 29, 29, loops: false, SpearMotions.WindUp, new Glint(Weapon, reach - 1, PaleSmear)),
            .. Blow("thrust", 30, 35, SpearMotions.Thrust, new ThrustStreak(Weapon, reach - 22, reach, PaleSmear)),
            Run("shield up", 36, 37, loops: false, SpearMotions.Raise),
            Run("shield up", 38, 38, loops: false, SpearMotions.Braced),
            Run("shield down", 39, 40, loops: false, SpearMotions.Lower),
        ];
    }

    public override PixelFrame Frame => HumanoidFrames.Standard;

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }
}
