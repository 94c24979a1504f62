using Demongate.Core;
using Demongate.Engine;

namespace Demongate.Bench;

/// <summary>A headless engine run in a throw-away folder, for one benchmark.</summary>
public sealed class BenchRun : IDisposable
{
    private readonly string root;

    private BenchRun(string root, EngineRuntime runtime)
    {
        this.root = root;
        Runtime = runtime;
    }

    public EngineRuntime Runtime { get; }

    /// <summary>A headless engine with the gameplay scene open at <paramref name="level"/>.</summary>
    public static BenchRun StartGame(int level, ulong seed = 1)
    {
        var run = StartEngine(seed);
        GameStartup.Start(run.Runtime, new LaunchOptions { StartLevel = level, Headless = true });
        return run;
    }

    /// <summary>A headless engine with no scene.</summary>
    public static BenchRun StartEngine(ulong seed = 1)
    {
        string root = Path.Combine(Path.GetTempPath(), "demongate-bench-" + Guid.NewGuid().ToString("N"));
        var runtime = EngineRuntime.Start(new EngineOptions
        {
            Seed = seed, Headless = true, Paths = AppPaths.UnderRoot(root), LogToFile = false, LogToStandardError = false,
        });
        return new BenchRun(root, runtime);
    }

    public void Dispose()
    {
        try { Directory.Delete(root, recursive: true); }
        catch (IOException) { }
    }
}
