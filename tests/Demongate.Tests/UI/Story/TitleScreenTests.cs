/*
 * Covers the title screen: what starts the game, how the background and prompt move, and how the
 * settings button shares input with the rest. The tests wait 30 frames for the title to fade in,
 * since touches before that are ignored, and then read tappedToStart, the focus and the recorded
 * scene loads. A start leads to the cutscene until introCutsceneSeen is set and to the game
 * afterwards. While the options window is open the title takes no input, so a test must let it
 * settle before going on.
 */
namespace Demongate.Tests.UI.Story;

public sealed class TitleScreenTests
{
    private static TitleScreen TitleIn(TestRun run) => run.Runtime.Scenes.Find(TitleScreen.ObjectName)!.GetComponent<TitleScreen>()!;

    [Theory]
    [InlineData(false, SceneCatalog.Cutscene)]
    [InlineData(true, SceneCatalog.Main)]
    public void A_touch_starts_the_intro_until_it_has_been_seen_and_play_after(bool introSeen, string next)
    {
        using var run = TestRun.Scene(SceneCatalog.TitleScreen);
        GameCore.Instance.introCutsceneSeen = introSeen;
        // Recording begins after the title itself has loaded, so the list holds only what the
        // touches lead to.
        var loads = run.RecordLoads();
        run.Touch();
        Assert.False(TitleIn(run).tappedToStart, "a touch while the title fades in is ignored");
        run.Frames(30);
        // Three requests to start follow one another: Space, Enter and a direct call. Only the
        // first may count, or the list would hold more than one load.
        run.Touch(Key.Space);
        run.Touch();
        TitleIn(run).startGame();
        run.FramesUntil(() => run.Scene() == next, 60);
        run.Frames(5);
        Assert.Equal([next], loads);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Left)]
    [InlineData(Key.M)]
    public void Keys_that_are_not_a_touch_leave_the_title_alone(Key key)
    {
        using var run = TestRun.Scene(SceneCatalog.TitleScreen);
        run.Frames(30);
        run.Touch(key);
        Assert.False(TitleIn(run).tappedToStart);
    }

    [Fact]
    public void The_halves_scroll_down_and_right_and_wrap_after_a_whole_half_while_the_prompt_pulses()
    {
        using var run = TestRun.Scene(SceneCatalog.TitleScreen);
        var title = TitleIn(run);
        var alphas = new List<float>();
        for (int i = 0; i < 100; i++)
        {
            run.Frames(1);
            alphas.Add(title.alpha);
        }
        // The halves move 2 a frame on both axes, right and down: 100 frames give 200 and -200.
        // The second half stays one HalfHeight above the first, so the two cover the screen
        // without a gap.
        Assert.Equal(200, title.bg1!.LocalPosition.X, 0.5f);
        Assert.Equal(-200, title.bg1.LocalPosition.Y, 0.5f);
        Assert.Equal(title.bg1.LocalPosition.Y + TitleScreen.HalfHeight, title.bg2!.LocalPosition.Y, 0.01f);
        // The low end is checked over the full 100 frames, the high end only after the first 30,
        // when the fade-in is over.
        Assert.Equal(PromptPulse.Low, alphas.Min(), 0.001f);
        Assert.Equal(PromptPulse.High, alphas.Skip(30).Max(), 0.001f);
        run.Frames(220);
        // After 320 frames at 2 a frame the halves have travelled 640 and wrapped, so both axes
        // read 0 again.
        Assert.Equal(0, title.bg1.LocalPosition.Y, 0.5f);
        Assert.Equal(0, title.bg1.LocalPosition.X, 0.5f);
    }

    [Fact]
    public void The_settings_button_opens_the_options_and_the_title_rests_until_they_have_slid_away()
    {
        using var run = TestRun.Scene(SceneCatalog.TitleScreen);
        var title = TitleIn(run);
        run.Frames(30);
        var button = title.settingsButton!.SceneObject.Position;
        // Scene positions are measured from the middle of the screen and pointer positions from
        // its bottom left corner, hence the added half width and height.
        run.Click(run.Runtime.Screen.Width / 2f + button.X, run.Runtime.Screen.Height / 2f + button.Y);
        run.Settle();
        var options = WindowDriver.Top<OptionsMenu>();
        Assert.False(title.tappedToStart, "the click on the button does not also start the game");
        Assert.False(title.settingsButton.isEnabled);
        // Space would start the game on a resting title, as in the test above; here the options
        // have the input.
        run.Runtime.Input.PressKey(Key.Space);
        run.Frames(1);
        run.Runtime.Input.ReleaseKey(Key.Space);
        Assert.False(title.tappedToStart, "the title rests while the options are open");

        WindowManager.Instance.HideMenu(options);
        // The button is enabled again only after the options have slid away, so the touch has to
        // wait for that.
        run.Settle();
        Assert.True(title.settingsButton.isEnabled);
        run.Touch();
        Assert.True(title.tappedToStart);
    }

    [Fact]
    public void The_arrows_reach_the_cog_enter_opens_the_options_back_closes_them_and_then_returns_the_focus_to_the_prompt()
    {
        using var run = TestRun.Scene(SceneCatalog.TitleScreen);
        var title = TitleIn(run);
        var loads = run.RecordLoads();
        run.Frames(30);
        run.Tap(Key.Right);
        Assert.Same(title.settingsButton, title.focus.Current);
        Assert.True(title.settingsButton!.focusMarker!.SceneObject.ActiveInHierarchy, "the focused cog shows the focus arrow");
        // With the cog focused, Enter presses it; with no focus, as at the end of this test, the
        // same key starts the game.
        run.Tap(Key.Enter);
        run.Settle();
        // The call is itself the check: it fails unless the top window is the options menu.
        WindowDriver.Top<OptionsMenu>();
        run.Tap(Key.Escape);
        run.Settle();
        Assert.Empty(WindowManager.Instance.activeWindows);
        Assert.Same(title.settingsButton, title.focus.Current);

        // Back now has no window to close, so it drops the focus instead of opening anything.
        run.Tap(Key.Escape);
        run.Settle();
        Assert.Null(title.focus.Current);
        Assert.Empty(WindowManager.Instance.activeWindows);
        run.Tap(PadButton.DPadDown);
        Assert.Same(title.settingsButton, title.focus.Current);
        run.Tap(PadButton.B);
        Assert.Null(title.focus.Current);
        // Down reaches the cog and Up leaves it again, so the focus ends on the prompt, which is
        // represented by null.
        run.Tap(Key.Down);
        run.Tap(Key.Up);
        Assert.Null(title.focus.Current);
        Assert.False(title.tappedToStart, "moving the focus and going back start nothing");

        run.Tap(Key.Enter);
        // The intro has not been marked as seen in this run, so the start leads to the cutscene.
        run.FramesUntil(() => run.Scene() == SceneCatalog.Cutscene, 60);
        Assert.Equal([SceneCatalog.Cutscene], loads);
    }

    [Fact]
    public void The_social_button_hides_without_an_address_opens_a_web_page_with_one_and_the_other_is_inert()
    {
        using var run = TestRun.Scene(SceneCatalog.TitleScreen);
        var title = TitleIn(run);
        // Compares the button with whether an address is set, so the check holds with or without
        // one.
        Assert.Equal(StudioLinks.SocialPage.Length > 0, title.socialLinkButton!.SceneObject.ActiveSelf);
        Assert.False(title.twitterButton!.SceneObject.ActiveSelf);
        title.socialLinkAddress = "https://example.org/cindermoth";
        title.socialLinkClicked();
        title.twitterClicked();
        // Exactly one such line may appear: the first click logs it, and the click on the other
        // button must add none.
        Assert.Single(Log.Recent, line => line.Contains("would open https://example.org/cindermoth", StringComparison.Ordinal));
        // The address uses a file scheme, not a web one, so the click must be refused and logged
        // as such.
        title.socialLinkAddress = "file:///etc/passwd";
        title.socialLinkClicked();
        Assert.Single(Log.Recent, line => line.Contains("refused to open", StringComparison.Ordinal));
    }
}
