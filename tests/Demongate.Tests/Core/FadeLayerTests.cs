/*
 * Checks how the screen fade covers and uncovers a scene and when it reports completion. Each test
 * starts the title screen, takes the fade layer from TransitionScript, and steps frames while
 * counting the completion events.
 */
namespace Demongate.Tests.Core;

public class FadeLayerTests
{
    /// <summary>
    /// The caller owns the returned run and must dispose it.
    /// </summary>
    private static (TestRun Run, FadeLayer Fade) FadeInScene()
    {
        var run = TestRun.Scene(SceneCatalog.TitleScreen);
        return (run, TransitionScript.Instance.fadeLayer!);
    }

    [Fact]
    public void A_fade_in_reaches_full_cover_after_its_time_and_reports_once()
    {
        var (run, fade) = FadeInScene();
        using var _ = run;
        // A scene opens with a fade of its own; 30 frames let it finish before the test starts
        // another.
        run.Frames(30);
        int completions = 0;
        fade.onFadeInComplete += () => completions++;

        fade.FadeIn();
        // The second call comes while the first fade is running and must neither restart it nor
        // add a second report.
        fade.FadeIn();
        run.Frames(19);
        Assert.True(fade.isAnimating);
        run.Frames(2);

        Assert.Equal(1, completions);
        Assert.Equal(fade.fadeMax, fade.alpha);
        Assert.True(fade.isShown);
        Assert.False(fade.isAnimating);
    }

    [Fact]
    public void A_fade_in_during_a_fade_out_starts_from_clear_and_the_fade_out_never_reports()
    {
        var (run, fade) = FadeInScene();
        using var _ = run;
        run.Frames(30);
        fade.FadeIn();
        // The handlers are added only after this fade-in has finished, so its own report is not
        // counted.
        run.Frames(25);
        int fadeOuts = 0, fadeIns = 0;
        fade.onFadeOutComplete += () => fadeOuts++;
        fade.onFadeInComplete += () => fadeIns++;

        fade.FadeOut();
        run.Frames(5);
        fade.FadeIn();
        run.Frames(1);
        Assert.True(fade.alpha < 0.05f, "the fade-in rises from clear");
        run.Frames(30);

        Assert.Equal(0, fadeOuts);
        Assert.Equal(1, fadeIns);
    }

    [Fact]
    public void Every_scene_starts_covered_and_uncovers_itself()
    {
        var (run, fade) = FadeInScene();
        using var _ = run;
        Assert.Equal(1, fade.alpha);
        run.Frames(30);
        Assert.Equal(0, fade.alpha);
        Assert.False(fade.isShown);
    }
}
