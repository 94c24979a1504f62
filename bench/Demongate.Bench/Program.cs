using System.Reflection;

namespace Demongate.Bench;

/// <summary>
/// Runs every benchmark in this project (any class implementing <see cref="IBenchmark"/>) and
/// prints one "name: value" line per figure, a measured one as its median and spread over its
/// repetitions ("name: 56000 (min 39000, max 60000)"). Pass names to run only the benchmarks whose class
/// name contains one of them.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var benchmarks = Assembly.GetExecutingAssembly().GetTypes()
            .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && t is { IsClass: true, IsAbstract: false })
            .Where(t => args.Length == 0 || args.Any(a => t.Name.Contains(a, StringComparison.OrdinalIgnoreCase)))
            .OrderBy(t => t.Name, StringComparer.Ordinal);
        var report = new BenchReport(Console.Out);
        foreach (var type in benchmarks)
        {
            var benchmark = (IBenchmark)Activator.CreateInstance(type)!;
            benchmark.Run(report);
        }
        return 0;
    }
}
