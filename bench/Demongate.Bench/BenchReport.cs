namespace Demongate.Bench;

/// <summary>Where a benchmark writes its figures: one "name: value" line each.</summary>
public sealed class BenchReport(TextWriter output)
{
    /// <summary>A measured figure, with its median and spread.</summary>
    public void Figure(string name, Spread figure) => output.WriteLine(name + ": " + figure);

    /// <summary>A count or size that does not vary between repetitions (places in a graph, bytes a tick allocates).</summary>
    public void Exact(string name, double value) => output.WriteLine(name + ": " + Spread.Format(value));
}
