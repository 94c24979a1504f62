using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Figures;

namespace Demongate.Forge.Sprites.Enemies.Humanoids;

/// <summary>
/// A knight in full plate of his dungeon set's metal and cloak, swinging in combos: idle 1–12,
/// walk 13–28, the blade raised 29 (shown again before each follow-up blow), a chop landing on 30
/// and recovering over 31–35. The kinds differ in helm, weapon, size and trim.
/// </summary>
public abstract class ComboKnight : HumanoidEnemy
{
    static readonly Stance Ready = new(Stoop: 4, Crouch: 0.5f, Grip: (6, -3), Rest: 60, OtherHand: (-3, -4));

    protected ComboKnight(int type, int dungeonSet, int head, HumanoidBuild build, Stamp face, Stamp helm,
        IEnumerable<BodyPart> armour, IEnumerable<BodyPart> weapon, PixelFrame frame)
        : base(type, dungeonSet, 32, 32, head, build)
    {
        Frame = frame;
        Model = new CharacterModel(Rig.With(WeaponIn(HumanoidRig.NearForearm)),
        [
            .. Rig.Body(face, helm),
            .. armour.Select(Rig.Fit),
            .. Held(weapon, 1),
        ]);
        Materials = Dressed(new()
        {
            [MaterialSlot.Tunic] = Look.Armour, [MaterialSlot.Sleeve] = Look.Armour, [MaterialSlot.Forearm] = Look.Armour, [MaterialSlot.Hand] = Look.Armour,
            [MaterialSlot.Belt] = Look.Armour, [MaterialSlot.Plate] = Look.Armour, [MaterialSlot.Legs] = Look.Armour, [MaterialSlot.Boots] = Look.Armour,
            [MaterialSlot.Cape] = Look.Cloth, [MaterialSlot.Glow] = Look.Glow, [MaterialSlot.Trim] = Look.Trim, [MaterialSlot.Accent] = Look.Trim,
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

    public override PixelFrame Frame { get; }

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }
}
