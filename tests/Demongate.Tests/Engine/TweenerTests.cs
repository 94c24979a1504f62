/*
 * Tests the easing curves and the tweens that use them. Time moves only through Update, so the
 * tests step it by hand and count the callbacks.
 */
namespace Demongate.Tests.Engine;

public class TweenerTests
{
    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.InCubic)]
    [InlineData(Ease.OutCubic)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.OutExpo)]
    [InlineData(Ease.InOutExpo)]
    [InlineData(Ease.OutSine)]
    public void Every_curve_starts_at_zero_ends_at_one_and_never_leaves_the_range(Ease ease)
    {
        // The comparison is exact: the usual exponential formula gives 1 - 2^-10, about 0.999, at
        // t = 1, so such curves must pin their ends.
        Assert.Equal(0f, EaseCurves.Evaluate(ease, 0));
        Assert.Equal(1f, EaseCurves.Evaluate(ease, 1));
        for (float t = 0; t <= 1; t += 0.01f) Assert.InRange(EaseCurves.Evaluate(ease, t), 0f, 1f);
    }

    [Fact]
    public void A_value_tween_steps_then_completes_exactly_on_its_end_value()
    {
        var tweens = new Tweener();
        var steps = new List<float>();
        bool done = false;
        tweens.Value(null, 0, 10, 1.0, Ease.Linear, steps.Add, () => done = true);
        // Four steps reach 1.2 seconds of a 1 second tween, so the last value is held at 10
        // instead of 12, and the finished tween is removed.
        for (int i = 0; i < 4; i++) tweens.Update(0.3);
        Assert.Equal([3f, 6f, 9f, 10f], steps.Select(v => MathF.Round(v, 3)));
        Assert.True(done);
        Assert.Equal(0, tweens.Count);
    }

    [Fact]
    public void A_cancelled_tween_neither_steps_nor_completes_again()
    {
        var tweens = new Tweener();
        int steps = 0, completions = 0;
        int id = tweens.Value(null, 0, 1, 1.0, Ease.Linear, _ => steps++, () => completions++);
        tweens.Update(0.5);
        tweens.Cancel(id);
        // Without the cancel this update would pass the end, at 1.5 seconds, and both step and
        // complete.
        tweens.Update(1.0);
        Assert.Equal(1, steps);
        Assert.Equal(0, completions);
    }
}
