using System.Numerics;

namespace Demongate.Forge.Characters;

/// <summary>
/// One keyframe of a rig. <see cref="Root"/> and every reach target are pixel cells (the cell whose
/// lower-left corner is the point, y up, relative to the picture's pivot), so a target lands on a
/// whole pixel. <see cref="Angles"/> overrides bones' angles in degrees; <see cref="Reaches"/>, keyed
/// by the lower bone of a two-bone chain, puts that bone's end on a cell and bends the chain to get there.
/// <see cref="LayerShifts"/> moves the parts of some bones forward or back in the drawing order, for
/// the moments a far limb swings across in front of the body.
/// </summary>
public sealed record Pose(Vector2 Root, IReadOnlyDictionary<string, float> Angles, IReadOnlyDictionary<string, Vector2> Reaches,
    IReadOnlyDictionary<string, int>? LayerShifts = null)
{
    /// <summary>The pose between <paramref name="a"/> (t = 0) and <paramref name="b"/> (t = 1); keys missing on one side keep the other's value.</summary>
    public static Pose Blend(Pose a, Pose b, float t) => new(
        Vector2.Lerp(a.Root, b.Root, t),
        BlendValues(a.Angles, b.Angles, (x, y) => x + (y - x) * t),
        BlendValues(a.Reaches, b.Reaches, (x, y) => Vector2.Lerp(x, y, t)),
        t < 0.5f ? a.LayerShifts : b.LayerShifts);

    /// <summary>Where in the drawing order the parts on <paramref name="bone"/> go, given their own layer.</summary>
    public int LayerOf(string bone, int layer) => LayerShifts != null && LayerShifts.TryGetValue(bone, out var shift) ? layer + shift : layer;

    /// <summary>A copy with one reach moved by <paramref name="offset"/> pixels.</summary>
    public Pose ShiftReach(string bone, Vector2 offset)
    {
        var reaches = new Dictionary<string, Vector2>(Reaches) { [bone] = Reaches[bone] + offset };
        return this with { Reaches = reaches };
    }

    static Dictionary<string, T> BlendValues<T>(IReadOnlyDictionary<string, T> a, IReadOnlyDictionary<string, T> b, Func<T, T, T> mix)
    {
        var blended = new Dictionary<string, T>(a);
        foreach (var (key, value) in b)
            blended[key] = a.TryGetValue(key, out var from) ? mix(from, value) : value;
        return blended;
    }
}
