using Demongate.DevConsole;
using Demongate.Engine;
using Demongate.World;

namespace Demongate.Bench;

/// <summary>
/// Milliseconds to build the movement graph of the game's largest map (after a warm-up): finding
/// every standing place and playing every move from each with the hero's physics, with as many
/// probes side by side as the game uses, and with one. The game's builder alternates with the first
/// way it was built (<see cref="BaselineMovementGraphBuilder"/>), so the two see the same machine.
/// </summary>
public sealed class MovementGraphBenchmark : IBenchmark
{
    /// <summary>Many pairs: the probes run side by side, and a busy machine stalls some builds of either kind.</summary>
    private const int Pairs = 15;
    private const double WarmUpSeconds = 2;

    public void Run(BenchReport report)
    {
        using var run = BenchRun.StartEngine();
        string file = LargestMap(run.Runtime.Paths.ContentFolder);
        var map = SceneObject.Create("Map").AddComponent<Map>();
        map.loadTMX(file);
        map.updateDimensions();
        var probes = Enumerable.Range(0, MovementGraphBuilder.ProbeCount).Select(_ => HeroProbe.Create(map)).ToList();
        MovementGraph graph = null!, baseline = null!;
        void Build() => graph = MovementGraphBuilder.Build(map, probes);
        void BuildBaseline() => baseline = BaselineMovementGraphBuilder.Build(map, probes);
        Measure.WarmUp(WarmUpSeconds, () =>
        {
            Build();
            BuildBaseline();
        });
        var sides = Measure.Interleaved(Pairs, () => Measure.Milliseconds(Build), () => Measure.Milliseconds(BuildBaseline));
        string? difference = MovementGraphDifference.Between(graph, baseline);
        if (difference != null) throw new InvalidOperationException("the two builders disagree on " + file + ": " + difference);
        report.Figure("movement_graph_build_ms", sides.First);
        report.Figure("movement_graph_build_baseline_ms", sides.Second);
        report.Figure("movement_graph_build_vs_baseline", sides.Ratio);
        // With one probe each the two are set against each other without the threads' noise.
        var alone = Measure.Interleaved(Pairs / 3, () => Measure.Milliseconds(() => MovementGraphBuilder.Build(map, probes[..1])), () => Measure.Milliseconds(() => BaselineMovementGraphBuilder.Build(map, probes[..1])));
        report.Figure("movement_graph_build_one_probe_ms", alone.First);
        report.Figure("movement_graph_build_one_probe_vs_baseline", alone.Ratio);
        report.Exact("movement_graph_map_cells", map.mapTileW * map.mapTileH);
        report.Exact("movement_graph_places", graph.Places.Count);
        report.Exact("movement_graph_edges", graph.EdgeCount);
    }

    /// <summary>The file name of the map with the most cells.</summary>
    private static string LargestMap(string contentFolder) =>
        Directory.EnumerateFiles(Path.Combine(contentFolder, "Maps"), "level_*.tmx")
            .Select(path => (name: Path.GetFileName(path), cells: Cells(path)))
            .OrderByDescending(m => m.cells).ThenBy(m => m.name, StringComparer.Ordinal).First().name;

    private static int Cells(string path)
    {
        var root = System.Xml.Linq.XElement.Load(path);
        return (int?)root.Attribute("width") * (int?)root.Attribute("height") ?? 0;
    }
}
