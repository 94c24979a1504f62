/*
 * Checks that FixedTimer turns uneven frame times into whole ticks of a thirtieth of a second. The
 * clock is advanced, update takes in the time, and step allows ticks until less than one is left,
 * with decrement paying for each.
 */
namespace Demongate.Tests.Core;

public class FixedTimerTests
{
    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(0.02, 0)]
    [InlineData(0.034, 1)]
    [InlineData(0.1001, 3)]
    [InlineData(0.25, 7)]
    public void A_frame_runs_as_many_ticks_as_its_time_holds(double frameSeconds, int expectedTicks)
    {
        using var run = TestRun.Engine();
        var timer = new FixedTimer(30);
        run.Runtime.Clock.Advance(frameSeconds);
        timer.update();

        int ticks = 0;
        while (timer.step())
        {
            timer.decrement();
            ticks++;
        }
        Assert.Equal(expectedTicks, ticks);
        Assert.InRange(timer.accumulator, 0, timer.dt);
    }

    [Fact]
    public void A_slow_frame_is_caught_up_by_later_ticks()
    {
        using var run = TestRun.Engine();
        var timer = new FixedTimer(30);
        int ticks = 0;
        foreach (double frame in new[] { 0.02, 0.02, 0.2, 0.01, 0.0833 })
        {
            run.Runtime.Clock.Advance(frame);
            timer.update();
            while (timer.step()) { timer.decrement(); ticks++; }
        }
        // The frames add up to 0.3333 seconds, just short of ten ticks; they run 0, 1, 6, 0 and 2
        // ticks as remainders carry over.
        Assert.Equal(9, ticks);
    }

    [Fact]
    public void The_tick_is_the_float_nearest_a_thirtieth()
    {
        using var run = TestRun.Engine();
        Assert.Equal(0.033333335f, new FixedTimer(30).dt);
    }
}
