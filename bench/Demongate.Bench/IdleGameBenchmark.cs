using Demongate.Engine;

namespace Demongate.Bench;

/// <summary>Fixed ticks per second of an idle gameplay scene, and the bytes each tick allocates once warm.</summary>
public sealed class IdleGameBenchmark : IBenchmark
{
    public void Run(BenchReport report)
    {
        using var run = BenchRun.StartGame(level: 3);
        var runtime = run.Runtime;
        HeadlessLoop.Run(runtime, 300);
        void Tick() => runtime.RunFrame(HeadlessLoop.FrameSeconds);
        report.Figure("ticks_per_s_idle", Measure.Rates(Measure.Repetitions, 20000, Tick));
        report.Exact("bytes_per_tick", Measure.BytesPerCall(20000, Tick));
    }
}
