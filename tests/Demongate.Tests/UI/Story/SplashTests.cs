/*
 * Times the two marks shown at startup and the shake of the second one. Both tests load the splash
 * scene and sample the Splash component after each frame, turning frame counts into seconds at 30
 * a second. One compares runs with and without touches; the other follows the logo's position and
 * the sound objects until the second mark is over.
 */
namespace Demongate.Tests.UI.Story;

public sealed class SplashTests
{
    private static Splash SplashIn(TestRun run) => run.Runtime.Scenes.Find(Splash.ObjectName)!.GetComponent<Splash>()!;

    /// <summary>
    /// Fades of 0.65 s round each mark: the first shows 2 s, the second 4 s while it shakes, then the
    /// title loads. Touching every frame changes nothing: a touch cannot cut a mark short.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_marks_show_two_then_four_seconds_and_touches_never_cut_them_short(bool touching)
    {
        using var run = TestRun.Scene(SceneCatalog.Splash);
        var splash = SplashIn(run);
        var loads = run.RecordLoads();
        var secondShownAt = -1;
        int frame = 0;
        for (; frame < 400 && run.Scene() == SceneCatalog.Splash; frame++)
        {
            // Touch releases its key without running a frame, so the two keys take turns; each
            // press then follows a frame in which that key was up.
            if (touching) run.Touch(frame % 2 == 0 ? Key.Enter : Key.X);
            else run.Frames(1);
            // The first frame at full alpha is kept; -1 means it has not come yet.
            if (secondShownAt < 0 && splash.brackel!.Color.A == 1) secondShownAt = frame;
        }
        Assert.Equal([SceneCatalog.TitleScreen], loads);
        // The second mark has full alpha after 0.65 + 2 + 0.65 = 3.3 s, about frame 99. The whole
        // splash takes four fades and six seconds of showing, 8.6 s, about frame 258.
        Assert.InRange(secondShownAt / 30f, 0.65f + 2 + 0.65f - 0.1f, 0.65f + 2 + 0.65f + 0.1f);
        Assert.InRange(frame / 30f, 0.65f * 4 + 6 - 0.1f, 0.65f * 4 + 6 + 0.15f);
    }

    [Fact]
    public void The_second_mark_shakes_with_its_sound_once_swinging_ten_pixels_each_way_and_dying_down()
    {
        using var run = TestRun.Scene(SceneCatalog.Splash);
        var splash = SplashIn(run);
        var logo = splash.brackel!.SceneObject;
        var sounds = new HashSet<SceneObject>();
        var xs = new List<float>();
        run.FramesUntil(() =>
        {
            // A sound object lives for several frames; the set keeps it once, so a second entry
            // would mean the sound was started again.
            foreach (var sound in AudioManager.Instance.sfxObject!.Children)
                if (sound.Name == Splash.ShakeSound) sounds.Add(sound);
            xs.Add(logo.LocalPosition.X);
            return splash.currentFrameNum == 2;
        }, 400);
        Assert.Single(sounds);
        Assert.Equal(splash.originalX - 10, xs.Min(), 0.01f);
        Assert.Equal(splash.originalX + 10, xs.Max(), 0.01f);
        // The shake does not end at the starting point: the logo comes to rest about 2.67 to its
        // right.
        Assert.Equal(splash.originalX + 2.6666f, logo.LocalPosition.X, 0.01f);
        Assert.Equal(Splash.ShakeOffsets.Length, splash.shakeCount);
    }
}
