/*
 * Tests the level select screen: which portals are open, how keys and drags move between its five
 * pages, and what choosing a portal or leaving does. Open prepares the stored page and the
 * progress, then waits for the screen to uncover. Each test takes over the run it returns and
 * disposes it through a using variable. Page turns are given 30 frames to finish before the next
 * key that depends on them.
 */
namespace Demongate.Tests.UI;

public class LevelSelectTests
{
    /// <summary>
    /// The last page is stored before the scene starts, so that the screen can open on it; the
    /// progress is set once the scene has started. The caller must dispose the returned run.
    /// </summary>
    private static (TestRun Run, LevelSelect Select) Open(int levelReached, int lastPage = 1)
    {
        var run = TestRun.Engine();
        run.Runtime.Settings.SetInt(LevelSelect.LastPageKey, lastPage);
        GameStartup.Start(run.Runtime, new LaunchOptions { StartScene = SceneCatalog.LevelSelect, Headless = true });
        Main.playerStats.levelReached = levelReached;
        GameCore.Instance.tutorialLevelComplete = true;
        // The screen uncovers first; a choice during that fade is ignored.
        run.Frames(30);
        return (run, run.Runtime.Scenes.Find(LevelSelect.ObjectName)!.GetComponent<LevelSelect>()!);
    }

    /// <summary>
    /// A page covers 13 levels with portals three apart and the boss last, so page 2 holds 14, 17,
    /// 20, 23 and 26. With level 16 reached, 14 is open and 17 onwards are locked.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "LVL 1:open LVL 4:locked LVL 7:locked LVL 10:locked BOSS 1:locked")]
    [InlineData(16, 1, "LVL 1:open LVL 4:open LVL 7:open LVL 10:open BOSS 1:open")]
    [InlineData(16, 2, "LVL 14:open LVL 17:locked LVL 20:locked LVL 23:locked BOSS 2:locked")]
    [InlineData(65, 5, "LVL 53:open LVL 56:open LVL 59:open LVL 62:open BOSS 5:open")]
    public void Portals_are_locked_beyond_the_deepest_level_reached(int levelReached, int page, string expected)
    {
        var (run, select) = Open(levelReached);
        using var _ = run;
        Assert.Equal(5, select.portalScreens.Count);
        Assert.Equal(5, select.pagerDots.Count);
        var buttons = select.portalScreens[page - 1].buttons;
        Assert.Equal(expected, string.Join(' ', buttons.Select(b => b.button.Caption + ":" + (b.locked ? "locked" : "open"))));
        Assert.True(buttons[^1].isBossLevel);
        Assert.Equal(13 * page, buttons[^1].levelNum);
    }

    [Fact]
    public void The_arrow_keys_turn_past_the_edge_and_a_chosen_portal_starts_its_level_once()
    {
        var (run, select) = Open(levelReached: 20, lastPage: 9);
        using var _ = run;
        // The stored page 9 is beyond the end and is brought down to 5; three steps back then give
        // 2.
        Assert.Equal(5, select.currentPage);
        select.previousPage();
        select.previousPage();
        select.previousPage();
        Assert.Equal(2, select.currentPage);
        run.Frames(30);
        // From LVL 14, three steps pass 17 and 20 and end on 23. The boss portal is not on this
        // path: the next step leads to LVL 27 on page 3.
        for (int i = 0; i < 3; i++) run.Tap(Key.Right);
        Assert.Equal(2, select.currentPage);
        Assert.Equal("LVL 23", select.focus.Current!.Caption);
        // Stepping on past the last portal goes on to the next page's first, and back past it to this one's last.
        run.Tap(Key.Right);
        Assert.Equal((3, "LVL 27"), (select.currentPage, select.focus.Current!.Caption));
        Assert.Equal(1f, select.pagerDots[2].Color.A);
        Assert.Equal(0.2f, select.pagerDots[1].Color.A, 3);
        run.Frames(30);
        run.Tap(Key.Left);
        Assert.Equal((2, "LVL 23"), (select.currentPage, select.focus.Current!.Caption));
        run.Frames(30);
        run.Tap(Key.Left);
        run.Tap(Key.Left);
        Assert.Equal("LVL 17", select.focus.Current!.Caption);
        // Page Down keeps the focus on its spot.
        run.Tap(Key.PageDown);
        // LVL 17 is second on page 2, and LVL 30 is second on page 3.
        Assert.Equal((3, "LVL 30"), (select.currentPage, select.focus.Current!.Caption));
        run.Frames(30);
        run.Tap(Key.PageUp);
        run.Frames(30);
        run.Tap(Key.Enter);
        // The second press arrives while the first choice is already under way and must not
        // disturb it.
        run.Tap(Key.Enter);
        // Waits for a tick in the playing state as well, so the level is read from a game that is
        // really running.
        run.FramesUntil(() => Game.Exists && Game.Instance.state == Game.StatePlaying && Game.Instance.TicksRun > 0, 300);
        Assert.Equal(17, Game.Instance.map.dungeonLevel);
        Assert.Equal(2, run.Runtime.Settings.GetInt(LevelSelect.LastPageKey));
    }

    [Fact]
    public void A_locked_portal_does_nothing_and_a_short_drag_glides_back()
    {
        var (run, select) = Open(levelReached: 1);
        using var _ = run;
        run.Tap(Key.Right);
        // With only level 1 reached, the focused LVL 4 is locked, so the scene must still be the
        // same 30 frames later.
        run.Tap(Key.Enter);
        run.Frames(30);
        Assert.Equal(SceneCatalog.LevelSelect, run.Runtime.Scenes.ActiveSceneName);

        var input = run.Runtime.Input;
        input.SetPointers([new Pointer { Position = new Vec2(400, 300), IsDown = true }]);
        run.Frames(1);
        input.SetPointers([new Pointer { Position = new Vec2(200, 300), IsDown = true }]);
        run.Frames(1);
        // A drag of 200 to the left has moved the pages by 40. Let go there, they stay on page 1
        // and return to zero within the 40 frames.
        Assert.Equal(-40, select.pages.LocalPosition.X);
        input.SetPointers([new Pointer { Position = new Vec2(200, 300), IsDown = false }]);
        run.Frames(40);
        Assert.Equal((1, 0f), (select.currentPage, select.pages.LocalPosition.X));
    }

    [Fact]
    public void Closing_the_portal_returns_to_kings_court()
    {
        var (run, _) = Open(levelReached: 5);
        using var __ = run;
        run.Tap(Key.Escape);
        run.FramesUntil(() => Game.Exists && Game.Instance.TicksRun > 0, 300);
        Assert.Equal(LevelProgression.KingsCourt, Game.Instance.map.dungeonLevel);
    }
}
