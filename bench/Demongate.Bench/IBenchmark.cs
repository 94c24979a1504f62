namespace Demongate.Bench;

/// <summary>One measured figure set: writes "name: value" lines for what it measures.</summary>
public interface IBenchmark
{
    /// <summary>Runs the measurement and reports each figure through <paramref name="report"/>.</summary>
    void Run(Action<string, double> report);
}
