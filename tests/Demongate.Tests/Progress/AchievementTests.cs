/*
 * Checks achievement counting and saving through a live AchievementHandler. The table feeds the
 * first test, which counts one achievement up to its target and then loads values straight from an
 * array. The second test takes the whole way round: it counts in one title scene, writes the save,
 * starts another scene on the same root and reads the values back.
 */
using static Demongate.Progress.ACHIEVEMENT;

namespace Demongate.Tests.Progress;

/// <summary>The twenty-four achievements: their titles and targets, how they count, and what the save keeps of them.</summary>
public class AchievementTests
{
    /// <summary>
    /// Titles, targets and save element names are written out literally, so changing one of them in
    /// AchievementList makes its row fail here.
    /// </summary>
    public static TheoryData<ACHIEVEMENT, string, int, string> Table => new()
    {
        { QUEST_HAS_BEGUN, "QUEST HAS BEGUN", 1, "quest_has_begun" },
        { LEVEL_UP, "LEVEL UP!", 1, "level_up" },
        { KNOWLEDGE_POWER, "KNOWLEDGE IS POWER!", 1, "knowledge_power" },
        { NOT_LOST, "I\u2019M NOT LOST!", 1, "not_lost" },
        { KEY_MASTER, "KEY MASTER", 250, "key_master" },
        { SICK_REFLEXES, "SICK REFLEXES", 1, "sick_reflexes" },
        { CRATE_SMASHER, "CRATE SMASHER!", 1000, "crate_smasher" },
        { SLAYER, "SLAYER!", 1000, "slayer" },
        { DETERMINED, "DETERMINED!", 1000, "determined" },
        { BATTLE_TESTED, "BATTLE TESTED!", 5000, "battle_tested" },
        { BOUGHT_WEAPON, "SHARPENED BLADE", 1, "bought_weapon" },
        { BOUGHT_ARMOR, "ARMORED!", 1, "bought_armor" },
        { BOUGHT_POTION, "MAGIC BREW", 1, "bought_potion" },
        { BOUGHT_RING, "TIL DEATH DO US PART", 1, "bought_ring" },
        { BOUGHT_AMULET, "KING OF BLING", 1, "bought_amulet" },
        { COLLECTOR, "THE COLLECTOR", 1, "collector" },
        { BLESSED, "BLESSED", 1, "blessed" },
        { SHOPAHOLIC, "SHOP-A-HOLIC", 5000, "shopaholic" },
        { BOSS1, "HORDE NO MORE", 1, "boss1" },
        { BOSS2, "EYE OF THE BEHOLDER", 1, "boss2" },
        { BOSS3, "SLAUGHTERED", 1, "boss3" },
        { BOSS4, "PEBBLED", 1, "boss4" },
        { BOSS5, "FUS-RO-DRAGONSLAYER!", 1, "boss5" },
        { LEGENDARY_HERO, "LEGENDARY HERO!", 1, "legendary_hero" },
    };

    /// <summary>
    /// Each achievement is reached at its target, not one short of it. A value loaded at or above
    /// the target marks it completed; play that crosses the target does not (nothing is announced).
    /// </summary>
    [Theory]
    [MemberData(nameof(Table))]
    public void Each_achievement_is_reached_at_its_target_and_a_saved_one_loads_completed(ACHIEVEMENT achievement, string title, int target, string element)
    {
        using var run = AchievementsForTest.Start(out var handler);
        var record = handler.Record(achievement);
        Assert.Equal((title, target, element), (record.achievementTitle, record.maxValue, AchievementList.Of(achievement).saveElement));
        Assert.StartsWith(AchievementList.ServiceIdPrefix, record.achievementID);

        // With a target of 1 this adds 0, so the step also shows that an empty increment reaches
        // nothing.
        handler.Increment(achievement, target - 1);
        Assert.False(record.IsReached);
        handler.Increment(achievement, 1);
        Assert.True(record.IsReached);
        Assert.False(record.completed);

        // Indexed by the enum's number, with one slot per achievement; the slots left null stand
        // for achievements that have no saved value.
        var saved = new int?[AchievementHandler.Count];
        saved[(int)achievement] = target - 1;
        handler.SetValuesFromSave(saved);
        Assert.Equal((target - 1, false), (record.currentValue, record.completed));
        saved[(int)achievement] = target;
        handler.SetValuesFromSave(saved);
        Assert.Equal((target, true), (record.currentValue, record.completed));
    }

    [Fact]
    public void Counts_go_past_their_targets_stop_at_the_largest_int_and_come_back_from_the_save()
    {
        var first = TestRun.Scene(SceneCatalog.TitleScreen);
        var handler = AchievementHandler.Instance;
        for (int i = 0; i < 300; i++) handler.Increment(KEY_MASTER, 1);
        handler.Increment(SHOPAHOLIC, int.MaxValue - 10);
        // The plain sum would be 1240 above the largest int and wrap to a negative number; the
        // count has to stop at int.MaxValue.
        handler.Increment(SHOPAHOLIC, 1250);
        handler.SetValue(BOSS5, 1);
        // Setting the same value twice must leave 1, since SetValue replaces the count where
        // Increment adds to it.
        handler.SetValue(BOSS5, 1);
        Main.saveGame();
        // The write has to be finished before the second run looks for the file.
        SaveGame.WaitForWrites();

        using var run = TestRun.Scene(SceneCatalog.TitleScreen, root: first.Root);
        // Fetched again after the new scene has started, so that the values checked come from the
        // load and not from the first run's handler.
        handler = AchievementHandler.Instance;
        // Makes sure the values really came from the save file before they are compared.
        Assert.Equal(SaveLoadOutcome.SaveFile, SaveGame.LastLoad);
        Assert.Equal((300, int.MaxValue, 1), (handler.GetValue(KEY_MASTER), handler.GetValue(SHOPAHOLIC), handler.GetValue(BOSS5)));
        // KEY_MASTER was loaded with 300 against a target of 250, so loading marks it completed;
        // SLAYER was not counted at all.
        Assert.True(handler.Record(KEY_MASTER).completed && handler.Record(SHOPAHOLIC).completed);
        Assert.False(handler.Record(SLAYER).completed);
    }
}
