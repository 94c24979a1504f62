using Demongate.Enemies;
using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Enemies;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Projectiles;
using Demongate.Forge.Sprites.Weapons;
using static Demongate.Forge.Characters.MaterialSlot;

namespace Demongate.Forge.Sprites.Bosses.Kinds;

/// <summary>
/// The butcher of the prison halls: a bald, jowly brute twice a man's size in a blood-soaked apron,
/// a great cleaver in his fist and a belt of small ones. He whirls the cleaver round himself as he
/// charges (21–28); he lifts it high while the hex in his other fist kindles (29–35) and spits
/// orbs from it, then lowers it (36–41); or he cocks a small cleaver back, glinting (42), and
/// flings it (43).
/// </summary>
public sealed class Butcher : HumanoidEnemy, IBossArt
{
    const string Hurled = "hurled_cleaver";
    static readonly Stance Ready = new(Stoop: 6, Crouch: 1.5f, Grip: (6, -3), Rest: 40, OtherHand: (-1, -4));

    static readonly Material Apron = Material.Of("#200c0a", "#4a2018", "#6e3424", "#8e4c36", "#aa6a4e", SurfacePattern.Rust);
    static readonly Material Stubble = Material.Of("#141014", "#2a2226", "#3e343a", "#544850", "#6a5e66");
    static readonly Material PaleSkin = Material.Of("#3e2024", "#8a5454", "#b87c72", "#d8a294", "#f0c8b8");

    static readonly Stamp Face = new(
    [
        "....ssss.....",
        "...sSssss....",
        "..sSssssss...",
        "..sssssssss..",
        ".xsssssssss..",
        ".xssxxxxxsx..",
        ".sssswVv#ss..",
        ".ssssssssssS.",
        ".sssssssxsss.",
        ".hhsss#w#w#..",
        ".hhhhhhhhhh..",
        "..hhhhhhhh...",
        "...hhhhh.....",
    ], StandardInk.Legend, 5, 12);

    /// <summary>The hex in his off hand, where the orbs leave (the game lets them go 10 pixels ahead of his centre).</summary>
    static readonly Vector2 HexCell = new(12, 2);

    public Butcher() : base(335, 3, 32, 32, 26, new HumanoidBuild(Torso: 1.05f, Arms: 1.15f, Legs: 0.85f, Bulk: 1.75f).Times(2))
    {
        Model = new CharacterModel(Rig.With(WeaponIn(HumanoidRig.NearForearm), WeaponIn(HumanoidRig.FarForearm, Hurled)),
        [
            .. Rig.Body(Face.Enlarged(2), Stamps.None),
            Rig.Fit(ArmourPieces.Breastplate(Accent)),
            Rig.Fit(ArmourPieces.Skirt(Accent, 5.2f)),
            Rig.Fit(ArmourPieces.ChestStrap(Belt)),
            .. Held(GreatCleaver, 2.4f),
            .. Held(ProjectileLibrary.ButcherAxe, 1.4f, HeldLayer + 2, Hurled),
        ]);
        Materials = Dressed(new()
        {
            [Skin] = PaleSkin, [Tunic] = PaleSkin, [Sleeve] = PaleSkin, [Forearm] = PaleSkin, [Hand] = PaleSkin,
            [MaterialSlot.Hair] = Stubble, [Accent] = Apron, [Legs] = Palettes.Trousers, [Boots] = Look.Leather, [Belt] = Look.Leather,
            [Glow] = Look.Glow, [EyeWhite] = Palettes.Ivory,
            [MaterialSlot.Blade] = Look.Blade, [Guard] = Look.Trim, [MaterialSlot.Grip] = Palettes.DarkLeather,
        });
        var reach = ReachOf();
        var hurledReach = ReachOf(Hurled);
        var holding = new HashSet<string> { Hurled };
        MagicGlow Hex(float radius, int rays = 0) => new(Weapon, 0, radius, Magic.Violet, HexCell, rays);
        var raise = Run("hex", 29, 35, loops: false, CastMotions.Raise.Select(Kindling));
        Runs =
        [
            Run("idle", 1, 20, loops: true, WeaponMotions.Idle(Ready), hidden: holding),
            Run("spin", 21, 28, loops: true, SpinMotions.Whirl(), new WhirlSmear(Weapon, reach + 1, 120, PaleSmear), holding),
            .. Enumerable.Range(0, 7).Select(step => Still("hex", 29 + step, raise.Track.Sample(step / 6f), Hex(2 + step * 1.5f, step == 6 ? 8 : 0), holding)),
            Run("lower", 36, 41, loops: false, CastMotions.Lower.Select(Kindling), Hex(4), holding),
            Run("axe wind-up", 42, 42, loops: false, [CleaverWindUp], new Glint(Hurled, hurledReach, PaleSmear, 5), new HashSet<string>()),
            Run("axe throw", 43, 43, loops: false, [CleaverRelease], new StrikeSmear(Hurled, hurledReach, WeaponMotions.WindUpAngle, PaleSmear), new HashSet<string> { Hurled }),
        ];
    }

    /// <summary>The caster's raise with the cleaver held high in the near fist and the hex thrust out in the other.</summary>
    static HumanoidKey Kindling(HumanoidKey key) => key with
    {
        FarHand = (key.NearHand.X + 3, Math.Min(key.NearHand.Y, 2)),
        NearHand = (key.NearHand.X - 4, key.NearHand.Y + 3),
        Angles = new Dictionary<string, float> { [Weapon] = 100 + (key.Angles?[Weapon] ?? 90) * 0.3f },
    };

    /// <summary>A small cleaver drawn back behind the head in the off hand, the great one held low.</summary>
    static readonly HumanoidKey CleaverWindUp = new(0, (-1, -5), -10, (-5, 8), (6, -4), (-6, -14), (5, -14), Cape: -80,
        Angles: new Dictionary<string, float> { [Weapon] = 20, [Hurled] = WeaponMotions.WindUpAngle });

    static readonly HumanoidKey CleaverRelease = new(0, (2, -5.5f), 16, (10, 2), (5, -4), (-5, -14), (7, -14), Cape: -135,
        Angles: new Dictionary<string, float> { [Weapon] = 10, [Hurled] = -20 });

    /// <summary>A butcher's great cleaver: a long grip and a broad, square-ended blade with a hanging hole.</summary>
    static readonly IReadOnlyList<BodyPart> GreatCleaver =
    [
        .. WeaponShapes.Grip(3, 4, 1),
        new(WeaponShapes.Bone, Polygon.Of((4, -1.2f), (21, -1.2f), (22.5f, -10), (19, -10.6f), (5, -9.4f)), Blade, 1, Surface: "blade"),
        new(WeaponShapes.Bone, new Oval(new Vector2(19, -3.2f), 1.1f, 1.1f), Grip, 2, Contoured: false),
        WeaponShapes.Band(4, 0.8f, 1.6f, Guard),
    ];

    public int BossNumber => 2;


    public override string Clip => BossArt.ClipOf(BossNumber);

    public override PixelFrame Frame => new(256, 200, 128, 128);

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }
}
