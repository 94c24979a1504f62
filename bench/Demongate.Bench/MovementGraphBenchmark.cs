using Demongate.DevConsole;
using Demongate.Engine;
using Demongate.World;

namespace Demongate.Bench;

/// <summary>
/// Milliseconds to build the movement graph of the 80 × 80 fixture map (best of a few, after a
/// warm-up): finding every standing place and playing every move from each with the hero's physics,
/// with as many probes side by side as the game uses, and with one.
/// </summary>
public sealed class MovementGraphBenchmark : IBenchmark
{
    private const int Runs = 5;
    private const double WarmUpSeconds = 2;

    public void Run(Action<string, double> report)
    {
        using var run = BenchRun.StartEngine(contentFolder: BenchRun.FixtureContent);
        var map = SceneObject.Create("Map").AddComponent<Map>();
        map.loadTMX("level_" + TmxBenchMap.Number + ".tmx");
        map.updateDimensions();
        if (map.mapTileW != 80 || map.mapTileH != 80) throw new InvalidOperationException("the bench map did not load from " + TmxBenchMap.FullPath);
        var probes = Enumerable.Range(0, MovementGraphBuilder.ProbeCount).Select(_ => HeroProbe.Create(map)).ToList();
        MovementGraph graph = null!;
        void Build() => graph = MovementGraphBuilder.Build(map, probes);
        void BuildWithOne() => graph = MovementGraphBuilder.Build(map, probes[..1]);
        Measure.WarmUp(WarmUpSeconds, Build);
        report("movement_graph_build_ms", Measure.BestMilliseconds(Runs, Build));
        report("movement_graph_build_one_probe_ms", Measure.BestMilliseconds(Runs, BuildWithOne));
        report("movement_graph_places", graph.Places.Count);
        report("movement_graph_edges", graph.EdgeCount);
    }
}
