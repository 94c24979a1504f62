using System.Diagnostics;

namespace Demongate.Bench;

/// <summary>Timing and allocation helpers shared by the benchmarks.</summary>
public static class Measure
{
    /// <summary>Repetitions of each figure (and pairs of each side-by-side ratio) unless a benchmark says otherwise.</summary>
    public const int Repetitions = 7;

    /// <summary>Runs <paramref name="step"/> <paramref name="count"/> times and returns the calls per second.</summary>
    public static double RatePerSecond(int count, Action step)
    {
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < count; i++) step();
        watch.Stop();
        return count / watch.Elapsed.TotalSeconds;
    }

    /// <summary>Calls per second of <paramref name="step"/>, measured <paramref name="times"/> times over <paramref name="count"/> calls each.</summary>
    public static Spread Rates(int times, int count, Action step) => Repeat(times, () => RatePerSecond(count, step));

    /// <summary>Milliseconds one run of <paramref name="work"/> takes.</summary>
    public static double Milliseconds(Action work)
    {
        var watch = Stopwatch.StartNew();
        work();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>Managed bytes this thread allocates per call of <paramref name="step"/>, averaged over <paramref name="count"/> calls.</summary>
    public static double BytesPerCall(int count, Action step)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < count; i++) step();
        long after = GC.GetAllocatedBytesForCurrentThread();
        return (after - before) / (double)count;
    }

    /// <summary>The figure <paramref name="sample"/> gives, taken <paramref name="times"/> times.</summary>
    public static Spread Repeat(int times, Func<double> sample)
    {
        var samples = new List<double>(times);
        for (int i = 0; i < times; i++) samples.Add(sample());
        return Spread.Of(samples);
    }

    /// <summary>
    /// Two figures measured side by side: A, B, A, B … <paramref name="pairs"/> times, so both halves
    /// see the same machine; the ratio is taken within each pair (A over B), and its median reported.
    /// </summary>
    public static SideBySide Interleaved(int pairs, Func<double> a, Func<double> b)
    {
        var ratios = new List<double>(pairs);
        var first = new List<double>(pairs);
        var second = new List<double>(pairs);
        for (int i = 0; i < pairs; i++)
        {
            double x = a(), y = b();
            first.Add(x);
            second.Add(y);
            ratios.Add(x / y);
        }
        return new SideBySide(Spread.Of(ratios), Spread.Of(first), Spread.Of(second));
    }

    /// <summary>
    /// Runs <paramref name="work"/> repeatedly for about <paramref name="seconds"/>, so that the
    /// runtime has replaced its precompiled first-tier code with optimised code before timing starts.
    /// </summary>
    public static void WarmUp(double seconds, Action work)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < seconds) work();
    }
}
