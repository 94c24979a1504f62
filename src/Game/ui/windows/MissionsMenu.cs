using Demongate.Core;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>The three active missions with their progress and rewards, opened from the pause menu; refreshed each time it slides in.</summary>
public sealed class MissionsMenu : CustomWindow
{
    public const string WindowName = "quests_menu";

    private const int PanelWidth = 360, PanelHeight = 236, RowStep = 52, FirstRowY = 56;

    public MissionRow? row1, row2, row3;

    public override void Awake()
    {
        onSlideInStart -= updateRows;
        onSlideInStart += updateRows;
    }

    public override void OnDestroy() => onSlideInStart -= updateRows;

    public void closeClicked() => WindowManager.Instance.HideMenu(this);

    /// <summary>Binds the rows to the quest slots; outside play there are none, and every row shows empty.</summary>
    public void updateRows()
    {
        var quests = Game.Exists ? Game.Instance.questHandler : null;
        row1?.updateRow(quests?.quest1 ?? 0);
        row2?.updateRow(quests?.quest2 ?? 0);
        row3?.updateRow(quests?.quest3 ?? 0);
    }

    public static SceneObject Build(SceneObject? parent)
    {
        var root = WindowBuilder.Root("MissionsMenu", parent);
        var menu = root.AddComponent<MissionsMenu>();
        WindowBuilder.Veil(root);
        WindowBuilder.Panel(root, 0, 0, PanelWidth, PanelHeight);
        WindowBuilder.Title(root, "MISSIONS", 0, PanelHeight / 2 - 22);
        menu.row1 = MissionRow.Build(root, "Row1", FirstRowY);
        menu.row2 = MissionRow.Build(root, "Row2", FirstRowY - RowStep);
        menu.row3 = MissionRow.Build(root, "Row3", FirstRowY - 2 * RowStep);
        WindowBuilder.Button(menu, root, "Close", ButtonLook.Wide, "BACK", 0, -PanelHeight / 2 + 24, menu.closeClicked);
        menu.updateRows();
        return root;
    }
}
