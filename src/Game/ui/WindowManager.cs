using Demongate.Core;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// Shows and hides windows by name. Stand-in: until the real windows exist, the pause menu, the
/// death menu, the level-up menu and the map screen are plain cards (<see cref="StandInWindow"/>)
/// that close on a key and let play go on; any other window is only logged.
/// </summary>
public sealed class WindowManager : Component
{
    private static WindowManager? instance;
    private StandInWindow? open;

    public static WindowManager Instance => instance ?? throw new InvalidOperationException("the window manager has not been initialised");

    public static bool Exists => instance != null;

    /// <summary>The window asked for last (empty when none).</summary>
    public string lastRequested = "";

    public void initWindowManager() => instance = this;

    public void ShowMenu(string name)
    {
        lastRequested = name;
        Log.Debug("window requested: " + name);
        if (open is { SceneObject.IsDestroyed: false } || !Game.Exists) return;
        open = name switch
        {
            "pause_menu" => StandInWindow.Open(name, "Paused", "Press Escape or Start to go on",
                StandInWindow.BackPressed, () => Game.Instance.paused = false),
            "death_menu" => StandInWindow.Open(name, "You have fallen", "Press any key to return to King's Court",
                StandInWindow.AnythingPressed, () => Game.Instance.endReached = true),
            "level_up_menu" => StandInWindow.Open(name, "Level up!", "Press any key to go on",
                StandInWindow.AnythingPressed, () => Game.Instance.paused = false),
            "map_screen" => StandInWindow.Open(name, "Map", "Press M to close",
                StandInWindow.MapKeyPressed, () => Game.Instance.showMapScreen(false)),
            _ => null,
        };
    }

    public void HideMenu(string name)
    {
        Log.Debug("window closed: " + name);
        if (open != null && open.WindowName == name) open.Close();
        open = null;
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
