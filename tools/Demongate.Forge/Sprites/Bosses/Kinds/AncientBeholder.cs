using Demongate.Enemies;
using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Enemies;
using Demongate.Forge.Sprites.Enemies.Beasts;
using Demongate.Forge.Sprites.Enemies.Families;

namespace Demongate.Forge.Sprites.Bosses.Kinds;

/// <summary>
/// The ancient beholder: a floating eye four times the size of its kin, its hide grey with age and
/// crusted with barnacles, ringed with horns and ten stalks. It dozes with its great lid shut, the
/// lid cracking open three times (1–7, a blink each); then it opens (8–9), glares with its gaze
/// alight while it fires (10) and closes again (11–12).
/// </summary>
public sealed class AncientBeholder : FloatingEye, IBossArt
{
    const float EyeRadius = 30;

    /// <summary>How far the lid is shut on frames 1–7: shut, then cracking open a little and shutting again.</summary>
    static readonly float[] Doze = [1, 0.88f, 0.72f, 0.6f, 0.66f, 0.8f, 0.94f];

    static readonly Material AgedHide = Material.Of("#16141c", "#36323e", "#56505e", "#7a7282", "#a49aa8", SurfacePattern.Studs);

    public AncientBeholder() : base(334, 2, 25, EyeRadius, 10, new Dictionary<MaterialSlot, Material>
    {
        [MaterialSlot.Skin] = AgedHide, [MaterialSlot.EyeWhite] = BeastHeads.Fang, [MaterialSlot.Glow] = DungeonSetLooks.Of(2).Glow,
        [MaterialSlot.Eye] = WormMaws.Gullet, [MaterialSlot.Hand] = BeastHeads.Fang, [MaterialSlot.Trim] = BeastHeads.Fang,
    }, Magic.Crimson, Horns())
    {
        var glare = new MagicGlow(HeadBone, 0, EyeRadius * 0.55f, Magic.Crimson, GazeCentre + new Vector2(EyeRadius * 0.2f, 0), Rays: 10);
        Runs =
        [
            .. Doze.Select((closed, i) => Lid(i == 0 ? "asleep" : "blink", i + 1, closed)),
            Lid("open", 8, 0.5f),
            Lid("open", 9, 0.15f),
            new FrameRun("glare", 10, 10, Still, Loops: false, new OverlayPair(new Eyelid(this, -0.3f, 9), glare)),
            Lid("close", 11, 0.45f),
            Lid("close", 12, 0.85f),
        ];
    }

    FrameRun Lid(string group, int frame, float closed) => new(group, frame, frame, Still, Loops: false, new Eyelid(this, closed, frame));

    /// <summary>A crown of horns round the back of the eye and barnacle crusts on its hide.</summary>
    static BodyPart[] Horns() =>
    [
        .. new[] { (150f, 16f), (185f, 14f), (215f, 12f), (125f, 12f), (240f, 10f) }.Select(horn =>
        {
            var angle = horn.Item1 * MathF.PI / 180;
            var root = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * EyeRadius * 0.85f;
            var tip = new Vector2(MathF.Cos(angle + 0.25f), MathF.Sin(angle + 0.25f)) * (EyeRadius + horn.Item2);
            var side = Vector2.Normalize(new Vector2(-root.Y, root.X)) * 3.5f;
            return new BodyPart(HeadBone, new Polygon([root - side, root + side, tip]), MaterialSlot.Trim, 4);
        }),
        .. new[] { (-12f, 20f), (-20f, 6f), (-6f, -22f), (8f, 24f) }.Select(spot =>
            new BodyPart(HeadBone, new Oval(new Vector2(spot.Item1, spot.Item2), 3, 2.4f), MaterialSlot.Trim, 7, Shade: -1)),
    ];

    /// <summary>The whole eye, shrunk to fit the head clip's frame.</summary>
    public override IEnumerable<BodyPart> HeadParts => base.HeadParts.Select(p => p with { Shape = p.Shape.Scaled(new Vector2(0.35f / 0.7f, 0.35f / 0.7f)) });

    public int BossNumber => 1;


    public override string Clip => BossArt.ClipOf(BossNumber);

    public override PixelFrame Frame => new(160, 160, 80, 80);

    public override IReadOnlyList<FrameRun> Runs { get; }
}
