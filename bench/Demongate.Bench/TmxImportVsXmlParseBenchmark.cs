using System.Xml;

namespace Demongate.Bench;

/// <summary>Our import of the 80 × 80 fixture map divided by a bare XML document load of the same file, best of 50 each after a warm-up.</summary>
public sealed class TmxImportVsXmlParseBenchmark : IBenchmark
{
    public void Run(Action<string, double> report)
    {
        using var run = BenchRun.StartEngine(contentFolder: BenchRun.FixtureContent);
        string path = TmxBenchMap.FullPath;
        double parse = TmxBenchMap.BestMilliseconds(() => new XmlDocument().Load(path));
        double import = TmxBenchMap.BestMilliseconds(TmxBenchMap.Import);
        report("tmx_import_vs_xml_parse", import / parse);
    }
}
