/*
 * Checks how keys and gamepad buttons are bound to inputs: on the controls page, across an engine
 * restart and when read back from settings. The page tests open the menu over a running level, act
 * on it and then read ControlBindings.Current. The restart test starts a second engine on the same
 * root folder, while the stored-bindings test writes raw settings before calling
 * ControlBindings.Load.
 */
namespace Demongate.Tests.UI;

public class RebindingTests
{
    private static ControlsMenu OpenControls(TestRun run)
    {
        WindowManager.Instance.ShowMenu(ControlsMenu.WindowName);
        run.Settle();
        return WindowDriver.Top<ControlsMenu>();
    }

    [Fact]
    public void The_keyboard_a_and_b_keys_are_the_a_and_b_buttons_and_walking_on_a_and_d_is_a_choice()
    {
        using var run = TestRun.Game(3);
        // This one object is kept for the whole test, so both toggles made on the page have to
        // show up in it.
        var bindings = ControlBindings.Current;
        Assert.Contains(Key.A, bindings.Find(DefaultBindings.Jump).keys);
        Assert.Contains(Key.B, bindings.Find(DefaultBindings.Attack).keys);
        Assert.False(bindings.WalksOnLetters);

        var controls = OpenControls(run);
        controls.lettersClicked();
        Assert.True(bindings.WalksOnLetters);
        Assert.DoesNotContain(Key.A, bindings.Find(DefaultBindings.Jump).keys);
        run.Runtime.Input.PressKey(Key.A);
        run.Frames(1);
        Assert.True(run.GameScene.player.leftPressed);
        Assert.False(run.GameScene.player.jumpPressed);
        run.Runtime.Input.ReleaseKey(Key.A);
        controls.lettersClicked();
        Assert.Contains(Key.A, bindings.Find(DefaultBindings.Jump).keys);
    }

    /// <summary>
    /// The slot counts from zero in the input's key list. A refusal leaves the list alone, K
    /// replaces X in slot 0, and Backspace on slot 1 drops Space and closes the gap, giving X, A.
    /// Delete is refused for Left because that input has a single key.
    /// </summary>
    [Theory]
    [InlineData(DefaultBindings.Jump, 0, Key.C, "C IS TAKEN BY ATTACK", new[] { Key.X, Key.Space, Key.A })]
    [InlineData(DefaultBindings.Jump, 0, Key.K, "", new[] { Key.K, Key.Space, Key.A })]
    [InlineData(DefaultBindings.Map, 1, Key.F11, "F11 IS KEPT FOR FULLSCREEN", new[] { Key.M, Key.Tab })]
    [InlineData(DefaultBindings.Left, 0, Key.Delete, "LEFT NEEDS A KEY", new[] { Key.Left })]
    [InlineData(DefaultBindings.Jump, 1, Key.Backspace, "", new[] { Key.X, Key.A })]
    [InlineData(DefaultBindings.Jump, 0, Key.Escape, "NOTHING CHANGED", new[] { Key.X, Key.Space, Key.A })]
    public void A_key_taken_by_another_input_is_refused(string input, int slot, Key pressed, string message, Key[] keys)
    {
        using var run = TestRun.Game(3);
        var controls = OpenControls(run);
        controls.beginCapture(input, slot, pad: false);
        run.Frames(1);
        run.Tap(pressed);
        run.Settle();
        // Matters for Escape, which has to end the wait without also closing the page.
        Assert.IsType<ControlsMenu>(WindowManager.Instance.TopWindow());
        Assert.Equal(message, controls.SceneObject.FindChild("Message")!.GetComponent<TextMesh>()!.Text);
        Assert.Equal(keys, ControlBindings.Current.Find(input).keys);
    }

    [Fact]
    public void A_rebinding_made_with_keys_on_the_controls_page_is_kept_across_a_restart()
    {
        string root;
        using (var run = TestRun.Game(3))
        {
            root = run.Root;
            OpenControls(run);
            // The focus starts on the jump's first key; Enter starts the wait, K answers it.
            run.Tap(Key.Enter);
            run.Tap(Key.K);
            // Three steps pass the other two jump keys and reach the pad slot, where A starts the
            // wait and Y answers it.
            run.Tap(PadButton.DPadRight);
            run.Tap(PadButton.DPadRight);
            run.Tap(PadButton.DPadRight);
            run.Tap(PadButton.A);
            run.Tap(PadButton.Y);
            Assert.Equal([Key.K, Key.Space, Key.A], ControlBindings.Current.Find(DefaultBindings.Jump).keys);
            Assert.Equal([PadButton.Y], ControlBindings.Current.Find(DefaultBindings.Jump).padButtons);

            // The second engine gets the same root, so it starts from the settings the first one
            // stored. From here on the test goes through EngineRuntime.Current instead of
            // run.Runtime.
            EngineRuntime.Start(new EngineOptions { Headless = true, Paths = AppPaths.UnderRoot(root), LogToFile = false, LogToStandardError = false });
            GameStartup.Start(EngineRuntime.Current, new LaunchOptions { StartLevel = 3, Headless = true });
            EngineRuntime.Current.RunFrame(HeadlessLoop.FrameSeconds);
            Assert.Equal([Key.K, Key.Space, Key.A], ControlBindings.Current.Find(DefaultBindings.Jump).keys);
            Assert.Equal([PadButton.Y], ControlBindings.Current.Find(DefaultBindings.Jump).padButtons);
            EngineRuntime.Current.Input.PressKey(Key.K);
            EngineRuntime.Current.RunFrame(HeadlessLoop.FrameSeconds);
            Assert.True(Game.Instance.player.jumpPressed);

            ControlBindings.Current.ResetToDefaults();
            Assert.Equal([Key.X, Key.Space, Key.A], ControlBindings.Current.Find(DefaultBindings.Jump).keys);
        }
    }

    /// <summary>
    /// X in the attack entry clashes with the jump, so attack keeps C, J, B. One unreadable name
    /// discards the whole jump entry, Q included. A readable entry replaces the shipped list
    /// instead of adding to it: map ends with Tab alone.
    /// </summary>
    [Theory]
    [InlineData("jump:X,Space,A", "attack:X", "attack", new[] { Key.C, Key.J, Key.B })]
    [InlineData("jump:Q,Nonsense", "", "jump", new[] { Key.X, Key.Space, Key.A })]
    [InlineData("map:Tab", "", "map", new[] { Key.Tab })]
    public void Stored_bindings_that_cannot_be_read_or_clash_keep_the_shipped_keys(string first, string second, string input, Key[] keys)
    {
        using var run = TestRun.Engine();
        // An empty entry is skipped because splitting it gives a single part, and parts[1] would
        // throw.
        foreach (string entry in new[] { first, second }.Where(e => e.Length > 0))
        {
            var parts = entry.Split(':');
            run.Runtime.Settings.SetString(ControlBindings.KeysSettingPrefix + parts[0], parts[1]);
        }
        Assert.Equal(keys, ControlBindings.Load(run.Runtime.Settings).Find(input).keys);
    }
}
