using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;

namespace Demongate.Forge.Sprites.Enemies.Beasts;

/// <summary>
/// A floating eye: a round hide with one great eye looking forward, a fanged mouth under it and eye
/// stalks writhing on top, all on its head bone. Frame 1 stares (held while it waits), 2–8 blink,
/// 9 glares with its gaze alight as it shoots.
/// </summary>
public abstract class FloatingEye : EnemyKind
{
    static readonly float[] Blink = [0, 0.35f, 0.7f, 1, 1, 0.7f, 0.4f, 0.15f];

    readonly float radius;
    readonly int stalks;
    readonly IReadOnlyList<BodyPart> extras;

    protected FloatingEye(int type, int dungeonSet, int head, float radius, int stalks, IReadOnlyDictionary<MaterialSlot, Material> materials,
        IReadOnlyList<(float From, Rgba Colour)> gaze, IReadOnlyList<BodyPart> extras)
        : base(type, dungeonSet, 32, 32, head)
    {
        (this.radius, this.stalks, this.extras) = (radius, stalks, extras);
        Materials = new MaterialSet(Palettes.Ink, materials);
        Model = ModelWith(0, 0);
        var eye = GazeCentre;
        Runs =
        [
            .. Blink.Select((closed, i) => new FrameRun(i == 0 ? "stare" : "blink", i + 1, i + 1, Still, Loops: false, new Eyelid(this, closed, i))),
            new FrameRun("shoot", 9, 9, Still, Loops: false, new OverlayPair(new Eyelid(this, -0.25f, 8), new MagicGlow(HeadBone, 0, radius * 0.9f, gaze, eye + new Vector2(radius * 0.35f, 0), Rays: 8))),
        ];
    }

    protected static KeyframeTrack Still => new([(0, new Pose(Vector2.Zero, new Dictionary<string, float>(), new Dictionary<string, Vector2>()))], loops: false);

    /// <summary>The middle of the great eye, from the eye's centre, facing right.</summary>
    protected Vector2 GazeCentre => new(radius * 0.45f, radius * 0.1f);

    protected float Radius => radius;

    public override bool Floats => true;

    public override PixelFrame Frame => new(64, 64, 32, 32);

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }

    /// <summary>The whole eye, a little smaller, for its severed head.</summary>
    public override IEnumerable<BodyPart> HeadParts => ModelWith(0.2f, 0).Parts.Select(p => p with { Shape = p.Shape.Scaled(new Vector2(0.7f, 0.7f)) });

    /// <summary>The model with its lid <paramref name="closed"/> (0 open, 1 shut, below 0 wide) and its stalks at their <paramref name="sway"/>-th turn.</summary>
    CharacterModel ModelWith(float closed, int sway)
    {
        var bone = new Bone(HeadBone, null, Vector2.Zero, 0, 0);
        var eye = new Vector2(radius * 0.45f, radius * 0.1f);
        var eyeRadius = radius * 0.5f;
        var parts = new List<BodyPart>();
        for (var i = 0; i < stalks; i++)
        {
            var angle = (105 - i * 70f / Math.Max(1, stalks - 1) + 8 * MathF.Sin(sway * 0.8f + i * 1.7f)) * MathF.PI / 180;
            var root = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * 0.8f;
            var tip = root + new Vector2(MathF.Cos(angle + 0.3f * MathF.Sin(i + sway)), MathF.Sin(angle)) * radius * 0.75f;
            parts.Add(new(HeadBone, new Capsule(root, 1.3f, tip, 0.9f), MaterialSlot.Skin, 1));
            parts.Add(new(HeadBone, new Oval(tip, 1.8f, 1.8f), MaterialSlot.EyeWhite, 2));
            parts.Add(new(HeadBone, new Oval(tip + new Vector2(0.8f, 0), 0.8f, 0.8f), MaterialSlot.Glow, 3, Contoured: false));
        }
        parts.Add(new(HeadBone, new Oval(Vector2.Zero, radius, radius * 0.95f), MaterialSlot.Skin, 5));
        parts.Add(new(HeadBone, Polygon.Of((radius * 0.1f, -radius * 0.45f), (radius * 0.95f, -radius * 0.3f), (radius * 0.7f, -radius * 0.75f), (radius * 0.15f, -radius * 0.7f)), MaterialSlot.Eye, 6, Contoured: false));
        foreach (var x in new[] { 0.3f, 0.5f, 0.7f })
            parts.Add(new(HeadBone, Polygon.Of((radius * x - 0.8f, -radius * 0.4f), (radius * x + 0.8f, -radius * 0.4f), (radius * x, -radius * 0.58f)), MaterialSlot.Hand, 7));
        parts.Add(new(HeadBone, new Oval(eye, eyeRadius, eyeRadius), MaterialSlot.EyeWhite, 8));
        var iris = closed < 0 ? 0.35f : 0.5f;
        parts.Add(new(HeadBone, new Oval(eye + new Vector2(eyeRadius * 0.35f, 0), eyeRadius * iris, eyeRadius * iris * 1.1f), MaterialSlot.Glow, 9, Contoured: false));
        parts.Add(new(HeadBone, new Oval(eye + new Vector2(eyeRadius * 0.45f, 0), eyeRadius * 0.18f, eyeRadius * (closed < 0 ? 0.22f : 0.35f)), MaterialSlot.Eye, 10, Contoured: false));
        if (closed > 0)
        {
            var cut = eyeRadius - closed * 2 * eyeRadius;
            var lid = Enumerable.Range(0, 13).Select(k => MathF.PI * k / 12).Select(a => new Vector2(MathF.Cos(a), MathF.Sin(a)) * (eyeRadius + 0.6f))
                .Where(p => p.Y >= cut).Select(p => (p.X + eye.X, p.Y + eye.Y)).ToList();
            var half = MathF.Sqrt(MathF.Max(0, (eyeRadius + 0.6f) * (eyeRadius + 0.6f) - cut * cut));
            lid.Insert(0, (eye.X + half, eye.Y + cut));
            lid.Add((eye.X - half, eye.Y + cut));
            parts.Add(new(HeadBone, Polygon.Of([.. lid]), MaterialSlot.Skin, 11, Shade: 1));
        }
        parts.AddRange(extras);
        return new CharacterModel(new Skeleton([bone]), parts);
    }

    /// <summary>Paints the eye with its lid and stalks as a frame of the blink shows them, in place of the plain model.</summary>
    protected sealed record Eyelid(FloatingEye Eye, float Closed, int Sway) : Overlay
    {
        public override Canvas Apply(Canvas figure, PixelFrame frame, IReadOnlyDictionary<string, BonePlacement> bones) =>
            CharacterPainter.Paint(Eye.ModelWith(Closed, Sway), Eye.Materials, Still.Sample(0), frame);
    }
}
