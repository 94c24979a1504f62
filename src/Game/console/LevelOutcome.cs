namespace Demongate.DevConsole;

/// <summary>How one level went for the autoplayer: finished through its gate, or failed and why.</summary>
public sealed record LevelOutcome(int Level, int Map, long Ticks, string? Failure)
{
    public bool Finished => Failure == null;

    /// <summary>"level 3, map 41, 1520 ticks, finished" or "… failed: reason".</summary>
    public override string ToString() =>
        "level " + Level + ", map " + Map + ", " + Ticks + " ticks, " + (Failure == null ? "finished" : "failed: " + Failure);
}
