/*
 * Tests the options window's rule that choices take effect at once, are written by Save and are
 * undone by Close. Key bindings are the exception: they are kept when the controls window is done,
 * even if the options are closed afterwards. Tests of what was stored open the settings file a
 * second time, so they read the disk and not values in memory.
 */
namespace Demongate.Tests.UI;

public class OptionsTests
{
    /// <summary>
    /// Opens the window directly, without the pause menu, and waits until it has settled before it
    /// is used.
    /// </summary>
    private static OptionsMenu OpenOptions(TestRun run)
    {
        WindowManager.Instance.ShowMenu(OptionsMenu.WindowName);
        run.Settle();
        return WindowDriver.Top<OptionsMenu>();
    }

    /// <summary>
    /// The opening volume is cut down to a whole step within 0 to 10: 0.35 opens at step 3, and two
    /// presses up give 5. A stored 7 counts as 10, so one press down gives 9, and -3 counts as 0,
    /// so one press up gives 1.
    /// </summary>
    [Theory]
    [InlineData(0.35f, "up up", 5, 0.5f)]
    [InlineData(0.7f, "up", 8, 0.8f)]
    [InlineData(0f, "down", 0, 0f)]
    [InlineData(1f, "up", 10, 1f)]
    [InlineData(7f, "down", 9, 0.9f)]
    [InlineData(-3f, "up", 1, 0.1f)]
    public void Volume_steps_are_tenths_kept_within_zero_and_ten_and_close_puts_back_the_opening_volume(float stored, string presses, int step, float volume)
    {
        using var run = TestRun.Game(3);
        AudioManager.Instance.SetMusicVolume(stored);
        var options = OpenOptions(run);
        foreach (string press in presses.Split(' '))
            if (press == "up") options.musicVolumeUp();
            else options.musicVolumeDown();
        Assert.Equal(step, options.musicVolume);
        Assert.Equal(volume, AudioManager.Instance.musicVolume, 4);
        var notches = options.musicNotches!.Children.Select(n => n.GetComponent<SpriteRenderer>()!.Frame!.Name);
        // The notches are filled from the first up to the current step, the rest left empty.
        Assert.Equal(Enumerable.Range(1, 10).Select(n => n <= step ? OptionsMenu.FilledNotch : OptionsMenu.EmptyNotch), notches);

        options.closeClicked();
        // Close restores the exact opening volume, 0.35 and not its step 0.3, though a value out
        // of range comes back clamped.
        Assert.Equal(Math.Clamp(stored, 0, 1), AudioManager.Instance.musicVolume, 4);
    }

    [Fact]
    public void Save_keeps_every_choice_in_the_settings_file_and_the_hud_takes_the_control_size()
    {
        using var run = TestRun.Game(3);
        var options = OpenOptions(run);
        options.sfxVolumeDown();
        options.controlScales!.bigButtonsClicked();
        options.thumbButtonsClicked();
        options.gameSpeedClicked();
        // Two clicks take the speed from 100% to 80%.
        options.gameSpeedClicked();
        Assert.Equal("hit", run.Runtime.Audio.RecentSounds.Last());
        Assert.Equal("80%", options.speedButton!.Caption);
        options.saveClicked();

        var stored = new StoredSettings(run.Runtime.Paths.SettingsFile);
        Assert.Equal(0.9f, stored.GetFloat(AudioManager.SfxVolumeKey), 4);
        Assert.Equal(2, stored.GetInt("controlSize"));
        Assert.Equal(DesktopSettings.ThumbButtonsAlways, stored.GetInt(DesktopSettings.ThumbButtonsKey));
        Assert.Equal(80, stored.GetInt(DesktopSettings.GameSpeedKey));
        Assert.True(run.GameScene.hud.control_iphone_2!.ActiveSelf);
        // The control size shows as soon as the choices are saved, but the touch controls are
        // checked only after a frame has run.
        run.Frames(1);
        Assert.True(run.GameScene.hud.touchControls!.ActiveSelf);
        Assert.Equal(0.8f, run.GameScene.fixedTimer.speed, 4);
    }

    [Fact]
    public void Close_after_a_rebinding_leaves_the_settings_file_as_the_window_opened_with_and_keeps_the_new_key()
    {
        using var run = TestRun.Game(3);
        var options = OpenOptions(run);
        options.musicVolumeDown();
        options.windowScaleClicked();
        options.controlsClicked();
        run.Settle();
        var controls = WindowDriver.Top<ControlsMenu>();
        // Captures the first keyboard slot of the jump action, so K takes that place while Space
        // and A stay in the stored list.
        controls.beginCapture(DefaultBindings.Jump, 0, pad: false);
        run.Frames(1);
        run.Tap(Key.K);
        run.Settle();
        controls.doneClicked();
        run.Settle();
        Assert.Same(options, WindowDriver.Top<OptionsMenu>());
        options.closeClicked();

        var stored = new StoredSettings(run.Runtime.Paths.SettingsFile);
        Assert.Equal(1f, stored.GetFloat(AudioManager.MusicVolumeKey), 4);
        // The key may be missing from the file if it was never saved, so the default is passed as
        // the fallback.
        Assert.Equal(DesktopSettings.DefaultWindowScale, stored.GetInt(DesktopSettings.WindowScaleKey, DesktopSettings.DefaultWindowScale));
        Assert.Equal("K,Space,A", stored.GetString("keys.jump"));
    }

    /// <summary>
    /// Neither 55 nor -1 is an offered step, so both read as 100, while 70 is one and is kept.
    /// </summary>
    [Theory]
    [InlineData(55, 100)]
    [InlineData(70, 70)]
    [InlineData(-1, 100)]
    public void A_stored_game_speed_that_is_not_a_step_reads_as_full_speed(int stored, int read)
    {
        using var run = TestRun.Engine();
        run.Runtime.Settings.SetInt(DesktopSettings.GameSpeedKey, stored);
        Assert.Equal(read, DesktopSettings.GameSpeed);
    }

    [Fact]
    public void Fullscreen_and_the_window_size_go_to_the_display_and_close_undoes_them()
    {
        using var run = TestRun.Game(3);
        var options = OpenOptions(run);
        options.windowScaleClicked();
        // The choice reaches the display at once, going from 2 to 3 before anything is saved.
        Assert.Equal(3, run.Runtime.Display.WindowScale);
        options.fullscreenClicked();
        Assert.True(run.Runtime.Display.Fullscreen);
        // The window size has no meaning in fullscreen, so its button is locked meanwhile.
        Assert.True(options.scaleButton!.locked);
        options.closeClicked();
        Assert.Equal((false, 2), (run.Runtime.Display.Fullscreen, run.Runtime.Display.WindowScale));
    }
}
