using System.Diagnostics;

namespace Demongate.Bench;

/// <summary>Timing and allocation helpers shared by the benchmarks.</summary>
public static class Measure
{
    /// <summary>Runs <paramref name="step"/> <paramref name="count"/> times and returns the calls per second.</summary>
    public static double RatePerSecond(int count, Action step)
    {
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < count; i++) step();
        watch.Stop();
        return count / watch.Elapsed.TotalSeconds;
    }

    /// <summary>Managed bytes this thread allocates per call of <paramref name="step"/>, averaged over <paramref name="count"/> calls.</summary>
    public static double BytesPerCall(int count, Action step)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < count; i++) step();
        long after = GC.GetAllocatedBytesForCurrentThread();
        return (after - before) / (double)count;
    }

    /// <summary>The smallest duration in milliseconds of <paramref name="runs"/> runs of <paramref name="work"/> (after one warm-up run).</summary>
    public static double BestMilliseconds(int runs, Action work)
    {
        work();
        double best = double.MaxValue;
        for (int i = 0; i < runs; i++)
        {
            var watch = Stopwatch.StartNew();
            work();
            watch.Stop();
            best = Math.Min(best, watch.Elapsed.TotalMilliseconds);
        }
        return best;
    }

    /// <summary>The durations in milliseconds of <paramref name="runs"/> runs of <paramref name="work"/>, shortest first.</summary>
    public static double[] SortedMilliseconds(int runs, Action work)
    {
        var durations = new double[runs];
        for (int i = 0; i < runs; i++)
        {
            var watch = Stopwatch.StartNew();
            work();
            watch.Stop();
            durations[i] = watch.Elapsed.TotalMilliseconds;
        }
        Array.Sort(durations);
        return durations;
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
