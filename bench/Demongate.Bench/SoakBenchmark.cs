using System.Text;
using Demongate.Core;
using Demongate.DevConsole;
using Demongate.Engine;

namespace Demongate.Bench;

/// <summary>
/// 500 dungeon levels played one after another in one headless process: on each the hero runs,
/// jumps and swings for a few seconds, then takes the portal out, and the game's own progression
/// builds the next level (after level 65 the run starts again at level 1). Reports the managed heap
/// after a full collection at the end over its value after the first 50 levels: a run that keeps
/// anything per level grows, one that lets go stays near 1.
/// </summary>
public sealed class SoakBenchmark : IBenchmark
{
    private const int Levels = 500;
    private const int BaselineLevels = 50;

    /// <summary>Ticks of play on each level before the hero takes the portal.</summary>
    private const int PlayTicks = 120;

    /// <summary>A level not under way within this many frames of the last means the run is stuck.</summary>
    private const int FramesPerLevelLimit = 2000;

    /// <summary>Forty ticks of play, repeated: run and jump each way, swing the combo standing.</summary>
    private const string Pattern = "8 Right\n6 Right X\n6 C\n8 Left\n6 Left X\n6 C\n";

    public void Run(BenchReport report)
    {
        using var run = BenchRun.StartGame(level: 1);
        var runtime = run.Runtime;
        InvulnerableHero.Create();
        var tape = new StringBuilder();
        for (int i = 0; i < Levels * FramesPerLevelLimit / 40 / 4; i++) tape.Append(Pattern);
        runtime.InputTape = InputTape.Parse(tape.ToString(), "soak tape");

        long baseline = 0;
        // The levels per second of each stretch of fifty levels, so the spread shows.
        var rates = new List<double>();
        var watch = System.Diagnostics.Stopwatch.StartNew();
        for (int level = 1; level <= Levels; level++)
        {
            PlayOneLevel(runtime);
            if (level % BaselineLevels != 0) continue;
            rates.Add(BaselineLevels / watch.Elapsed.TotalSeconds);
            if (level == BaselineLevels) baseline = GC.GetTotalMemory(forceFullCollection: true);
            watch.Restart();
        }
        long end = GC.GetTotalMemory(forceFullCollection: true);
        report.Figure("soak_levels_per_s", Spread.Of(rates));
        report.Exact("soak_heap_mb", end / (1024.0 * 1024.0));
        report.Exact("soak_heap_growth", end / (double)baseline);
    }

    /// <summary>Waits for the hero to be in control, plays, then warps out and waits for the fade to take the level away.</summary>
    private static void PlayOneLevel(EngineRuntime runtime)
    {
        Frames(runtime, () => Game.Instance is { state: Game.StatePlaying, endReached: false, player.inControl: true });
        var game = Game.Instance;
        for (int i = 0; i < PlayTicks && game.player.inControl; i++) runtime.RunFrame(HeadlessLoop.FrameSeconds);
        var map = game.map;
        // After the last boss, and from King's Court (a death), carry on at the start of the dungeon.
        if (map.dungeonLevel is LevelProgression.LastLevel or LevelProgression.KingsCourt) map.dungeonLevel = LevelProgression.Tutorial;
        game.player.warp();
        Frames(runtime, () => game.state != Game.StatePlaying);
    }

    private static void Frames(EngineRuntime runtime, Func<bool> until)
    {
        for (int i = 0; !until(); i++)
        {
            if (i == FramesPerLevelLimit) throw new InvalidOperationException("the soak run is stuck at level " + Game.Instance.map.dungeonLevel);
            runtime.RunFrame(HeadlessLoop.FrameSeconds);
        }
    }
}
