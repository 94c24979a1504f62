using Demongate.Core;
using Demongate.Engine;
using Demongate.Progress;

namespace Demongate.Tests;

/// <summary>
/// A headless engine in a throw-away folder, for one test. Frames advance by exactly one game
/// tick, so <see cref="Ticks"/> drives the gameplay scene tick by tick.
/// </summary>
public sealed class TestRun : IDisposable
{
    private TestRun(string root, EngineRuntime runtime)
    {
        Root = root;
        Runtime = runtime;
    }

    public string Root { get; }
    public EngineRuntime Runtime { get; }

    /// <summary>
    /// An engine with no scene loaded, reading the game's content, or <paramref name="content"/>'s copy
    /// of it; in a new folder or, to start the game again on what a run left, in <paramref name="root"/>.
    /// </summary>
    public static TestRun Engine(ulong seed = 1, ContentCopy? content = null, string? root = null)
    {
        root ??= content?.Root ?? NewRoot();
        var paths = AppPaths.UnderRoot(root);
        var runtime = EngineRuntime.Start(new EngineOptions
        {
            Seed = seed, Headless = true, Paths = content == null ? paths : paths with { ContentFolder = content.Folder },
            LogToFile = false, LogToStandardError = false,
        });
        return new TestRun(root, runtime);
    }

    /// <summary>An engine with the game's scenes registered and <paramref name="scene"/> loaded.</summary>
    public static TestRun Scene(string scene, ulong seed = 1, int? level = null, ContentCopy? content = null, string? root = null)
    {
        var run = Engine(seed, content, root);
        GameStartup.Start(run.Runtime, new LaunchOptions { StartScene = scene, StartLevel = level, Headless = true });
        // The start-up's first save is on disk before the test looks.
        SaveGame.WaitForWrites();
        return run;
    }

    /// <summary>The gameplay scene at <paramref name="level"/>, after its first tick.</summary>
    public static TestRun Game(int level, ulong seed = 1, ContentCopy? content = null, string? root = null)
    {
        var run = Scene(SceneCatalog.Main, seed, level, content, root);
        run.Frames(1);
        return run;
    }

    /// <summary>A fresh throw-away folder for one run.</summary>
    public static string NewRoot() => Path.Combine(Path.GetTempPath(), "demongate-test-" + Guid.NewGuid().ToString("N"));

    public Game GameScene => Demongate.Core.Game.Instance;

    /// <summary>Runs <paramref name="count"/> engine frames (one game tick each).</summary>
    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Runtime.RunFrame(HeadlessLoop.FrameSeconds);
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; fails after <paramref name="limit"/> frames.</summary>
    public int FramesUntil(Func<bool> condition, int limit = 10000)
    {
        for (int i = 0; i < limit; i++)
        {
            if (condition()) return i;
            Runtime.RunFrame(HeadlessLoop.FrameSeconds);
        }
        throw new Xunit.Sdk.XunitException("condition not reached within " + limit + " frames");
    }

    public void Dispose()
    {
        SaveGame.WaitForWrites();
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
