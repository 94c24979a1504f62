using System.Globalization;
using Demongate.Progress;

namespace Demongate.UI;

/// <summary>
/// The "quests" sprite library: an icon per mission, showing what it asks for; the missions row's
/// background and the cover of an empty slot; the quest popup's plate; and a badge per achievement.
/// </summary>
public static class QuestArt
{
    public const string Library = "quests";

    public const string IconPrefix = "quest_icon";
    public const string RowBackground = "quest_display1";
    public const string EmptySlot = "quest_empty";
    public const string PopupPlate = "quest_popup";
    public const string BadgePrefix = "achievement_";

    /// <summary>The achievements page's progress bar: its frame, and the fill drawn from the left.</summary>
    public const string BarFrame = "achievement_bar_frame", BarFill = "achievement_bar_fill";

    /// <summary>"quest_icon12" for quest 12.</summary>
    public static string IconOf(int questNumber) => IconPrefix + questNumber.ToString(CultureInfo.InvariantCulture);

    /// <summary>"achievement_slayer" for the slayer's badge: the achievement's save-file name.</summary>
    public static string BadgeOf(ACHIEVEMENT achievement) => BadgePrefix + AchievementList.Of(achievement).saveElement;

    /// <summary>Every picture of the library, by name.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        .. Enumerable.Range(1, QuestList.All.Count).Select(IconOf),
        RowBackground, EmptySlot, PopupPlate, BarFrame, BarFill,
        .. Enum.GetValues<ACHIEVEMENT>().Select(BadgeOf),
    ];
}
