/*
 * Tests how WindowManager stacks windows: which are open, which one takes the input and whether
 * play is paused. Input arrives through the WindowDriver helpers, which tap a key or pad button
 * and wait for sliding to end. A window shown over another takes the input from it at once, and
 * gives it back only after its own object has been destroyed. The remaining tests cover alerts and
 * their answers, unknown window names, the mouse and a change of screen width.
 */
namespace Demongate.Tests.UI;

public class WindowStackTests
{
    /// <summary>
    /// Steps: "esc" taps the back key, "pad-start" and "pad-b" the gamepad's, "map" the map key,
    /// "stats"/"options" press that pause-menu button through the focus, "hold" pauses play with
    /// no window (a level change). Each step waits for the windows to settle.
    /// </summary>
    [Theory]
    [InlineData("esc", "PauseMenu", "PauseMenu", true)]
    [InlineData("esc esc", "", "", false)]
    [InlineData("pad-start pad-b", "", "", false)]
    [InlineData("esc options", "PauseMenu OptionsMenu", "OptionsMenu", true)]
    [InlineData("esc options esc", "PauseMenu", "PauseMenu", true)]
    [InlineData("esc stats pad-b esc", "", "", false)]
    [InlineData("map", "MapScreen", "MapScreen", true)]
    [InlineData("map map", "", "", false)]
    [InlineData("map esc", "", "", false)]
    [InlineData("map esc esc", "PauseMenu", "PauseMenu", true)]
    [InlineData("hold esc", "ExitWindow", "ExitWindow", true)]
    [InlineData("hold esc esc", "", "", false)]
    public void Back_open_and_close_sequences(string steps, string open, string takingInput, bool paused)
    {
        using var run = TestRun.Game(3);
        run.Frames(30);
        // The rows are played step by step. With "esc stats pad-b esc" the pause menu opens, the
        // stats open over it, B closes the stats and the last back closes the pause menu, leaving
        // nothing open and play running.
        foreach (string step in steps.Split(' '))
        {
            switch (step)
            {
                case "esc": run.Tap(Key.Escape); break;
                case "pad-start": run.Tap(PadButton.Start); break;
                case "pad-b": run.Tap(PadButton.B); break;
                case "map": run.Tap(Key.M); break;
                case "hold": run.GameScene.paused = true; break;
                // Other words are button captions in lower case, so "options" looks for the button
                // OPTIONS.
                default: Press(run, step.ToUpperInvariant()); break;
            }
            // A window takes no buttons while it slides, so the next step must wait or its key
            // would be lost.
            run.Settle();
        }
        Assert.Equal(open, string.Join(' ', WindowDriver.Open()));
        Assert.Equal(takingInput, string.Join(' ', WindowDriver.TakingInput()));
        Assert.Equal(paused, run.GameScene.paused);
    }

    /// <summary>Moves the focus down to the button with this caption and confirms it with Enter.</summary>
    private static void Press(TestRun run, string caption)
    {
        var window = WindowManager.Instance.TopWindow()!;
        // Stops at the wanted caption or after eight moves, so a missing button ends in the failed
        // check below and not in an endless loop.
        for (int i = 0; i < 8 && window.focus.Current?.Caption != caption; i++) run.Tap(Key.Down);
        Assert.Equal(caption, window.focus.Current?.Caption);
        run.Tap(Key.Enter);
    }

    [Fact]
    public void A_window_over_another_draws_above_it_and_hands_the_input_back_when_gone()
    {
        using var run = TestRun.Game(3);
        run.Frames(30);
        run.Tap(Key.Escape);
        run.Settle();
        var pause = WindowDriver.Top<PauseMenu>();
        int pauseOrder = pause.SceneObject.FindChild("Veil")!.GetComponent<SpriteRenderer>()!.SortingOrder;

        var options = WindowManager.Instance.ShowMenu(OptionsMenu.WindowName)!;
        Assert.False(pause.buttonsEnabled);
        // A window one place higher in the stack draws 10 above the one below, so its veil also
        // covers that window's buttons.
        Assert.Equal(pauseOrder + 10, options.SceneObject.FindChild("Veil")!.GetComponent<SpriteRenderer>()!.SortingOrder);
        // The depth falls by 0.1 with each window: -1.1 for a lone one, as the alert test shows,
        // and -1.2 for the second.
        Assert.Equal(-1.2f, options.zOrder, 3);
        run.Settle();

        WindowManager.Instance.HideMenu(options);
        run.FramesUntil(() => options.SceneObject.IsDestroyed, 100);
        // The frame that destroys the options does not yet give the input back; the pause menu
        // gets its buttons one frame later.
        Assert.False(pause.buttonsEnabled);
        run.Frames(1);
        Assert.True(pause.buttonsEnabled);
    }

