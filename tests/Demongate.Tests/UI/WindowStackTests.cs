namespace Demongate.Tests.UI;

public class WindowStackTests
{
    [Fact]
    public void Escape_opens_the_pause_menu()
    {
        using var run = TestRun.Game(3);
        run.Frames(30);
        run.Runtime.Input.PressKey(Key.Escape);
        run.Frames(1);
        run.Runtime.Input.ReleaseKey(Key.Escape);
        run.Frames(1);
        Assert.True(run.GameScene.paused);
        Assert.Equal(["pause_menu"], WindowManager.Instance.activeWindows.Select(w => w.windowName));
    }
}
