using System.Runtime.CompilerServices;
using Demongate.World;

namespace Demongate.DevConsole;

/// <summary>
/// The movement graph of each map, built on first asking and kept while the map's terrain stays the
/// same (a new level in the same map object gets a new graph), with the probes that built it.
/// </summary>
public static class MovementGraphs
{
    private sealed class Entry
    {
        public MovementGraph? Graph;
        public List<HeroProbe> Probes = new();
    }

    private static readonly ConditionalWeakTable<Map, Entry> Entries = new();

    public static MovementGraph For(Map map)
    {
        var entry = Entries.GetOrCreateValue(map);
        if (entry.Graph != null && entry.Graph.TerrainFingerprint == Navigation.TerrainFingerprint(map)) return entry.Graph;
        return entry.Graph = MovementGraphBuilder.Build(map, Probes(entry, map));
    }

    /// <summary>A probe on <paramref name="map"/>.</summary>
    public static HeroProbe ProbeFor(Map map) => Probes(Entries.GetOrCreateValue(map), map)[0];

    /// <summary>The map's probes, made again when the scene they lived in has gone.</summary>
    private static List<HeroProbe> Probes(Entry entry, Map map)
    {
        if (entry.Probes.Count == 0 || entry.Probes[0].IsGone)
        {
            entry.Probes.Clear();
            for (int i = 0; i < MovementGraphBuilder.ProbeCount; i++) entry.Probes.Add(HeroProbe.Create(map));
        }
        return entry.Probes;
    }
}
