namespace Demongate.Bench;

/// <summary>One measured figure set: writes "name: value" lines for what it measures.</summary>
public interface IBenchmark
{
    /// <summary>Runs the measurement and reports each figure.</summary>
    void Run(BenchReport report);
}
