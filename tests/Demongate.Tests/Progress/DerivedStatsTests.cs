/*
 * Checks how PlayerStats works out its attributes from worn items, owned potions and level-up
 * points. Equipment and potions are only inputs: the totals follow when updatePlayerStats is
 * called, so the tests set the fields first and recompute before they read. RaiseBaseStat needs no
 * such call afterwards, and RollCritical reads crit as it stands.
 */
namespace Demongate.Tests.Progress;

public class DerivedStatsTests
{
    /// <summary>
    /// Potions are numbered from 1 but stored from index 0, hence potion - 1; an entry of 1 marks
    /// an owned potion that gives its bonus.
    /// </summary>
    private static PlayerStats Wearing(int weapon, int armor, int ring, int amulet, params int[] ownedPotions)
    {
        var stats = new PlayerStats { equippedWeapon = weapon, equippedArmor = armor, equippedRing = ring, equippedAmulet = amulet };
        foreach (int potion in ownedPotions) stats.potions[potion - 1] = 1;
        stats.updatePlayerStats();
        return stats;
    }

    /// <summary>
    /// In each row maxHealth is twice the stamina and crit equals dexterity, as in the last one
    /// with 78 and 156, 21 and 21. Damage per hit is strength plus a part that depends on the
    /// weapon: 15 - 5 = 10 for weapon 1, 27 - 9 = 18 for weapon 5.
    /// </summary>
    [Theory]
    // weapon, armour, ring, amulet, potions -> strength, stamina, dexterity, crit, maxHealth, damage per hit
    [InlineData(1, 0, 0, 0, new int[0], 5, 12, 5, 5, 24, 15)]
    [InlineData(1, 1, 0, 0, new int[0], 5, 16, 5, 5, 32, 15)]
    [InlineData(1, 0, 2, 0, new int[0], 5, 13, 6, 6, 26, 15)]
    [InlineData(1, 0, 5, 0, new int[0], 5, 15, 7, 7, 30, 15)]
    [InlineData(1, 0, 0, 5, new int[0], 7, 15, 5, 5, 30, 17)]
    [InlineData(1, 0, 0, 0, new[] { 1, 2, 3 }, 6, 13, 6, 6, 26, 16)]
    [InlineData(5, 0, 0, 0, new[] { 10 }, 9, 12, 5, 5, 24, 27)]
    [InlineData(20, 10, 20, 20, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }, 25, 78, 21, 21, 156, 73)]
    public void WornItemsAndOwnedPotionsAddToTheBaseAttributes(int weapon, int armor, int ring, int amulet, int[] potions,
        int strength, int stamina, int dexterity, int crit, int maxHealth, int hitDamage)
    {
        PlayerStats stats = Wearing(weapon, armor, ring, amulet, potions);

        Assert.Equal((strength, stamina, dexterity, crit, maxHealth), (stats.strength, stats.stamina, stats.dexterity, stats.crit, stats.maxHealth));
        Assert.Equal(hitDamage, stats.HitDamage());
    }

    [Fact]
    public void RecomputingTwiceGivesTheSameNumbers()
    {
        PlayerStats stats = Wearing(3, 2, 4, 6, 1, 5);
        var first = (stats.strength, stats.stamina, stats.dexterity, stats.crit, stats.maxHealth);

        // The bonuses must be added to the base values again, not to the totals of the first call,
        // or they would count twice.
        stats.updatePlayerStats();

        Assert.Equal(first, (stats.strength, stats.stamina, stats.dexterity, stats.crit, stats.maxHealth));
    }

    [Fact]
    public void APotionEntryOtherThanOneAddsNothingButCountsAsOwned()
    {
        var stats = new PlayerStats();
        // Index 1 holds potion 2. The bonus needs an entry of exactly 1, while Owns accepts this 2
        // as well.
        stats.potions[1] = 2;

        stats.updatePlayerStats();

        Assert.Equal(5, stats.strength);
        Assert.True(stats.Owns(ItemCategory.Potion, 2));
    }

    [Fact]
    public void RecomputingLeavesCurrentHealthAlone()
    {
        var stats = new PlayerStats { currentHealth = 7, equippedArmor = 10 };

        stats.updatePlayerStats();

        Assert.Equal(7, stats.currentHealth);
    }

    /// <summary>
    /// A point of stamina raises maxHealth by 2, from 24 to 26, and current health by the same 2 up
    /// to that maximum: 10 becomes 12, but 25 becomes 26 and not 27.
    /// </summary>
    [Theory]
    // attribute, health before -> strength, maxHealth, crit, health after
    [InlineData(StatAttribute.Strength, 24, 6, 24, 5, 24)]
    [InlineData(StatAttribute.Stamina, 10, 5, 26, 5, 12)]
    [InlineData(StatAttribute.Stamina, 25, 5, 26, 5, 26)]
    [InlineData(StatAttribute.Dexterity, 24, 5, 24, 6, 24)]
    public void ALevelUpPointRaisesOneAttribute(StatAttribute attribute, int healthBefore, int strength, int maxHealth, int crit, int healthAfter)
    {
        var stats = new PlayerStats();
        stats.updatePlayerStats();
        stats.currentHealth = healthBefore;

        stats.RaiseBaseStat(attribute);

        Assert.Equal((strength, maxHealth, crit, healthAfter), (stats.strength, stats.maxHealth, stats.crit, stats.currentHealth));
        Assert.Equal(10 + strength, stats.HitDamage());
    }

    /// <summary>
    /// At 50 percent about 500 of the 1000 rolls should be critical, and the range leaves 60 either
    /// way; the fixed seed keeps the result repeatable. At 0 and 100 percent no deviation is
    /// allowed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(50, 440, 560)]
    [InlineData(100, 1000, 1000)]
    public void CriticalChanceIsCritPercent(int crit, int fewest, int most)
    {
        using var run = TestRun.Engine(seed: 7);
        // Crit is set directly and not recomputed, because updatePlayerStats would replace it with
        // the derived value.
        var stats = new PlayerStats { crit = crit };

        int criticals = 0;
        for (int i = 0; i < 1000; i++) if (stats.RollCritical()) criticals++;

        Assert.InRange(criticals, fewest, most);
    }
}