    [Theory]
    [InlineData("LATER", "BUY", "button2Method", -AlertMenu.ButtonOffset, AlertMenu.ButtonOffset)]
    [InlineData("OK", "", "button1Method", 0, AlertMenu.ButtonOffset)]
    public void An_alert_sends_its_answers_to_its_target_and_centres_a_lone_button(string first, string second, string confirmed, float x1, float x2)
    {
        using var run = TestRun.Game(3);
        var target = SceneObject.Create("Target");
        var answers = target.AddComponent<Answers>();
        // The answers are passed as method names, which must match the methods of the component on
        // the target object.
        var alert = WindowManager.Instance.ShowAlertView("SURE?", "A QUESTION", first, second, target, "button1Method", "button2Method")!;
        Assert.Equal(-1.1f, alert.zOrder, 3);
        run.Settle();
        Assert.Equal((x1, second.Length > 0), (alert.button1!.SceneObject.LocalPosition.X, alert.button2!.SceneObject.ActiveSelf));
        // The second position counts only when there is a second caption; with a lone button both
        // sides are 0.
        Assert.Equal(second.Length > 0 ? x2 : 0, second.Length > 0 ? alert.button2.SceneObject.LocalPosition.X : 0);

        // Enter confirms the button focused from the start: the second of two, or the only one.
        run.Tap(Key.Enter);
        Assert.Equal([confirmed], answers.Heard);
        run.Settle();
        Assert.Empty(WindowDriver.Open());
    }

    /// <summary>
    /// Receives the alert's answers and keeps them in order, so a doubled or wrong call would show
    /// in the list.
    /// </summary>
    private sealed class Answers : Component
    {
        public readonly List<string> Heard = new();
        public void button1Method() => Heard.Add(nameof(button1Method));
        public void button2Method() => Heard.Add(nameof(button2Method));
    }

    [Fact]
    public void A_name_without_a_window_shows_nothing()
    {
        using var run = TestRun.Game(3);
        // An unknown name gives null, and nothing may be left in the list of active windows.
        Assert.Null(WindowManager.Instance.ShowMenu("no_such_window"));
        Assert.Empty(WindowManager.Instance.activeWindows);
    }

    [Fact]
    public void The_mouse_presses_a_button_and_the_window_goes()
    {
        using var run = TestRun.Game(3);
        run.Frames(30);
        run.Tap(Key.Escape);
        run.Settle();
        var pause = WindowDriver.Top<PauseMenu>();
        var resume = pause.focus.Buttons.Single(b => b.Caption == "CONTINUE");
        // Shifts the button's position from the middle of the screen, where the scene has its
        // origin, to the bottom left corner used by pointers.
        var at = resume.SceneObject.Position.XY + new Vec2(App.Screen.Width / 2f, App.Screen.Height / 2f);
        run.Runtime.Input.SetPointers([new Pointer { Position = at, IsDown = true }]);
        run.Frames(2);
        // A click is a press followed by a release at the same point, so the pointer is sent again
        // as up before the window can be expected to go.
        run.Runtime.Input.SetPointers([new Pointer { Position = at, IsDown = false }]);
        run.Frames(1);
        run.Settle();
        Assert.Empty(WindowDriver.Open());
        Assert.False(run.GameScene.paused);
    }

    [Fact]
    public void The_view_follows_the_window_as_it_widens_during_play()
    {
        using var run = TestRun.Game(3);
        run.Runtime.Screen.Resize(1600, 640);
        run.Frames(2);
        // The view is half the screen's width, 1600 / 2 = 800, and the game and its camera must
        // agree on it after the resize.
        Assert.Equal(800, run.GameScene.screenW);
        Assert.Equal(800, run.GameScene.camView.screenW);
    }
}
