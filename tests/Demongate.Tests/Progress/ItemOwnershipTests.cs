/*
 * Checks how PlayerStats keeps, per item category, what the player owns and wears, with item
 * numbers counted from 1. A test builds its own PlayerStats, acts on it through calls such as
 * MarkOwned or Equip, and reads the outcome back through Owns, Ownership and Equipped. The
 * collector test also needs a running AchievementHandler, because pollPurchases reports its result
 * there.
 */
namespace Demongate.Tests.Progress;

public class ItemOwnershipTests
{
    [Fact]
    public void ANewPlayerOwnsAndHoldsOnlyTheRustySword()
    {
        var stats = new PlayerStats();

        Assert.True(stats.Owns(ItemCategory.Weapon, 1));
        Assert.False(stats.Owns(ItemCategory.Weapon, 2));
        Assert.Equal(1, stats.Equipped(ItemCategory.Weapon));
        Assert.Equal([0, 0, 0], [stats.Equipped(ItemCategory.Armor), stats.Equipped(ItemCategory.Ring), stats.Equipped(ItemCategory.Amulet)]);
    }

    [Theory]
    [InlineData(ItemCategory.Weapon, 0)]
    [InlineData(ItemCategory.Weapon, 21)]
    [InlineData(ItemCategory.Armor, 11)]
    [InlineData(ItemCategory.Potion, -1)]
    [InlineData(ItemCategory.Ring, 21)]
    [InlineData(ItemCategory.Amulet, 1000)]
    public void AnUnknownItemNumberIsNeitherOwnedMarkedNorWorn(ItemCategory category, int item)
    {
        // The log outlives a single test, so it is emptied first. Otherwise an earlier warning
        // about the same number could satisfy the last check.
        Log.ClearRecent();
        var stats = new PlayerStats();
        // Ownership hands out the live array, so without the copy the later comparison would set
        // the array against itself and always pass.
        int[] ownedBefore = (int[])stats.Ownership(category).Clone();
        int wornBefore = stats.Equipped(category);

        stats.MarkOwned(category, item);
        stats.Equip(category, item);

        Assert.False(stats.Owns(category, item));
        Assert.Equal(ownedBefore, stats.Ownership(category));
        Assert.Equal(wornBefore, stats.Equipped(category));
        Assert.True(Log.Contains("number " + item + " is outside"), "no warning names " + item);
    }

    [Theory]
    [InlineData(ItemCategory.Armor, 0, 0)]
    [InlineData(ItemCategory.Ring, 0, 0)]
    [InlineData(ItemCategory.Weapon, 0, 4)]
    [InlineData(ItemCategory.Amulet, 20, 20)]
    public void EquippingZeroTakesOffEverythingButTheWeapon(ItemCategory category, int item, int worn)
    {
        // All slots start at 4, so 0 means taken off and 4 means the call changed nothing.
        var stats = new PlayerStats { equippedWeapon = 4, equippedArmor = 4, equippedRing = 4, equippedAmulet = 4 };

        stats.Equip(category, item);

        Assert.Equal(worn, stats.Equipped(category));
    }

    [Fact]
    public void PotionsAreOwnedButNeverWorn()
    {
        var stats = new PlayerStats();

        stats.MarkOwned(ItemCategory.Potion, 4);
        stats.Equip(ItemCategory.Potion, 4);

        Assert.True(stats.Owns(ItemCategory.Potion, 4));
        Assert.Equal(0, stats.Equipped(ItemCategory.Potion));
    }

    [Theory]
    [InlineData(null, 0, 1)]
    [InlineData(ItemCategory.Potion, 2, 1)]
    [InlineData(ItemCategory.Weapon, 0, 0)]
    [InlineData(ItemCategory.Amulet, 0, 0)]
    public void OwningEveryItemMakesTheCollector(ItemCategory? changed, int entry, int collector)
    {
        using var run = AchievementsForTest.Start(out AchievementHandler achievements);
        var stats = new PlayerStats();
        foreach (ItemCategory category in Enum.GetValues<ItemCategory>()) Array.Fill(stats.Ownership(category), 1);
        // Index 0 is item 1. A potion entry of 2 still counts as owned, while one 0 in any tested
        // category denies the achievement; null leaves every entry at 1.
        if (changed is { } category1) stats.Ownership(category1)[0] = entry;

        stats.pollPurchases();

        Assert.Equal(collector, achievements.GetValue(ACHIEVEMENT.COLLECTOR));
    }

    [Fact]
    public void OnlyABossesFirstDefeatCountsAsFirst()
    {
        var stats = new PlayerStats();

        Assert.True(stats.RecordBossDefeat(2));
        // A repeat returns false, and so does 5, which lies past the last index of the five
        // entries.
        Assert.False(stats.RecordBossDefeat(2));
        Assert.False(stats.RecordBossDefeat(5));
        Assert.Equal([0, 0, 1, 0, 0], stats.defeatedBosses);
    }
}
