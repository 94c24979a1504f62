using Demongate.Core;
using Demongate.Engine;
using Demongate.Progress;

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
    public static BenchRun StartGame(int level, ulong seed = 1, bool sound = false)
    {
        var run = StartEngine(seed, sound: sound);
        GameStartup.Start(run.Runtime, new LaunchOptions { StartLevel = level, Headless = true });
        return run;
    }

    /// <summary>The fixture maps copied beside the benchmarks, as a content folder ("Maps/level_80.tmx" …).</summary>
    public static string FixtureContent => Path.Combine(AppContext.BaseDirectory, "Fixtures");

    /// <summary>A headless engine with no scene, reading content from <paramref name="contentFolder"/> (the game's own when null).</summary>
    public static BenchRun StartEngine(ulong seed = 1, string? contentFolder = null, bool sound = false)
    {
        string root = Path.Combine(Path.GetTempPath(), "demongate-bench-" + Guid.NewGuid().ToString("N"));
        var paths = AppPaths.UnderRoot(root);
        var runtime = EngineRuntime.Start(new EngineOptions
        {
            Seed = seed, Headless = true, HeadlessSound = sound, Paths = contentFolder == null ? paths : paths with { ContentFolder = contentFolder },
            LogToFile = false, LogToStandardError = false,
        });
        return new BenchRun(root, runtime);
    }

    public void Dispose()
    {
        SaveGame.WaitForWrites();
        try { Directory.Delete(root, recursive: true); }
        catch (IOException) { }
    }
}
