namespace Demongate.UI;

/// <summary>Shows and hides windows by name. Stand-in: logs what was asked for until the windows exist.</summary>
public sealed class WindowManager : Component
{
    private static WindowManager? instance;

    public static WindowManager Instance => instance ?? throw new InvalidOperationException("the window manager has not been initialised");

    public static bool Exists => instance != null;

    /// <summary>The window asked for last (empty when none).</summary>
    public string lastRequested = "";

    public void initWindowManager() => instance = this;

    public void ShowMenu(string name)
    {
        lastRequested = name;
        Log.Info("window requested: " + name);
    }

    public void HideMenu(string name) => Log.Info("window closed: " + name);

    public override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
