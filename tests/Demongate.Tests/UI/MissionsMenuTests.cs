/*
 * Opens the missions menu from the pause menu and compares its three rows with the active quests.
 * Progress is made by tracking items on the quest handler before the menu opens, so the rows must
 * pick up the counts when shown. OpenFromPause leads to the menu by keys, and Shown gathers a
 * row's parts into one tuple for comparison.
 */
namespace Demongate.Tests.UI;

/// <summary>The missions menu: the pause menu's MISSIONS shows the three active quests with their progress and rewards.</summary>
public class MissionsMenuTests
{
    private static (string Icon, string Text, string Progress, string Reward) Shown(MissionRow row) =>
        (row.icon!.Frame!.Name, row.txtDescription!.Text, row.txtProgress!.Text, row.txtReward!.Text);

    /// <summary>Back to pause the game, then down past STATS to MISSIONS and confirm, as a player would.</summary>
    private static MissionsMenu OpenFromPause(TestRun run)
    {
        run.Tap(Key.Escape);
        run.Settle();
        run.Tap(Key.Down);
        run.Tap(Key.Down);
        run.Tap(Key.Enter);
        run.Settle();
        return WindowDriver.Top<MissionsMenu>();
    }

    [Fact]
    public void The_pause_menus_missions_show_the_active_quests_with_their_progress()
    {
        using var run = TestRun.Game(3);
        run.Frames(30);
        // Two worms before the pause give 2/5 in the first row and leave the other two quests at
        // zero.
        run.GameScene.questHandler.trackItem(QuestTracking.BLOOD_WORMS);
        run.GameScene.questHandler.trackItem(QuestTracking.BLOOD_WORMS);

        var menu = OpenFromPause(run);
        Assert.Equal(("quest_icon1", "Slay 5 Blood worms.", "2/5", "$30"), Shown(menu.row1!));
        Assert.Equal(("quest_icon2", "Find a key.", "0/1", "$30"), Shown(menu.row2!));
        Assert.Equal(("quest_icon3", "Smash 10 crates.", "0/10", "$30"), Shown(menu.row3!));
        Assert.All([menu.row1!, menu.row2!, menu.row3!], row => Assert.False(row.overlay!.ActiveSelf));

        run.Tap(Key.Escape);
        run.Settle();
        // Escape closes just the missions menu and leaves the pause menu beneath it open.
        Assert.Equal(["PauseMenu"], WindowDriver.Open());
    }

    [Fact]
    public void Two_quests_on_one_counter_show_the_same_count_and_an_empty_slot_only_its_cover()
    {
        using var run = TestRun.Game(3);
        run.Frames(30);
        // Leaves two quests active, both counting blood worms but with goals of 5 and 7, and the
        // third slot empty. Three worms therefore read 3/5 and 3/7.
        Progress.QuestsForTest.Only(run.GameScene, 1, 10);
        for (int i = 0; i < 3; i++) run.GameScene.questHandler.trackItem(QuestTracking.BLOOD_WORMS);

        var menu = OpenFromPause(run);
        Assert.Equal(("3/5", "3/7"), (menu.row1!.txtProgress!.Text, menu.row2!.txtProgress!.Text));
        Assert.True(menu.row3!.overlay!.ActiveSelf);
        // The cover replaces the row's data, so an empty slot shows no leftover texts.
        Assert.False(menu.row3.dataGroup!.ActiveSelf);
        Assert.Equal(MissionRow.EmptyText, menu.row3.overlay.GetComponentInChildren<TextMesh>()!.Text);
    }
}
