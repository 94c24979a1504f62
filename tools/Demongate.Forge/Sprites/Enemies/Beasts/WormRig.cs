using System.Numerics;
using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Enemies.Beasts;

/// <summary>
/// A worm of <paramref name="segments"/> ringed segments from the tail (at the root) to the head,
/// facing right; each segment is <paramref name="length"/> pixels long and its girth swells from
/// <paramref name="tail"/> to <paramref name="head"/> pixels across its radius.
/// </summary>
public sealed class WormRig(int segments, float length, float tail, float head, string headBone = EnemyKind.HeadBone)
{
    public const int BodyLayer = 20;
    public const string Saddle = "saddle";

    /// <summary>The same worm with its head on another bone and a saddle on its back, for a rider.</summary>
    public WormRig Saddled(string bone) => new(segments, length, tail, head, bone);

    public string HeadBone => headBone;

    /// <summary>Where a rider sits: on the top of the segment a little behind the middle.</summary>
    public Bone SaddleBone => new(Saddle, Segment(segments / 2 - 1), new Vector2(length * 0.5f, RadiusOf(segments / 2 - 1)), 0, 90, Absolute: true);

    public int Segments => segments;

    public static string Segment(int index) => $"segment_{index}";

    public float RadiusOf(int index) => tail + (head - tail) * MathF.Sqrt(index / (float)(segments - 1));

    public IReadOnlyList<Bone> Bones =>
    [
        .. Enumerable.Range(0, segments).Select(i => i == 0
            ? new Bone(Segment(0), null, Vector2.Zero, length, 0)
            : new Bone(Segment(i), Segment(i - 1), new Vector2(length, 0), length, 0, Absolute: true)),
        new(headBone, Segment(segments - 1), new Vector2(length, 0), 0, 0, Absolute: true),
    ];

    /// <summary>The segments, each a ringed oval lapping over the one behind it.</summary>
    public IEnumerable<BodyPart> Body(MaterialSlot skin = MaterialSlot.Skin) => Enumerable.Range(0, segments).Select(i =>
        new BodyPart(Segment(i), new Oval(new Vector2(length * 0.55f, 0), length * 0.85f, RadiusOf(i)), skin, BodyLayer + i, Shade: i % 2 == 0 ? 0 : -1));

    /// <summary>
    /// The crawl at <paramref name="phase"/>: humps of <paramref name="rise"/> pixels roll from the
    /// head to the tail, so the worm hauls itself forward; <paramref name="rear"/> lifts the head.
    /// </summary>
    public Pose Crawl(float phase, float rise, float rear = 0, float lunge = 0)
    {
        var ground = -15f;
        var heights = Enumerable.Range(0, segments + 1).Select(i =>
        {
            var wave = MathF.Sin(2 * MathF.PI * (i / (float)segments * 1.3f + phase));
            var headLift = MathF.Max(0, i - segments * 0.6f) / (segments * 0.4f);
            var girth = RadiusOf(Math.Min(i, segments - 1)) - tail;
            return girth + MathF.Max(0, wave) * rise + headLift * headLift * rear;
        }).ToList();
        var angles = new Dictionary<string, float>();
        for (var i = 0; i < segments; i++)
        {
            var slope = Math.Clamp((heights[i + 1] - heights[i]) / length, -0.95f, 0.95f);
            angles[Segment(i)] = MathF.Asin(slope) * 180 / MathF.PI - (i >= segments - 2 ? lunge : 0);
        }
        var span = segments * length;
        return new Pose(new Vector2(MathF.Round(-span / 2 + 2), MathF.Round(ground + tail + heights[0])), angles, new Dictionary<string, Vector2>());
    }
}
