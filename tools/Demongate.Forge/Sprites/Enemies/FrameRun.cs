using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Enemies;

/// <summary>
/// One row of an enemy clip's frame table: the frames <paramref name="First"/> to
/// <paramref name="Last"/> (counted from 1, as the game counts them; frame N shows picture N − 1),
/// the pose group they belong to, and the poses they show. A looping run samples its track evenly
/// round the loop; a run played once samples it from its first key to its last. Parts on the
/// <paramref name="Hidden"/> bones are left out (an axe already thrown), and an
/// <paramref name="Overlay"/> is laid on every picture of the run.
/// </summary>
public sealed record FrameRun(string Group, int First, int Last, KeyframeTrack Track, bool Loops,
    Overlay? Overlay = null, IReadOnlySet<string>? Hidden = null)
{
    public int Count => Last - First + 1;

    public float PhaseOf(int frame) =>
        Loops ? (frame - First) / (float)Count : Count == 1 ? 0 : (frame - First) / (float)(Count - 1);
}
