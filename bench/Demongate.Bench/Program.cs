using System.Globalization;
using System.Reflection;

namespace Demongate.Bench;

/// <summary>
/// Runs every benchmark in this project (any class implementing <see cref="IBenchmark"/>) and
/// prints one "name: value" line per figure. Pass names to run only the benchmarks whose class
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
        foreach (var type in benchmarks)
        {
            var benchmark = (IBenchmark)Activator.CreateInstance(type)!;
            benchmark.Run((name, value) => Console.WriteLine(name + ": " + value.ToString("0.###", CultureInfo.InvariantCulture)));
        }
        return 0;
    }
}
