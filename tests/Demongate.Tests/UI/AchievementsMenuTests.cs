/*
 * Opens the achievements page with key presses, by way of the pause and stats menus, after three
 * achievement values have been set and saved. The page's texts, bar and badges are checked against
 * those values on both pages. Values and save file bytes are taken before the menus open and
 * compared after the page closes, so a change made merely by looking fails the test.
 */
using static Demongate.Progress.ACHIEVEMENT;

namespace Demongate.Tests.UI;

/// <summary>The achievements page, from the stats menu: every achievement with its progress, changing nothing saved.</summary>
public class AchievementsMenuTests
{
    [Fact]
    public void The_stats_menu_opens_the_achievements_page_which_shows_each_ones_progress_and_changes_nothing()
    {
        using var run = TestRun.Game(3);
        run.Frames(30);
        var achievements = AchievementHandler.Instance;
        achievements.SetValue(SLAYER, 37);
        achievements.SetValue(KEY_MASTER, 250);
        achievements.SetValue(BOSS2, 1);
        Main.saveGame();
        SaveGame.WaitForWrites();
        byte[] save = File.ReadAllBytes(SaveGame.SavePath);
        int?[] values = achievements.SaveValues();

        run.Tap(Key.Escape);
        run.Settle();
        run.Tap(Key.Down);
        run.Tap(Key.Enter);
        run.Settle();
        WindowDriver.Top<StatsMenu>();
        run.Tap(Key.Up);
        run.Tap(Key.Enter);
        run.Settle();
        var page = WindowDriver.Top<AchievementsMenu>();

        var slayer = page.entries[(int)SLAYER];
        Assert.Equal(("SLAYER!", "Slay 1000 enemies.", "37/1000"), (slayer.txtTitle!.Text, slayer.txtDescription!.Text, slayer.txtProgress!.Text));
        // 37 of 1000 enemies fill 0.037 of the bar.
        Assert.Equal(0.037f, slayer.barFill!.FillAmount, 3);
        var keys = page.entries[(int)KEY_MASTER];
        // A reached achievement swaps its count for a fixed text and shows its badge in plain
        // white; an unreached one is tinted.
        Assert.Equal((AchievementEntry.ReachedText, Color.White, "achievement_key_master"), (keys.txtProgress!.Text, keys.badge!.Color, keys.badge.Frame!.Name));
        Assert.NotEqual(Color.White, page.entries[(int)SICK_REFLEXES].badge!.Color);

        // Stepping right past the last button turns to the second page.
        run.Tap(Key.Right);
        run.Tap(Key.Right);
        run.Tap(Key.Right);
        Assert.Equal(2, page.currentPage);
        // The entries are reused for each page, so on page two an achievement sits at its enum
        // value less one page's worth.
        var boss2 = page.entries[(int)BOSS2 - AchievementsMenu.PerPage];
        Assert.Equal(("EYE OF THE BEHOLDER", AchievementEntry.ReachedText), (boss2.txtTitle!.Text, boss2.txtProgress!.Text));

        run.Tap(Key.Escape);
        run.Settle();
        WindowDriver.Top<StatsMenu>();
        Assert.Equal(values, achievements.SaveValues());
        // Lets a save begun by the menus reach the disk, or the comparison could miss it.
        SaveGame.WaitForWrites();
        Assert.Equal(save, File.ReadAllBytes(SaveGame.SavePath));
    }
}
