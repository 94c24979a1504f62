using Demongate.Enemies;
using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Enemies;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Weapons;
using static Demongate.Forge.Characters.MaterialSlot;

namespace Demongate.Forge.Sprites.Bosses.Kinds;

/// <summary>
/// The stone golem: a hunched giant of mossy blocks more than three men tall, a boulder of a head
/// sunk between its shoulders and an ember rune burning in its chest. It lumbers (21–40); on its
/// stomping march (41–60) it hauls a fist high over five pictures and hammers it into the floor
/// ahead twice a loop (43 and 53); and it stands to fire from its rune, which swells over six
/// pictures before each shot (61–70, firing on 67).
/// </summary>
public sealed class StoneGolem : HumanoidEnemy, IBossArt
{
    static readonly Stance Ready = new(Stoop: 14, Crouch: 2, Grip: (7, -4), Rest: -60, OtherHand: (-1, -5));

    static readonly Material Stone = Material.Of("#16161a", "#38383e", "#5a5a60", "#808084", "#aaaaa8", SurfacePattern.Studs);
    static readonly Material DarkStone = Material.Of("#101014", "#2a2a30", "#444448", "#626266", "#86868a", SurfacePattern.Studs);
    static readonly Material PaleStone = Material.Of("#1e1c1e", "#4a4648", "#706a6a", "#989090", "#c4bcb4", SurfacePattern.Studs);
    static readonly Material Moss = Material.Of("#121a0c", "#2a3a18", "#425a24", "#5e7a34", "#7e9a4a");

    static readonly Stamp Boulder = new(
    [
        "...ssssss...",
        "..sSSsssss..",
        ".sSsssssssx.",
        ".ssssssssss.",
        ".xxxxxxxxxx.",
        ".ssssVVv#ss.",
        ".sssssssssx.",
        "..ssssssss..",
        "..xsssssx...",
    ], StandardInk.Legend, 5, 8);

    /// <summary>Where the rune's shots leave, from the golem's centre facing right: 25 ahead, 60 up.</summary>
    static readonly Vector2 RuneCell = new(25, 60);

    public StoneGolem() : base(336, 4, 32, 32, 27, new HumanoidBuild(Torso: 1.2f, Arms: 1.3f, Legs: 1, Bulk: 1.5f).Times(3.8f))
    {
        Model = new CharacterModel(Rig.With(WeaponIn(HumanoidRig.NearForearm)),
        [
            .. Rig.Body(Boulder.Enlarged(3), Stamps.None),
            Rig.Fit(ArmourPieces.Pauldron(near: true, Accent, 1.9f)),
            Rig.Fit(ArmourPieces.Pauldron(near: false, Accent, 1.7f)),
            Rig.Fit(ArmourPieces.Breastplate(Plate)),
            Rig.Fit(new BodyPart(HumanoidRig.Spine, new Oval(new Vector2(5.2f, -1.6f), 1.6f, 1.4f), Glow, HumanoidRig.TorsoLayer + 3, Contoured: false)),
            Rig.Fit(ArmourPieces.Skirt(Belt, 1.2f)),
            Rig.Fit(ArmourPieces.KneeGuard(near: true, Plate)),
            .. Held([WeaponShapes.Ball(0.5f, 1.5f, Plate)], 3.8f),
        ]);
        Materials = Dressed(new()
        {
            [Skin] = PaleStone, [Tunic] = Stone, [Sleeve] = DarkStone, [Forearm] = Stone, [Hand] = DarkStone, [Legs] = Stone, [Boots] = DarkStone,
            [Belt] = DarkStone, [Accent] = Moss, [Plate] = DarkStone, [Glow] = Look.Glow, [EyeWhite] = Look.Glow,
        });
        var reach = ReachOf();
        var march = Run("march", 41, 60, loops: true, Pound);
        var fire = Run("fire", 61, 70, loops: true, Brace);
        Runs =
        [
            Run("idle", 1, 20, loops: true, WeaponMotions.Idle(Ready)),
            Run("walk", 21, 40, loops: true, WeaponMotions.Walk(Ready)),
            .. Enumerable.Range(0, 20).Select(step => Still("march", 41 + step, march.Track.Sample(step / 20f),
                step is 2 or 12 ? new OverlayPair(new StrikeSmear(Weapon, reach + 2, 110, PaleSmear), Quake) : step is 0 or 1 or 10 or 11 ? new Glint(Weapon, reach, PaleSmear, 4) : null)),
            .. Enumerable.Range(0, 10).Select(step => Still("fire", 61 + step, fire.Track.Sample(step / 10f), Rune(step))),
        ];
    }

    /// <summary>Dust thrown up along the floor ahead where the fist lands, as far as the blow reaches.</summary>
    static readonly Overlay Quake = new[] { (34f, 10f), (54f, 11f), (74f, 10f), (92f, 8f) }
        .Select(puff => (Overlay)new MagicGlow(Weapon, 0, puff.Item2, Magic.Smoke, new Vector2(puff.Item1, -12)))
        .Aggregate((first, second) => new OverlayPair(first, second));

    /// <summary>The rune swelling from a glow to a blaze by the shot on the seventh picture, then dying back.</summary>
    static MagicGlow Rune(int step)
    {
        var strength = step <= 6 ? step / 6f : 1 - (step - 6) / 4f;
        return new MagicGlow(Weapon, 0, 4 + 10 * strength, Magic.Crimson, RuneCell, step == 6 ? 10 : 0);
    }

    /// <summary>Twice a loop: a fist hauled high behind the head, then hammered into the floor ahead, then the next step.</summary>
    static HumanoidKey[] Pound =>
    [
        Raised(0), Slammed(2 / 20f), Stepping(5 / 20f, 1),
        Raised(10 / 20f), Slammed(12 / 20f), Stepping(15 / 20f, -1),
    ];

    static HumanoidKey Raised(float phase) => new(phase, (-1, -4), -6, (5, 1), (-1, 12), (-4, -14), (5, -14), Angles: Fist(120));

    static HumanoidKey Slammed(float phase) => new(phase, (2, -6), 30, (-2, -3), (16, -8), (-5, -14), (7, -14), Angles: Fist(-60));

    static HumanoidKey Stepping(float phase, int foot) => new(phase, (0, -4.5f), 12, (-1, -4), (7, -5), (foot > 0 ? 4 : -3, -14), (foot > 0 ? -3 : 4, foot > 0 ? -12 : -14), Angles: Fist(-40));

    /// <summary>Braced to fire: the chest thrown out, both fists back, the weight settling as the rune blazes.</summary>
    static HumanoidKey[] Brace =>
    [
        new(0, (-1, -4), -4, (-4, -4), (-3, -3), (-4, -14), (5, -14), Angles: Fist(-90)),
        new(0.6f, (-1.5f, -4.5f), -10, (-5, -3), (-4, -2), (-5, -14), (5, -14), Angles: Fist(-100)),
    ];

    static Dictionary<string, float> Fist(float angle) => new() { [Weapon] = angle };

    public int BossNumber => 3;


    public override string Clip => BossArt.ClipOf(BossNumber);

    public override PixelFrame Frame => new(288, 256, 144, 176);

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }
}
