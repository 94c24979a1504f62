/*
 * Covers the in-game display: labels, key indicator, tutorial hint, level banner, touch controls
 * and the pause and map buttons. Most tests start a game level, change game state directly, run a
 * counted number of frames and read the display's fields. The banner's timing and the text helpers
 * are tested without an engine, since they need only a time step or a number.
 */
namespace Demongate.Tests.UI;

public class HudTests
{
    [Fact]
    public void Labels_show_the_first_frame_then_change_only_with_their_values()
    {
        using var run = TestRun.Game(5);
        var hud = run.GameScene.hud;
        Main.playerStats.money = 1250;
        run.Frames(1);
        Assert.Equal("1,250", hud.moneyLabel!.Text);
        Assert.Equal(run.GameScene.player.health.ToString(), hud.healthLabel!.Text);

        string shown = hud.moneyLabel.Text;
        run.Frames(3);
        // Compares references, not contents: while the money stays the same the label must keep
        // the very same string, so building an equal text anew would fail.
        Assert.Same(shown, hud.moneyLabel.Text);
        Main.playerStats.money = 1234567;
        run.Frames(1);
        Assert.Equal("1,234,567", hud.moneyLabel.Text);
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(-45000, "-45,000")]
    [InlineData(2147483647, "2,147,483,647")]
    public void Numbers_group_their_thousands(long value, string text) =>
        Assert.Equal(text, NumberText.AppendThousands(new System.Text.StringBuilder(), value).ToString());

    /// <summary>
    /// Level -1 hides the indicator altogether. Level 0 hides it even with the key found, while
    /// level 5 shows it at 0.5 without the key and at 1 with it.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 0f)]
    [InlineData(0, true, 0f)]
    [InlineData(5, false, 0.5f)]
    [InlineData(5, true, 1f)]
    public void The_key_indicator_is_hidden_below_level_one_and_half_lit_until_the_key_is_found(int level, bool found, float alpha)
    {
        using var run = TestRun.Game(level);
        run.GameScene.keyFound = found;
        run.Frames(1);
        Assert.Equal(alpha, run.GameScene.hud.key!.Color.A);
    }

    [Fact]
    public void The_hint_fades_in_over_thirty_frames_once_and_cuts_the_level_banner_short()
    {
        using var run = TestRun.Game(3);
        var hud = run.GameScene.hud;
        run.Frames(40);
        // The banner must still be showing here, or finding it hidden at the end would not prove
        // that the hint cut it short.
        Assert.Equal(LevelText.Holding, hud.levelText.state);

        hud.SetTutorialText("Press the A button to jump");
        hud.FadeTutorialTextIn();
        run.Frames(15);
        // A second call halfway must not restart the fade: 15 + 15 frames reach full alpha,
        // whereas a restart would leave the hint short of it.
        hud.FadeTutorialTextIn();
        run.Frames(15);

        Assert.Equal(1f, hud.tutorialAlpha);
        Assert.Equal(HUD.HintSteady, hud.tutorialTextState);
        // The shadow stays at half strength when the hint itself is fully shown.
        Assert.Equal(0.5f, hud.tutorialTextShadow!.Color.A);
        Assert.Equal("Press the A button to jump", hud.tutorialTextShadow.Text);
        Assert.Equal(LevelText.Hidden, hud.levelText.state);
    }

    [Fact]
    public void The_level_banner_fades_in_holds_and_fades_out_on_real_time()
    {
        var banner = new LevelText();
        banner.activate(7);
        var states = new List<int>();
        // 130 steps of 1/30 second make about 4.3 seconds, enough for the whole cycle. Only
        // changes of state are recorded, so the list gives their order whatever each one's length.
        for (int i = 0; i < 130; i++)
        {
            banner.update(1 / 30f);
            if (states.Count == 0 || states[^1] != banner.state) states.Add(banner.state);
        }
        Assert.Equal([LevelText.FadingIn, LevelText.Holding, LevelText.FadingOut, LevelText.Hidden], states);
        Assert.False(banner.isActive);
    }

    /// <summary>
    /// A level without a banner, such as -7, gives null and not a made-up "Level -7".
    /// </summary>
    [Theory]
    [InlineData(-2, "Tutorial")]
    [InlineData(-1, "Olaf's Caravan")]
    [InlineData(0, "King's Court")]
    [InlineData(42, "Level 42")]
    [InlineData(-7, null)]
    public void Banner_texts_by_level(int level, string? text) => Assert.Equal(text, LevelText.BannerFor(level));

    [Theory]
    [InlineData(0, "control_iphone_0")]
    [InlineData(1, "control_iphone")]
    [InlineData(2, "control_iphone_2")]
    public void Exactly_the_chosen_control_set_shows(int size, string shown)
    {
        using var run = TestRun.Game(3);
        GameCore.Instance.controlSize = size;
        var hud = run.GameScene.hud;
        // The size was changed after the scene was built, so the display is told to apply it
        // before the sets are read.
        hud.updateControllerSize();
        var sets = new[] { hud.control_iphone_0, hud.control_iphone, hud.control_iphone_2 };
        Assert.Equal([shown], sets.Where(s => s!.ActiveSelf).Select(s => s!.Name));
    }

    [Fact]
    public void Disabling_the_controls_lets_go_of_every_held_input()
    {
        using var run = TestRun.Game(3);
        var player = run.GameScene.player;
        player.onLeftPress();
        player.onJumpPress();
        player.onAttackPress();
        // No release events are sent for the three held inputs, so disabling must clear them
        // itself or the hero would go on running and attacking.
        run.GameScene.hud.EnableControls(false);
        Assert.False(player.leftPressed || player.rightPressed || player.jumpPressed || player.attackPressed);
        Assert.All(run.GameScene.hud.controls, b => Assert.Equal(ControlButton.Disabled, b.buttonState));
    }

    [Fact]
    public void The_pause_button_does_nothing_while_paused_and_the_banner_stops()
    {
        using var run = TestRun.Game(3);
        var game = run.GameScene;
        game.hud.pausePressed();
        Assert.True(game.paused);
        // Taken once the pause has begun; an equal value five frames later shows that the banner's
        // fade stands still.
        float alpha = game.hud.levelText.alpha;
        // The map key must be ignored too, leaving the pause menu as the only window.
        run.Runtime.Input.PressKey(Key.M);
        run.Frames(5);
        Assert.False(game.hud.pauseButton!.isEnabled);
        Assert.False(game.hud.mapButton!.isEnabled);
        Assert.Equal(["pause_menu"], WindowManager.Instance.activeWindows.Select(w => w.windowName));
        Assert.False(game.mapScreen.isShown || game.mapScreen.isAnimating);
        Assert.Equal(alpha, game.hud.levelText.alpha);
    }
}
