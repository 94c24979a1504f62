namespace Demongate.Tests.UI;

/// <summary>Presses keys and gamepad buttons in a test run the way a player would, and waits for the windows to settle.</summary>
public static class WindowDriver
{
    public static void Tap(this TestRun run, Key key)
    {
        run.Runtime.Input.PressKey(key);
        run.Frames(1);
        run.Runtime.Input.ReleaseKey(key);
        run.Frames(1);
    }

    public static void Tap(this TestRun run, PadButton button)
    {
        run.Runtime.Input.HoldPadButtons(button);
        run.Frames(1);
        run.Runtime.Input.HoldPadButtons(PadButton.None);
        run.Frames(1);
    }

    /// <summary>Runs frames until no window slides and the top one has taken its buttons.</summary>
    public static void Settle(this TestRun run)
    {
        run.FramesUntil(() => WindowManager.Instance.activeWindows.TrueForAll(w => !w.isAnimating), 200);
        run.Frames(2);
    }

    /// <summary>The object names of the listed windows that are not hidden map screens, bottom first.</summary>
    public static string[] Open() =>
        WindowManager.Instance.activeWindows.Where(w => w is not MapScreen || w.isShown).Select(w => w.SceneObject.Name).ToArray();

    public static string[] TakingInput() =>
        WindowManager.Instance.activeWindows.Where(w => w.buttonsEnabled && w.isShown).Select(w => w.SceneObject.Name).ToArray();

    public static T Top<T>() where T : CustomWindow => Assert.IsType<T>(WindowManager.Instance.TopWindow());
}
