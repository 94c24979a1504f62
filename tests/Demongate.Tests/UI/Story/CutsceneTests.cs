/*
 * Follows the story slides from start to the scene they lead to: intro slides 0 to 4 before the
 * game, outro slides 5 to 7 before the title. Which set plays depends on Cutscene.OutroSetting,
 * read when the scene starts and then removed. WatchToTheEnd plays a whole set by touching
 * whenever the cutscene accepts it, while the later tests step through slide 0 frame by frame to
 * pin down touch delays and typing speed.
 */
namespace Demongate.Tests.UI.Story;

public sealed class CutsceneTests
{
    private static Cutscene CutsceneIn(TestRun run) => run.Runtime.Scenes.Find(Cutscene.ObjectName)!.GetComponent<Cutscene>()!;

    /// <summary>Touches as a player would, once the slide's text is done, and records each slide shown until the scene changes.</summary>
    private static List<int> WatchToTheEnd(TestRun run)
    {
        var cutscene = CutsceneIn(run);
        var shown = new List<int>();
        // The condition also does the work: it runs after a frame, records the slide and touches,
        // which itself runs one more frame. The scene check must come first, because the cutscene
        // held here belongs to the scene that has just been left.
        run.FramesUntil(() =>
        {
            if (run.Scene() != SceneCatalog.Cutscene) return true;
            // A slide is noted while its text is typing and only if it differs from the last one
            // noted, so its many frames give one entry.
            if (cutscene.canSkip && cutscene.typing && (shown.Count == 0 || shown[^1] != cutscene.currentFrameNum)) shown.Add(cutscene.currentFrameNum);
            if (cutscene.dialogDone && cutscene.tapCancelDelay == 0) run.Touch();
            return false;
        }, 6000);
        return shown;
    }

    [Fact]
    public void Without_the_outro_setting_the_intro_plays_its_five_slides_then_the_game_and_is_remembered_at_once()
    {
        using var run = TestRun.Scene(SceneCatalog.Cutscene);
        Assert.True(CutsceneIn(run).isIntro);
        Assert.Equal([0, 1, 2, 3, 4], WatchToTheEnd(run));
        Assert.Equal(SceneCatalog.Main, run.Scene());
        Assert.True(GameCore.Instance.introCutsceneSeen);
        // The save is written in the background; reading the file before the write has finished
        // could miss the new value.
        SaveGame.WaitForWrites();
        Assert.Equal(1, SaveGame.ReadFile(SaveGame.SavePath).IntroSeen);
    }

    [Fact]
    public void The_final_boss_plays_the_outro_then_the_title_and_the_next_start_skips_the_intro()
    {
        using var run = TestRun.Game(65);
        // This run starts in the dungeon and never plays the intro, so the flag is set by hand.
        // The last touch on the title depends on it to lead to the game instead of the intro.
        GameCore.Instance.introCutsceneSeen = true;
        run.GameScene.quitGame = true;
        run.GameScene.endReached = true;
        run.FramesUntil(() => run.Scene() == SceneCatalog.Cutscene, 200);
        // The new scene needs a frame before the cutscene has read the setting and removed it.
        run.Frames(1);
        Assert.False(CutsceneIn(run).isIntro);
        Assert.False(run.Runtime.Settings.HasKey(Cutscene.OutroSetting));

        Assert.Equal([5, 6, 7], WatchToTheEnd(run));
        Assert.Equal(SceneCatalog.TitleScreen, run.Scene());
        // The title ignores touches while it fades in, so the touch waits 30 frames.
        run.Frames(30);
        run.Touch();
        run.FramesUntil(() => run.Scene() == SceneCatalog.Main, 60);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-3, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void The_outro_setting_is_read_once_and_removed(int stored, bool intro)
    {
        // Only the engine is started here, so that the setting is in place before GameStartup
        // loads the cutscene that reads it. Values of 0 and below give the intro, 1 and above the
        // outro.
        using var run = TestRun.Engine();
        run.Runtime.Settings.SetInt(Cutscene.OutroSetting, stored);
        GameStartup.Start(run.Runtime, new LaunchOptions { StartScene = SceneCatalog.Cutscene, Headless = true });
        var cutscene = CutsceneIn(run);
        Assert.Equal(intro, cutscene.isIntro);
        Assert.Equal(intro ? CutsceneSlides.IntroFirst : CutsceneSlides.OutroFirst, cutscene.currentFrameNum);
        Assert.False(run.Runtime.Settings.HasKey(Cutscene.OutroSetting));
    }

    [Fact]
    public void A_touch_while_typing_shows_both_lines_and_the_next_counts_only_a_quarter_second_later()
    {
        using var run = TestRun.Scene(SceneCatalog.Cutscene);
        var cutscene = CutsceneIn(run);
        var slide = CutsceneSlides.All()[0];
        run.FramesUntil(() => cutscene.typing, 60);
        run.Touch();
        Assert.False(cutscene.dialogDone, "the first half second of a slide takes no touch");
        run.FramesUntil(() => cutscene.tapCancelDelay == 0, 30);
        Assert.False(cutscene.dialogDone);

        run.Touch();
        Assert.True(cutscene.dialogDone);
        Assert.Equal((slide.text1, slide.text2), (cutscene.line1!.Text, cutscene.line2!.Text));
        // Each touch takes one frame, so these six cover 0.2 s, still inside the quarter second.
        // The two further frames bring it to about 0.27 s, and the next touch turns the slide.
        for (int i = 0; i < 6; i++) run.Touch();
        Assert.Equal(0, cutscene.currentFrameNum);
        run.Frames(2);
        run.Touch();
        Assert.Equal(1, cutscene.currentFrameNum);
    }

    [Fact]
    public void Letters_type_on_one_by_one_with_a_sound_each_and_spaces_come_at_once_without_one()
    {
        using var run = TestRun.Scene(SceneCatalog.Cutscene);
        var cutscene = CutsceneIn(run);
        var slide = CutsceneSlides.All()[0];
        var audio = run.Runtime.Audio;
        int typingSounds = 0;
        var steps = new List<string>();
        var before = ("", "");
        run.FramesUntil(() => cutscene.typing, 60);
        // Taken once typing has begun, so that earlier sounds are not counted as letters.
        int played = audio.SoundsPlayed;
        int frames = run.FramesUntil(() =>
        {
            // Only the sounds added since the last frame are looked at: the growth of the counter
            // tells how many to take from the end of the recent list.
            typingSounds += audio.RecentSounds.TakeLast(audio.SoundsPlayed - played).Count(s => s == Cutscene.TypingSound);
            played = audio.SoundsPlayed;
            var now = (cutscene.line1!.Text, cutscene.line2!.Text);
            // Text only grows, so cutting off the previous length leaves what this frame added. A
            // space arrives together with a letter, which is why a step may be longer than one
            // character but holds one non-space.
            if (now != before) steps.Add(now.Item1[before.Item1.Length..] + now.Item2[before.Item2.Length..]);
            before = now;
            return cutscene.dialogDone;
        }, 600);

        int letters = (slide.text1 + slide.text2).Count(c => c != ' ');
        Assert.Equal(letters, typingSounds);
        Assert.All(steps, step => Assert.Equal(1, step.Count(c => c != ' ')));
        // A letter every 0.05 s, counted on frames of a thirtieth: two frames a letter, none for a space.
        Assert.InRange(frames, 2 * letters - 2, 2 * letters + 2);
        Assert.Equal((slide.text1, slide.text2), (cutscene.line1!.Text, cutscene.line2!.Text));
    }
}
