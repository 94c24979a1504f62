namespace Demongate.Forge.Maps.Checking;

/// <summary>What checking one map file found.</summary>
public sealed record MapCheckResult(string File, IReadOnlyList<MapFault> Faults)
{
    public bool Playable => Faults.Count == 0;

    /// <summary>One line for a failing map: the file, its first fault and how many more there are.</summary>
    public string Summary() => Faults.Count switch
    {
        0 => $"{File}: playable",
        1 => $"{File}: {Faults[0]}",
        _ => $"{File}: {Faults[0]} (and {Faults.Count - 1} more)",
    };
}
