/*
 * Shows the achievements a page at a time through a fixed set of entries that are refilled, not
 * rebuilt. Build creates the entries, buttons and pager dots; the arrows and sideways steps past
 * the edge go through showPage, which limits the page number and calls refresh. Refresh reads the
 * tracked progress afresh, and also runs whenever the window starts to slide in, so counts that
 * changed while it was closed show up.
 */
using Demongate.Engine;
using Demongate.Progress;

namespace Demongate.UI;

/// <summary>
/// The achievements page, opened from the stats menu: the twenty-four achievements, twelve to a
/// page in two columns, each with its progress. It only reads the counts; nothing it does is saved.
/// </summary>
public sealed class AchievementsMenu : CustomWindow
{
    public const string WindowName = "achievements_menu";
    public const int PerPage = 12;

    private const int PanelWidth = 448, PanelHeight = 300, Columns = 2, ColumnStep = 216, FirstRowY = 94, RowStep = 34;
    private const float PagerY = -122, ArrowX = 40, PagerDotStep = 10, CloseX = 152;

    /// <summary>
    /// Rounds up so that a part-filled last page still counts: 24 achievements give 35 / 12 = 2
    /// pages, and 25 would give 3.
    /// </summary>
    public static int PageCount => (AchievementHandler.Count + PerPage - 1) / PerPage;

    public readonly List<AchievementEntry> entries = new();
    public readonly List<SpriteRenderer> pagerDots = new();

    /// <summary>The page shown, from 1.</summary>
    public int currentPage = 1;

    public override void Awake()
    {
        // Removing before adding keeps a single subscription even if Awake runs again.
        onSlideInStart -= refresh;
        onSlideInStart += refresh;
    }

    public override void OnDestroy() => onSlideInStart -= refresh;

    public void closeClicked() => WindowManager.Instance.HideMenu(this);

    public void previousPage() => showPage(currentPage - 1);

    public void nextPage() => showPage(currentPage + 1);

    /// <summary>Shows page <paramref name="page"/>, kept within the pages there are.</summary>
    public void showPage(int page)
    {
        currentPage = Math.Clamp(page, 1, PageCount);
        refresh();
    }

    public void refresh()
    {
        // Without a handler there is no progress to read, and the loop below hides all the
        // entries.
        var handler = AchievementHandler.Exists ? AchievementHandler.Instance : null;
        int first = (currentPage - 1) * PerPage;
        for (int i = 0; i < entries.Count; i++)
        {
            int index = first + i;
            if (handler == null || index >= AchievementHandler.Count)
            {
                entries[i].SceneObject.SetActive(false);
                continue;
            }
            // The cast relies on the ACHIEVEMENT values running from 0 without gaps in display
            // order; on page 2 the first entry shows value 12.
            var achievement = (ACHIEVEMENT)index;
            entries[i].show(AchievementList.Of(achievement), handler.Record(achievement));
        }
        for (int i = 0; i < pagerDots.Count; i++) pagerDots[i].Color = Color.White.WithAlpha(i == currentPage - 1 ? 1 : 0.2f);
    }

    // Stepping past the first or last button sideways turns the page, as in the level select.
    protected override void stepPastEdge(Direction direction)
    {
        // Up and down are ignored here. On the first or last page showPage's limit keeps the page
        // where it is.
        if (direction == Direction.Left) previousPage();
        else if (direction == Direction.Right) nextPage();
    }

    public static SceneObject Build(SceneObject? parent)
    {
        var root = WindowBuilder.Root("AchievementsMenu", parent);
        var menu = root.AddComponent<AchievementsMenu>();
        WindowBuilder.Veil(root);
        WindowBuilder.Panel(root, 0, 0, PanelWidth, PanelHeight);
        WindowBuilder.Title(root, "ACHIEVEMENTS", 0, PanelHeight / 2 - 22);
        for (int i = 0; i < PerPage; i++)
        {
            // Columns lie evenly about the middle, at -108 and 108, which leaves 8 units between
            // entries 208 wide. The row comes from whole-number division, so entries 0 and 1 share
            // the top row and entry 11 lands at 94 - 5 * 34 = -76.
            float x = (i % Columns - (Columns - 1) / 2f) * ColumnStep;
            menu.entries.Add(AchievementEntry.Build(root, "Entry" + (i + 1), x, FirstRowY - i / Columns * RowStep));
        }
        WindowBuilder.Button(menu, root, "Close", ButtonLook.Wide, "BACK", CloseX, PagerY, menu.closeClicked);
        WindowBuilder.Button(menu, root, "Previous", ButtonLook.Small, "<", -ArrowX, PagerY, menu.previousPage);
        WindowBuilder.Button(menu, root, "Next", ButtonLook.Small, ">", ArrowX, PagerY, menu.nextPage);
        for (int i = 0; i < PageCount; i++)
            menu.pagerDots.Add(WindowBuilder.Picture(root, WindowArt.PagerDot, (i - (PageCount - 1) / 2f) * PagerDotStep, PagerY));
        // Runs after the entries and dots exist, so that the menu starts out showing its current
        // page.
        menu.refresh();
        return root;
    }
}
