using Demongate.Core;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// Every window the manager can open by name, and how each is built. Adding a window is one line
/// here: its name, and the builder that makes a fresh copy (see docs/windows.md).
/// </summary>
public static class WindowCatalog
{
    private static readonly (string Name, Func<SceneObject?, SceneObject> Build)[] Table =
    [
        (PauseMenu.WindowName, PauseMenu.Build),
        (OptionsMenu.WindowName, OptionsMenu.Build),
        (ControlsMenu.WindowName, ControlsMenu.Build),
        (StatsMenu.WindowName, StatsMenu.Build),
        (MissionsMenu.WindowName, MissionsMenu.Build),
        (AchievementsMenu.WindowName, AchievementsMenu.Build),
        (LevelUpMenu.WindowName, LevelUpMenu.Build),
        (DeathMenu.WindowName, DeathMenu.Build),
        (ShopMenu.WindowName, ShopMenu.Build),
        (WindowManager.AlertView, AlertMenu.Build),
        (WindowManager.ExitWindow, ZorletExitWindow.Build),
    ];

    /// <summary>The window names, in the table's order.</summary>
    public static readonly IReadOnlyList<string> Names = Array.ConvertAll(Table, entry => entry.Name);

    /// <summary>Fresh mappings; each window is stacked in front of those already open.</summary>
    public static List<WindowMapping> Mappings()
    {
        var mappings = new List<WindowMapping>();
        foreach (var (name, build) in Table)
            mappings.Add(new WindowMapping { name = name, windowTemplate = new ObjectTemplate(name, build), zOrder = WindowManager.StackedDepth });
        return mappings;
    }
}
