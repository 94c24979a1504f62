/*
 * Holds keyed poses and blends between them: the constructor insists on at least one key and
 * strictly rising phases, and Sample relies on that order to find the keys on either side of a
 * phase.
 */
namespace Demongate.Forge.Characters;

/// <summary>
/// Poses at phases from 0 to 1; the pictures between keys are blended from their neighbours. A
/// looping track blends its last key back into its first.
/// </summary>
public sealed class KeyframeTrack
{
    readonly IReadOnlyList<(float Phase, Pose Pose)> keys;
    readonly bool loops;

    public KeyframeTrack(IReadOnlyList<(float Phase, Pose Pose)> keys, bool loops)
    {
        if (keys.Count == 0) throw new ArgumentException("a track needs at least one key", nameof(keys));
        for (var i = 1; i < keys.Count; i++)
            if (keys[i].Phase <= keys[i - 1].Phase)
                throw new ArgumentException($"key {i} at phase {keys[i].Phase} does not follow phase {keys[i - 1].Phase}", nameof(keys));
        this.keys = keys;
        this.loops = loops;
    }

    public Pose Sample(float phase)
    {
        // Counts the keys at or before the phase, so a phase exactly on a key starts from that
        // key.
        var next = 0;
        while (next < keys.Count && keys[next].Phase <= phase) next++;
        if (next == 0) return loops ? Between(keys[^1], keys[0], phase, wraps: true) : keys[0].Pose;
        var previous = keys[next - 1];
        if (next == keys.Count) return loops ? Between(previous, keys[0], phase, wraps: true) : previous.Pose;
        return Between(previous, keys[next], phase, wraps: false);
    }

    static Pose Between((float Phase, Pose Pose) from, (float Phase, Pose Pose) to, float phase, bool wraps)
    {
        var start = from.Phase;
        // Across the seam the first key counts as one cycle later. With keys at 0.2 and 0.8, phase
        // 0.1 becomes 1.1 between 0.8 and 1.2, a blend of 0.75.
        var end = wraps ? to.Phase + 1 : to.Phase;
        var at = wraps && phase < start ? phase + 1 : phase;
        // Keys at 0 and 1 meet at the seam, and this test avoids dividing by zero there.
        return end == start ? from.Pose : Pose.Blend(from.Pose, to.Pose, (at - start) / (end - start));
    }
}
