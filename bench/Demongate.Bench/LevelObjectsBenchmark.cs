using System.Text;
using Demongate.Core;
using Demongate.Engine;
using Demongate.World;

namespace Demongate.Bench;

/// <summary>
/// Ticks per second and bytes per tick, once warm, of the level's own objects at work: in the
/// tutorial the hero walks to and fro past its first signs (hints shown and faded) while the key
/// glints; in King's Court he steps in and out of the open gateway while the throne room talks.
/// </summary>
public sealed class LevelObjectsBenchmark : IBenchmark
{
    private const int MeasuredTicks = 10000;

    public void Run(BenchReport report)
    {
        MeasureLevel(report, "tutorial", LevelProgression.Tutorial, "30 Right\n30 Left\n", _ => { });
        MeasureLevel(report, "kings_court", LevelProgression.KingsCourt, "4 Right\n4 Left\n", StandBesideTheGateway);
    }

    private static void MeasureLevel(BenchReport report, string name, int level, string pattern, Action<Game> arrange)
    {
        using var run = BenchRun.StartGame(level);
        var runtime = run.Runtime;
        HeadlessLoop.Run(runtime, 100, () => Game.Exists && Game.Instance.player.inControl);
        arrange(Game.Instance);
        var tape = new StringBuilder();
        int patternTicks = InputTape.Parse(pattern).LengthTicks;
        for (int i = 0; i < (Measure.Repetitions + 3) * MeasuredTicks / patternTicks; i++) tape.Append(pattern);
        runtime.InputTape = InputTape.Parse(tape.ToString(), "benchmark tape");

        void Tick() => runtime.RunFrame(HeadlessLoop.FrameSeconds);

        Measure.WarmUp(1.0, Tick);
        report.Figure(name + "_objects_ticks_per_s", Measure.Rates(Measure.Repetitions, MeasuredTicks, Tick));
        report.Exact(name + "_objects_bytes_per_tick", Measure.BytesPerCall(MeasuredTicks, Tick));
    }

    /// <summary>The hero stands at the gateway's left edge, so a few steps take him in and out.</summary>
    private static void StandBesideTheGateway(Game game)
    {
        foreach (var obj in game.map.hazards)
        {
            if (obj.GetComponent<DemonGate>() is not { } gate) continue;
            game.player.SetPosition(gate.x - DemonGate.GatewayLeft - game.player.realW / 2 - 4, gate.y - DemonGate.GatewayBelow + game.player.realH / 2);
            return;
        }
    }
}
