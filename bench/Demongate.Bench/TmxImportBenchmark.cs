namespace Demongate.Bench;

/// <summary>Milliseconds to import the 80 × 80 fixture map into a tile map (best of 50, after a warm-up).</summary>
public sealed class TmxImportBenchmark : IBenchmark
{
    public void Run(Action<string, double> report)
    {
        using var run = BenchRun.StartEngine(contentFolder: BenchRun.FixtureContent);
        report("tmx_import_ms", TmxBenchMap.BestMilliseconds(TmxBenchMap.Import));
    }
}
