/*
 * Places a tome by its map marker, watches it float for thirty ticks, then walks the hero through
 * it twice and checks the reward, sound, mission and achievement.
 */
namespace Demongate.Tests.Pickups;

public class TomeTests
{
    /// <summary>A hall with a tome marker three tiles right of the hero, at the height of his body.</summary>
    private static readonly string[] Hall =
    [
        "##########",
        "#........#",
        "#........#",
        "#..T.....#",
        "##########",
    ];

    /// <summary>
    /// The reward is a third of nextXpLevel with the fraction dropped: 100 gives 33 and 300 gives
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(100, 33)]
    [InlineData(300, 100)]
    public void A_tome_floats_where_it_was_placed_and_teaches_a_third_of_the_next_level_once(int nextLevel, int taught)
    {
        using var rig = HeroRig.Standing(Hall, 7, 3);
        rig.Populate(5);
        int mission = Progress.QuestsForTest.FirstCounting(QuestTracking.TOMES_FOUND);
        Progress.QuestsForTest.Only(rig.Game, mission);
        var tome = rig.Find<Tome>();
        var stats = Main.playerStats;
        stats.nextXpLevel = nextLevel;
        int xp = stats.playerXp;
        var place = (tome.x, tome.y);
        // The marker is in row 3 from the top of five, which is cell 1 from the bottom.
        Assert.Equal((HeroRig.CellCentre(3), HeroRig.CellCentre(1)), place);
        var pictures = new List<int>();
        rig.Wait(30, () => pictures.Add(tome.frame));
        // One picture a tick: 2 to 24 takes 23 ticks, then the cycle starts again at 1 and reaches
        // 7 on tick 30.
        Assert.Equal([.. Enumerable.Range(2, 23), 1, 2, 3, 4, 5, 6, 7], pictures);
        Assert.Equal(place, (tome.x, tome.y));

        bool shown = false;
        var texts = rig.Game.fxManager.damageTextPool;
        // Over the tome and back: only the first pass takes it.
        rig.Play("40 Left\n40 Right", () => shown |= texts.Any(t => t.SceneObject.ActiveSelf && t.label!.Text == taught + " XP"));
        Assert.Equal(xp + taught, stats.playerXp);
        Assert.False(tome.alive || tome.isActive || tome.SceneObject.ActiveSelf);
        Assert.Equal(1, AchievementHandler.Instance.GetValue(ACHIEVEMENT.KNOWLEDGE_POWER));
        // Mission numbers start at 1, but questStatus is indexed from 0.
        Assert.Equal(QuestHandler.StateCompleted, Main.playerStats.questStatus[mission - 1]);
        Assert.Contains("healing", rig.Run.Runtime.Audio.RecentSounds);
        Assert.True(shown, "no \"" + taught + " XP\" over the hero");
    }
}
