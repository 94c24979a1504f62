using Demongate.Engine;
using Demongate.World;

namespace Demongate.Bench;

/// <summary>
/// Milliseconds to build a level from the 80 × 80 fixture map (50 builds, after a warm-up): import,
/// secret-layer copy, tile sheet and chunk meshes, and the population scan. An engine frame runs
/// between builds, untimed, so the engine clears away the previous level's objects as it does in play.
/// </summary>
public sealed class LevelBuildBenchmark : IBenchmark
{
    public void Run(BenchReport report)
    {
        using var run = BenchRun.StartEngine(contentFolder: BenchRun.FixtureContent);
        var map = SceneObject.Create("Map").AddComponent<Map>();
        string file = "level_" + TmxBenchMap.Number + ".tmx";
        void Build()
        {
            map.loadTMX(file);
            map.updateDimensions();
            map.loadHazards();
        }
        Measure.WarmUp(TmxBenchMap.WarmUpSeconds, () =>
        {
            Build();
            run.Runtime.RunFrame(HeadlessLoop.FrameSeconds);
        });
        var builds = Measure.Repeat(TmxBenchMap.Runs, () =>
        {
            run.Runtime.RunFrame(HeadlessLoop.FrameSeconds);
            return Measure.Milliseconds(Build);
        });
        if (map.mapTileW != 80) throw new InvalidOperationException("the bench level did not build from " + TmxBenchMap.FullPath);
        report.Figure("level_build_ms", builds);
    }
}
