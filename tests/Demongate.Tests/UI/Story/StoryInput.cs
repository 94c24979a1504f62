namespace Demongate.Tests.UI.Story;

/// <summary>Touches for the splash, title and story slides: a key press or a click held for one frame.</summary>
public static class StoryInput
{
    public static void Touch(this TestRun run, Key key = Key.Enter)
    {
        run.Runtime.Input.PressKey(key);
        run.Frames(1);
        run.Runtime.Input.ReleaseKey(key);
    }

    /// <summary>A mouse click at a virtual-screen point (origin bottom-left): down for a frame, then up.</summary>
    public static void Click(this TestRun run, float x, float y)
    {
        var input = run.Runtime.Input;
        input.SetPointers([new Pointer { Position = new Vec2(x, y), IsDown = true }]);
        run.Frames(1);
        input.SetPointers([new Pointer { Position = new Vec2(x, y), IsDown = false }]);
        run.Frames(1);
    }

    /// <summary>Every scene loaded from now on, by name.</summary>
    public static List<string> RecordLoads(this TestRun run)
    {
        var loads = new List<string>();
        run.Runtime.Scenes.SceneLoaded += loads.Add;
        return loads;
    }

    public static string Scene(this TestRun run) => run.Runtime.Scenes.ActiveSceneName;
}
