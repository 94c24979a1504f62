using System.Xml;

namespace Demongate.Bench;

/// <summary>Our import of the 80 × 80 fixture map divided by a bare XML document load of the same file, the two alternating 50 times after a warm-up.</summary>
public sealed class TmxImportVsXmlParseBenchmark : IBenchmark
{
    public void Run(BenchReport report)
    {
        using var run = BenchRun.StartEngine(contentFolder: BenchRun.FixtureContent);
        string path = TmxBenchMap.FullPath;
        void Parse() => new XmlDocument().Load(path);
        Measure.WarmUp(TmxBenchMap.WarmUpSeconds, () =>
        {
            Parse();
            TmxBenchMap.Import();
        });
        var sides = Measure.Interleaved(TmxBenchMap.Runs, () => Measure.Milliseconds(TmxBenchMap.Import), () => Measure.Milliseconds(Parse));
        report.Figure("tmx_import_vs_xml_parse", sides.Ratio);
    }
}
