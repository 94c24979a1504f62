using Demongate.Engine;
using Demongate.Tests;

namespace Demongate.Bench;

/// <summary>Ticks per second of 100 bodies falling, walking and colliding in a mixed level, and the bytes each tick allocates once warm.</summary>
public sealed class PhysicsBenchmark : IBenchmark
{
    private const int Bodies = 100;

    public void Run(BenchReport report)
    {
        using var run = BenchRun.StartEngine();
        var map = TestMaps.FromRows(TestMaps.Mixed);
        var crowd = Crowd.Populate(map, App.Random, Bodies);
        for (int i = 0; i < 300; i++) Crowd.Tick(crowd);
        report.Figure("physics_ticks_per_s_100_bodies", Measure.Rates(Measure.Repetitions, 20000, () => Crowd.Tick(crowd)));
        report.Exact("physics_bytes_per_tick", Measure.BytesPerCall(20000, () => Crowd.Tick(crowd)));
    }
}
