using Demongate.Engine;
using Demongate.World;

namespace Demongate.Bench;

/// <summary>
/// Milliseconds to build the movement graph of the 80 × 80 fixture map (best of a few, after a
/// warm-up): finding every standing place and playing every move from each with the hero's physics.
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
        var probe = HeroProbe.Create(map);
        MovementGraph graph = null!;
        void Build() => graph = MovementGraphBuilder.Build(map, probe);
        Measure.WarmUp(WarmUpSeconds, Build);
        report("movement_graph_build_ms", Measure.BestMilliseconds(Runs, Build));
        report("movement_graph_places", graph.Places.Count);
        report("movement_graph_edges", graph.EdgeCount);
    }
}
