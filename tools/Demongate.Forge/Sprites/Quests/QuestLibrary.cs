/*
 * Gathers the pictures painted by QuestIcons, MissionPlates and AchievementBadges under the names
 * QuestArt gives them. Sprites pairs names with pictures, Build adds those pairs to an atlas, and
 * QuestSheet reads the same pairs for its preview.
 */
using Demongate.Core;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Progress;
using Demongate.UI;

namespace Demongate.Forge.Sprites.Quests;

/// <summary>The "quests" library: the 75 mission icons, the missions' plates and the achievement badges, each pivoted on its centre.</summary>
public static class QuestLibrary
{
    /// <summary>
    /// Icon numbers start at 1 and follow the order of QuestList.All, so reordering that list
    /// changes which picture each name holds. Names must be unique, because QuestSheet keys a
    /// dictionary by them.
    /// </summary>
    public static IEnumerable<(string Name, Canvas Picture)> Sprites() =>
    [
        .. QuestList.All.Select((quest, i) => (QuestArt.IconOf(i + 1), QuestIcons.Paint(quest))),
        (QuestArt.RowBackground, MissionPlates.Row()),
        (QuestArt.EmptySlot, MissionPlates.Empty()),
        (QuestArt.PopupPlate, MissionPlates.Popup()),
        (QuestArt.BarFrame, MissionPlates.BarFrame()),
        (QuestArt.BarFill, MissionPlates.BarFill()),
        .. Enum.GetValues<ACHIEVEMENT>().Select(a => (QuestArt.BadgeOf(a), AchievementBadges.Paint(a))),
    ];

    public static AtlasBuilder Build(ArtLibrary art)
    {
        var atlas = new AtlasBuilder(art);
        foreach (var (name, picture) in Sprites())
            atlas.Sprite(name, picture, new PixelFrame(picture.Width, picture.Height, picture.Width / 2, picture.Height / 2));
        return atlas;
    }
}
