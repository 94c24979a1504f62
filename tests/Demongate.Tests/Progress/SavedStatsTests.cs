/*
 * Checks the savedStats array, the compact copy of twelve progress fields in PlayerStats.
 * updateSavedStats writes the fields into the array, and setStats goes the other way, repairing
 * bad lengths and values and working out health afresh. Tests that restore call setStats and then,
 * where they compare the array, updateSavedStats, so that the comparison sees the fields. The
 * position of each value is part of the save format and must stay fixed.
 */
namespace Demongate.Tests.Progress;

public class SavedStatsTests
{
    // A distinct value in each of the twelve mirrored fields, so a swapped pair shows.
    private static PlayerStats Progressed() => new()
    {
        levelReached = 14, money = 1234, equippedWeapon = 7, equippedArmor = 3, equippedRing = 5, equippedAmulet = 9,
        playerLevel = 6, playerXp = 40, nextXpLevel = 372, baseStrength = 8, baseStamina = 13, baseDexterity = 6,
    };

    /// <summary>
    /// In order: level reached, money, weapon, armour, ring, amulet, player level, XP, XP for the
    /// next level, strength, stamina, dexterity.
    /// </summary>
    [Fact]
    public void ANewRecordHoldsTheDefaultLayout() =>
        Assert.Equal([1, 0, 1, 0, 0, 0, 1, 0, 100, 5, 12, 5], new PlayerStats().savedStats);

    [Fact]
    public void SavedStatsMirrorsTheTwelveProgressFieldsInOrder()
    {
        PlayerStats stats = Progressed();

        stats.updateSavedStats();

        Assert.Equal([14, 1234, 7, 3, 5, 9, 6, 40, 372, 8, 13, 6], stats.savedStats);
    }

    [Fact]
    public void RestoringTheSavedStatsGivesBackTheSavedProgress()
    {
        PlayerStats saved = Progressed();
        saved.updateSavedStats();
        // The separately stored copies disagree; the saved stats are the ones that count.
        var loaded = new PlayerStats
        {
            savedStats = (int[])saved.savedStats.Clone(), money = 1, playerLevel = 30, currentHealth = 2, maxDamage = 99, armor = 4,
            enemiesSlain = 12, levelsCleared = 3, questsCompleted = 2,
        };

        loaded.setStats();

        // Rebuilds the array from the fields; without this the test would compare an array that
        // setStats might never have read. Money, set to 1 above, must come back as 1234.
        loaded.updateSavedStats();
        Assert.Equal(saved.savedStats, loaded.savedStats);
        // Health is worked out from stamina and filled up, so the stored 2 is dropped.
        Assert.Equal(2 * loaded.stamina, loaded.maxHealth);
        Assert.Equal(loaded.maxHealth, loaded.currentHealth);
        Assert.Equal((0, 0), (loaded.maxDamage, loaded.armor));
        Assert.Equal((0, 0, 0), (loaded.enemiesSlain, loaded.levelsCleared, loaded.questsCompleted));
    }

    [Fact]
    public void ClearingTheRunResetsOnlyTheRunCounters()
    {
        var stats = new PlayerStats { enemiesSlain = 40, levelsCleared = 5, questsCompleted = 2, money = 300, levelReached = 9 };

        stats.clearCurrentRunData();

        Assert.Equal((0, 0, 0), (stats.enemiesSlain, stats.levelsCleared, stats.questsCompleted));
        Assert.Equal((300, 9), (stats.money, stats.levelReached));
    }

    /// <summary>
    /// The kept values show the ranges: weapon 21 falls back to 1 since weapons run from 1 to 20,
    /// while armour 11 falls back to 0, meaning none.
    /// </summary>
    [Theory]
    // savedStats index, value found -> value kept
    [InlineData(0, -3, 1)]
    [InlineData(1, -50, 0)]
    [InlineData(2, 0, 1)]
    [InlineData(2, 21, 1)]
    [InlineData(3, 11, 0)]
    [InlineData(4, -1, 0)]
    [InlineData(5, 99, 0)]
    [InlineData(6, 0, 1)]
    [InlineData(7, -5, 0)]
    [InlineData(8, 0, 100)]
    [InlineData(10, -4, 0)]
    public void AnImpossibleRestoredValueFallsBackAndIsLogged(int index, int found, int kept)
    {
        // Several rows use 0, so a warning left from an earlier row could satisfy the log check.
        Log.ClearRecent();
        var stats = new PlayerStats();
        stats.savedStats[index] = found;

        stats.setStats();

        stats.updateSavedStats();
        Assert.Equal(kept, stats.savedStats[index]);
        // The spaces match the whole number, so 0 is not found inside 100.
        Assert.True(Log.Contains(" " + found + " is "), "no warning names " + found);
    }

    [Fact]
    public void ArraysOfTheWrongLengthAreResizedBeforeAnythingIndexesThem()
    {
        var stats = new PlayerStats
        {
            savedStats = [5, 100],
            weapons = [1],
            potions = [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1],
            rings = [],
            questStatus = [2, 1],
            defeatedBosses = [1, 1, 1, 1, 1, 1, 1],
            equippedRing = 4,
        };

        stats.setStats();

        Assert.Equal((20, 10, 20, 75, 5), (stats.weapons.Length, stats.potions.Length, stats.rings.Length, stats.questStatus.Length, stats.defeatedBosses.Length));
        Assert.Equal([2, 1, 0], stats.questStatus[..3]);
        // The two entries present win, and the ring, missing from the short array, keeps its own
        // field's 4.
        Assert.Equal((5, 100, 4), (stats.levelReached, stats.money, stats.equippedRing));
        // Ring 20 is the highest number allowed, so it needs the empty array grown to its full
        // length.
        stats.MarkOwned(ItemCategory.Ring, 20);
        Assert.True(stats.Owns(ItemCategory.Ring, 20));
    }
}
