using System.Globalization;

namespace Demongate.Bench;

/// <summary>A figure measured several times: the median of the repetitions and the smallest and largest, so a noisy machine shows.</summary>
public sealed record Spread(double Median, double Min, double Max, int Count)
{
    public static Spread Of(IReadOnlyCollection<double> samples)
    {
        if (samples.Count == 0) throw new ArgumentException("a figure needs at least one sample", nameof(samples));
        var sorted = samples.Order().ToArray();
        int mid = sorted.Length / 2;
        double median = sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
        return new Spread(median, sorted[0], sorted[^1], sorted.Length);
    }

    /// <summary>For example "56000 (min 39000, max 60000)".</summary>
    public override string ToString() => Count == 1 ? Format(Median) : $"{Format(Median)} (min {Format(Min)}, max {Format(Max)})";

    public static string Format(double value) =>
        value.ToString(Math.Abs(value) >= 1000 ? "0" : Math.Abs(value) >= 10 ? "0.#" : "0.###", CultureInfo.InvariantCulture);
}
