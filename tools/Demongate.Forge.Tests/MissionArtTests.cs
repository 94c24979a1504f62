using Demongate.Forge.Sprites.Quests;
using Demongate.Progress;
using Demongate.UI;

namespace Demongate.Forge.Tests;

public class MissionArtTests
{
    /// <summary>
    /// A mission is told apart at a glance: icons differ wherever the missions ask for different
    /// things or counts, and are alike only where two missions ask for exactly the same; every
    /// subject fits inside the medallion's rim.
    /// </summary>
    [Fact]
    public void Each_mission_icon_shows_what_it_asks_and_only_the_same_asks_share_a_picture()
    {
        var icons = QuestLibrary.Sprites().Where(s => s.Name.StartsWith(QuestArt.IconPrefix)).ToDictionary(s => s.Name, s => s.Picture);
        Assert.Equal(QuestList.All.Count, icons.Count);
        var byPicture = QuestList.All.Select((quest, i) => (quest, Bytes: Convert.ToBase64String(icons[QuestArt.IconOf(i + 1)].ToBytes())))
            .GroupBy(x => x.Bytes);
        foreach (var same in byPicture)
            Assert.Single(same.Select(x => (x.quest.counter, x.quest.target)).Distinct());
        Assert.All(icons.Values, icon => Assert.Equal((QuestIcons.Size, QuestIcons.Size), (icon.Width, icon.Height)));
        foreach (var counter in QuestList.All.Select(q => q.counter).Distinct())
        {
            var subject = QuestSubjects.Of(counter);
            Assert.True(subject.Width <= QuestIcons.Inside && subject.Height <= QuestIcons.Inside, $"{counter}: {subject.Width} × {subject.Height}");
        }
    }
}
