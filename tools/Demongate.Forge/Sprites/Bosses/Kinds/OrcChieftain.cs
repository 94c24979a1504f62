using Demongate.Enemies;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Enemies;
using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;
using static Demongate.Forge.Characters.MaterialSlot;

namespace Demongate.Forge.Sprites.Bosses.Kinds;

/// <summary>
/// The orc chieftain: twice an orc's size, in a bear-fur mantle and a horned iron crown, with a
/// war glaive as long as two men. He heaves it back behind his head over four pictures, glinting,
/// sweeps it level across the floor ahead, and between his rounds of blows cocks it over his
/// shoulder and hurls a spear.
/// </summary>
public sealed class OrcChieftain : HumanoidEnemy, IBossArt
{
    static readonly Stance Ready = new(Stoop: 8, Crouch: 1.5f, Grip: (6, -3), Rest: 72, OtherHand: (-2, -4));

    static readonly Material ChiefGreen = Material.Of("#141c0e", "#30441c", "#4e682a", "#72903c", "#9ab45a");
    static readonly Material BearFur = Material.Of("#140c08", "#34221a", "#54382a", "#74523c", "#987254", SurfacePattern.Weave);

    /// <summary>A horned iron crown with a bone spike, over the orc face's grid (four rows above it).</summary>
    static readonly Stamp Crown = new(
    [
        "t...........t",
        "tt....T....tt",
        ".tt..mTm..tt.",
        "..ttmmmmmtt..",
        "...mMmmmmm...",
        "..nmmmmmmmn..",
        "..n.......n..",
    ], StandardInk.Legend, 5, 16);

    public OrcChieftain() : base(333, 1, 32, 32, 24, new HumanoidBuild(Torso: 1.05f, Arms: 1.1f, Legs: 0.95f, Bulk: 1.35f).Times(2))
    {
        Model = new CharacterModel(Rig.With(WeaponIn(HumanoidRig.NearForearm)),
        [
            .. Rig.Body(OrcHeads.Face.Enlarged(2), Crown.Enlarged(2)),
            Rig.Fit(ArmourPieces.Cloak(10)),
            Rig.Fit(ArmourPieces.Pauldron(near: true, Cape, 3)),
            Rig.Fit(ArmourPieces.PauldronSpike(near: true, Trim)),
            Rig.Fit(ArmourPieces.Pauldron(near: false, Plate, 2.6f)),
            Rig.Fit(ArmourPieces.ChestStrap(Belt)),
            Rig.Fit(ArmourPieces.Skirt(Plate, 3.8f, new PartTrim(Trim, Rim.Bottom))),
            Rig.Fit(ArmourPieces.KneeGuard(near: true, Plate)),
            .. Held(EnemyWeapons.Glaive(before: 24, behind: 9), 2),
        ]);
        Materials = Dressed(new()
        {
            [Skin] = ChiefGreen, [Hand] = ChiefGreen, [Sleeve] = ChiefGreen, [Forearm] = Look.Leather, [Tunic] = ChiefGreen,
            [Legs] = Palettes.Trousers, [Boots] = Look.Leather, [Belt] = Look.Leather, [Plate] = Look.Armour, [Trim] = Look.Trim,
            [Cape] = BearFur, [Accent] = Look.Cloth, [Glow] = Look.Glow,
            [MaterialSlot.Blade] = Look.Blade, [Guard] = Look.Armour, [MaterialSlot.Grip] = Palettes.DarkLeather,
        });
        var reach = ReachOf();
        var heave = WeaponMotions.WindUp(Ready)[0];
        Runs =
        [
            Run("idle", 1, 20, loops: true, WeaponMotions.Idle(Ready)),
            Run("chase", 21, 36, loops: true, WeaponMotions.Walk(Ready)),
            .. Enumerable.Range(0, 4).Select(step => Run("wind-up", 37 + step, 37 + step, loops: false,
                [Heaved(heave, step)], new Glint(Weapon, reach - 2, PaleSmear, 3 + step))),
            .. Blow("swing", 41, 43, Sweep, new StrikeSmear(Weapon, reach, WeaponMotions.WindUpAngle + 15, PaleSmear)),
            Run("aim", 44, 44, loops: false, [Aim], new Glint(Weapon, reach, PaleSmear, 5)),
            Run("throw", 45, 45, loops: false, [Release], new ThrustStreak(Weapon, 4, reach + 10, PaleSmear), Thrown),
        ];
    }

    /// <summary>The wind-up drawn deeper with each picture: the glaive further back, the weight sinking onto the back foot.</summary>
    static HumanoidKey Heaved(HumanoidKey windUp, int step) => windUp with
    {
        Lean = windUp.Lean - 2 * step,
        Pelvis = (windUp.Pelvis.X - 0.3f * step, windUp.Pelvis.Y - 0.2f * step),
        NearHand = (windUp.NearHand.X - step / 2, windUp.NearHand.Y + (step + 1) / 2),
        Angles = new Dictionary<string, float> { [Weapon] = WeaponMotions.WindUpAngle + 6 * step },
    };

    /// <summary>The blow: the glaive swept level across the floor ahead at full stretch, carried on, and brought back to the guard.</summary>
    static readonly HumanoidKey[] Sweep =
    [
        new(0, (3, -6), 18, (-4, -2), (11, 0), (-5, -14), (8, -14), Cape: -140, Angles: new Dictionary<string, float> { [Weapon] = -6 }),
        new(0.5f, (3, -6), 20, (-4, -3), (10, -2), (-5, -14), (8, -14), Cape: -130, Angles: new Dictionary<string, float> { [Weapon] = -18 }),
        new(1, (0, -4.5f), 10, (-2, -4), (6, -3), (-4, -14), (4, -14), Angles: new Dictionary<string, float> { [Weapon] = 60 }),
    ];

    /// <summary>The glaive cocked over the shoulder like a javelin, the other arm pointing the way.</summary>
    static readonly HumanoidKey Aim = new(0, (-1, -4.5f), -10, (8, 3), (-5, 6), (-6, -14), (5, -14), Cape: -80, Angles: new Dictionary<string, float> { [Weapon] = 6 });

    /// <summary>The arm flung forward after the throw, the body pitched over the front foot.</summary>
    static readonly HumanoidKey Release = new(0, (2, -5), 16, (-4, -3), (11, 2), (-5, -14), (7, -14), Cape: -135, Angles: new Dictionary<string, float> { [Weapon] = -4 });

    public int BossNumber => 0;


    public override string Clip => BossArt.ClipOf(BossNumber);

    public override PixelFrame Frame => new(256, 200, 128, 128);

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }
}
