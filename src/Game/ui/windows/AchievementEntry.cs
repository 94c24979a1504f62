/*
 * Builds one row of the achievements page and fills it with an achievement's data. Build lays out
 * the child pictures and texts once and keeps references to the ones that change; show then
 * rewrites those parts, so the same entry can present another achievement when the page turns. The
 * entry stores no achievement or progress of its own, so it stays as it is until show is called
 * again.
 */
using System.Globalization;
using Demongate.Engine;
using Demongate.Progress;

namespace Demongate.UI;

/// <summary>
/// One achievement on the achievements page: its badge (in colour once reached, dimmed before),
/// title, a line saying what it asks, the progress towards it as numbers and as a bar.
/// </summary>
public sealed class AchievementEntry : Component
{
    public const int Width = 208;
    public const string ReachedText = "DONE";

    /// <summary>
    /// Offsets from the entry's own centre, so the entry can stand anywhere in a window; the right
    /// edge of 104 is half of Width.
    /// </summary>
    private const int BadgeX = -92, TextX = -76, RightX = 104, TitleY = 8, DescriptionY = -2, BarY = -11;

    private static readonly Color Unreached = new(0.35f, 0.35f, 0.4f), Description = new(0.78f, 0.74f, 0.7f);

    public SpriteRenderer? badge, barFill;
    public TextMesh? txtTitle, txtDescription, txtProgress;

    public void show(AchievementInfo achievement, AchievementTracking progress)
    {
        // The menu switches off entries that have no achievement to show, so an entry given one
        // has to be switched on again.
        SceneObject.SetActive(true);
        bool reached = progress.IsReached;
        App.Sprites.Get(QuestArt.Library).ShowSprite(badge, QuestArt.BadgeOf(achievement.id));
        if (badge != null) badge.Color = reached ? Color.White : Unreached;
        if (txtTitle != null)
        {
            txtTitle.Text = achievement.title;
            txtTitle.Color = reached ? WindowBuilder.Gilt : Color.White;
        }
        if (txtDescription != null) txtDescription.Text = achievement.description;
        if (txtProgress != null)
            txtProgress.Text = reached ? ReachedText : Number(progress.currentValue) + "/" + Number(progress.maxValue);
        // The cast keeps the division from dropping its fraction: 3 of 12 fills 0.25 of the bar
        // instead of 0. A count beyond its maximum is held at a full bar.
        if (barFill != null) barFill.FillAmount = Math.Clamp(progress.currentValue / (float)progress.maxValue, 0, 1);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>An entry centred on (<paramref name="x"/>, <paramref name="y"/>) of the window <paramref name="root"/>.</summary>
    public static AchievementEntry Build(SceneObject root, string name, float x, float y)
    {
        var obj = SceneObject.Create(name, root);
        obj.Layer = RenderLayer.Interface;
        obj.LocalPosition = new Vec3(x, y, 0);
        var entry = obj.AddComponent<AchievementEntry>();
        // This badge holds the place until show swaps in the one that belongs to the achievement.
        entry.badge = WindowBuilder.Picture(obj, QuestArt.BadgeOf(ACHIEVEMENT.QUEST_HAS_BEGUN), BadgeX, 0, WindowBuilder.DecorOrder, QuestArt.Library);
        entry.txtTitle = WindowBuilder.Text(obj, "Title", "", TextX, TitleY, TextAlignment.Left);
        entry.txtProgress = WindowBuilder.Text(obj, "Progress", "", RightX, TitleY, TextAlignment.Right);
        entry.txtProgress.Color = WindowBuilder.Gilt;
        entry.txtDescription = WindowBuilder.Text(obj, "Description", "", TextX, DescriptionY, TextAlignment.Left);
        entry.txtDescription.Color = Description;
        float barMiddle = (TextX + RightX) / 2f;
        WindowBuilder.Picture(obj, QuestArt.BarFrame, barMiddle, BarY, WindowBuilder.DecorOrder, QuestArt.Library);
        // The bar is centred between the text's left edge and the right edge, (-76 + 104) / 2 =
        // 14. The fill is placed by its left end, half its width left of that middle, to line up
        // with the frame.
        float fillLeft = barMiddle - HudArt.SizeOf(QuestArt.BarFill, QuestArt.Library).X / 2;
        entry.barFill = HudArt.Place(QuestArt.BarFill, obj, fillLeft, BarY, WindowBuilder.ButtonOrder, leftPivot: true, library: QuestArt.Library);
        return entry;
    }
}
