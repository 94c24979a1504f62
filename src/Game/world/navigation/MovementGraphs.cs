using System.Runtime.CompilerServices;

namespace Demongate.World;

/// <summary>
/// The movement graph of each map, built on first asking and kept while the map's terrain stays the
/// same (a new level in the same map object gets a new graph), with the probe that built it.
/// </summary>
public static class MovementGraphs
{
    private sealed class Entry
    {
        public MovementGraph? Graph;
        public HeroProbe? Probe;
    }

    private static readonly ConditionalWeakTable<Map, Entry> Entries = new();

    public static MovementGraph For(Map map)
    {
        var entry = Entries.GetOrCreateValue(map);
        if (entry.Graph != null && entry.Graph.TerrainFingerprint == Navigation.TerrainFingerprint(map)) return entry.Graph;
        return entry.Graph = MovementGraphBuilder.Build(map, ProbeFor(map));
    }

    /// <summary>A probe on <paramref name="map"/>, made again when the scene it lived in has gone.</summary>
    public static HeroProbe ProbeFor(Map map)
    {
        var entry = Entries.GetOrCreateValue(map);
        if (entry.Probe == null || entry.Probe.IsGone) entry.Probe = HeroProbe.Create(map);
        return entry.Probe;
    }
}
