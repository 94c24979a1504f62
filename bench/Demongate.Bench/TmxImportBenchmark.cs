namespace Demongate.Bench;

/// <summary>Milliseconds to import the 80 × 80 fixture map into a tile map (50 imports after a warm-up).</summary>
public sealed class TmxImportBenchmark : IBenchmark
{
    public void Run(BenchReport report)
    {
        using var run = BenchRun.StartEngine(contentFolder: BenchRun.FixtureContent);
        report.Figure("tmx_import_ms", TmxBenchMap.Milliseconds(TmxBenchMap.Import));
    }
}
