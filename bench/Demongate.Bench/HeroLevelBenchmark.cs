using System.Text;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.Bench;

/// <summary>
/// Ticks per second of a dungeon level with the hero running, jumping and swinging from an input
/// tape while 50 coins and 100 particles stay in play (thrown again at him as he collects them or
/// they die out), and the bytes each tick allocates once warm.
/// </summary>
public sealed class HeroLevelBenchmark : IBenchmark
{
    private const int Coins = 50, Particles = 100;
    private const int MeasuredTicks = 20000;

    /// <summary>Forty ticks of play, repeated: run and jump each way, swing the combo standing.</summary>
    private const string Pattern = "8 Right\n6 Right X\n6 C\n8 Left\n6 Left X\n6 C\n";

    public void Run(BenchReport report)
    {
        using var run = BenchRun.StartGame(level: 3);
        var runtime = run.Runtime;
        HeadlessLoop.Run(runtime, 100, () => Game.Exists && Game.Instance.player.inControl);
        var game = Game.Instance;
        // Enough tape for the warm-up and both measurements.
        var tape = new StringBuilder();
        for (int i = 0; i < (Measure.Repetitions + 3) * MeasuredTicks / 40; i++) tape.Append(Pattern);
        runtime.InputTape = InputTape.Parse(tape.ToString(), "benchmark tape");

        void Tick()
        {
            EffectsInPlay.Keep(game, Coins, Particles);
            runtime.RunFrame(HeadlessLoop.FrameSeconds);
        }

        Measure.WarmUp(1.0, Tick);
        report.Figure("hero_level_ticks_per_s", Measure.Rates(Measure.Repetitions, MeasuredTicks, Tick));
        report.Exact("hero_level_bytes_per_tick", Measure.BytesPerCall(MeasuredTicks, Tick));
    }
}
