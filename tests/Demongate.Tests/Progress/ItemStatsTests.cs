/*
 * Checks the item table that ItemStats serves and the helpers that turn item numbers into art
 * names and swing delays. A cell is addressed by category, item number from 1 and column, and can
 * be read as text or as a number. The tests cover fixed sample rows, rules that hold across the
 * table, and numbers outside it. ItemArt and WeaponSpeed are static and work from the number
 * alone, so those tests need no table.
 */
namespace Demongate.Tests.Progress;

public class ItemStatsTests
{
    /// <summary>
    /// One table serves all the tests here, which only read from it.
    /// </summary>
    private static readonly ItemStats items = new();

    [Theory]
    [InlineData(ItemCategory.Weapon, 20)]
    [InlineData(ItemCategory.Armor, 10)]
    [InlineData(ItemCategory.Potion, 10)]
    [InlineData(ItemCategory.Ring, 20)]
    [InlineData(ItemCategory.Amulet, 20)]
    public void EachCategoryHasItsRowCount(ItemCategory category, int count) =>
        Assert.Equal(count, items.Count(category));

    /// <summary>
    /// Labels and values pair up by position: the rapier's DMG is 18 and its SPD is 4. A position
    /// with an empty label is expected to read as 0.
    /// </summary>
    [Theory]
    [InlineData(ItemCategory.Weapon, 1, "RUSTY SWORD", 0, "DMG", "SPD", "", 10, 3, 0)]
    [InlineData(ItemCategory.Weapon, 5, "RAPIER", 400, "DMG", "SPD", "", 18, 4, 0)]
    [InlineData(ItemCategory.Weapon, 14, "DRAGONBONE CRUSHER", 1450, "DMG", "SPD", "", 36, 3, 0)]
    [InlineData(ItemCategory.Weapon, 20, "ROYAL CRUSHER", 3400, "DMG", "SPD", "", 48, 3, 0)]
    [InlineData(ItemCategory.Armor, 1, "COMBAT HARNESS", 250, "STA", "", "", 4, 0, 0)]
    [InlineData(ItemCategory.Armor, 10, "ARMOR OF KINGS", 925, "STA", "", "", 40, 0, 0)]
    [InlineData(ItemCategory.Potion, 3, "POTION OF DEXTERITY", 150, "DEX", "", "", 1, 0, 0)]
    [InlineData(ItemCategory.Potion, 10, "POTION OF CHAMPIONS", 400, "STR", "", "", 4, 0, 0)]
    [InlineData(ItemCategory.Ring, 5, "RING OF STRENGTH", 200, "STA", "DEX", "", 3, 2, 0)]
    [InlineData(ItemCategory.Ring, 12, "LORDS SIGNET", 525, "STA", "DEX", "", 6, 6, 0)]
    [InlineData(ItemCategory.Ring, 20, "KINGS GRACE", 1675, "STA", "DEX", "", 10, 10, 0)]
    [InlineData(ItemCategory.Amulet, 5, "AMULET OF STAMINA", 200, "STA", "STR", "", 3, 2, 0)]
    [InlineData(ItemCategory.Amulet, 12, "AMULET OF LIFE II", 525, "STA", "STR", "", 6, 6, 0)]
    [InlineData(ItemCategory.Amulet, 19, "AMULET OF KINGS", 1450, "STA", "STR", "", 10, 9, 0)]
    public void RowsHoldTheirNamesPricesAndStats(ItemCategory category, int item, string name, int price,
        string label1, string label2, string label3, int value1, int value2, int value3)
    {
        Assert.Equal(name, items.Text(category, item, ItemColumn.Name));
        Assert.Equal(price, items.Number(category, item, ItemColumn.Price));
        Assert.Equal([label1, label2, label3],
            [items.Text(category, item, ItemColumn.Label1), items.Text(category, item, ItemColumn.Label2), items.Text(category, item, ItemColumn.Label3)]);
        Assert.Equal([value1, value2, value3],
            [items.Number(category, item, ItemColumn.Value1), items.Number(category, item, ItemColumn.Value2), items.Number(category, item, ItemColumn.Value3)]);
    }

    [Fact]
    public void EmptyCellsAreEmptyTextAndReadAsZero()
    {
        // Number gives 0 for an empty cell as well as for a written "0", so only the Text check
        // can tell the two apart.
        for (int weapon = 1; weapon <= 20; weapon++)
        {
            Assert.Equal("", items.Text(ItemCategory.Weapon, weapon, ItemColumn.Value3));
            Assert.Equal(0, items.Number(ItemCategory.Weapon, weapon, ItemColumn.Value3));
        }
        for (int potion = 1; potion <= 10; potion++) Assert.Equal("", items.Text(ItemCategory.Potion, potion, ItemColumn.Value2));
        // Armour's second value is written "0" under an empty label, not left empty.
        for (int armor = 1; armor <= 10; armor++)
        {
            Assert.Equal("0", items.Text(ItemCategory.Armor, armor, ItemColumn.Value2));
            Assert.Equal("", items.Text(ItemCategory.Armor, armor, ItemColumn.Label2));
        }
    }

    [Fact]
    public void PricesRiseWithTheItemNumberAndOnlyTheFirstWeaponIsFree()
    {
        foreach (ItemCategory category in Enum.GetValues<ItemCategory>())
        {
            // Starts at 2 because each item is compared with the one before it. The comparison is
            // strict, so two equal prices in a row fail as well.
            for (int item = 2; item <= items.Count(category); item++)
                Assert.True(items.Number(category, item, ItemColumn.Price) > items.Number(category, item - 1, ItemColumn.Price),
                    category + " " + item + " is not dearer than the one before");
        }
        Assert.Equal(0, items.Number(ItemCategory.Weapon, 1, ItemColumn.Price));
    }

    /// <summary>
    /// A weapon's second value is its speed class. SwingDelay has delays for classes 1 to 4 and
    /// otherwise keeps the current one, so a value outside that range would give the weapon no
    /// delay of its own.
    /// </summary>
    [Fact]
    public void SpeedClassesStayWithinTheSwingDelayTable()
    {
        for (int weapon = 1; weapon <= 20; weapon++)
            Assert.InRange(items.Number(ItemCategory.Weapon, weapon, ItemColumn.Value2), 2, 4);
    }

    [Theory]
    [InlineData(ItemCategory.Weapon, 0)]
    [InlineData(ItemCategory.Weapon, 21)]
    [InlineData(ItemCategory.Armor, 11)]
    [InlineData(ItemCategory.Potion, -3)]
    [InlineData(ItemCategory.Ring, int.MaxValue)]
    [InlineData(ItemCategory.Amulet, int.MinValue)]
    public void AnItemNumberOutsideTheTableReadsEmptyAndIsLogged(ItemCategory category, int item)
    {
        // Emptied first, so the warning found below must come from these two reads.
        Log.ClearRecent();

        Assert.Equal("", items.Text(category, item, ItemColumn.Name));
        Assert.Equal(0, items.Number(category, item, ItemColumn.Price));

        Assert.True(Log.Contains("number " + item + " is outside"), "no warning names " + item);
    }

    /// <summary>
    /// Odd numbers are swords and even ones maces, and each pair shares an art number, (weapon + 1)
    /// / 2 in whole numbers: 11 gives 12 / 2 = 6, and 20 gives 21 / 2 = 10.
    /// </summary>
    [Theory]
    [InlineData(1, "sword1", false)]
    [InlineData(2, "mace1", true)]
    [InlineData(11, "sword6", false)]
    [InlineData(19, "sword10", false)]
    [InlineData(20, "mace10", true)]
    public void WeaponArtAlternatesEdgedAndBlunt(int weapon, string art, bool blunt)
    {
        Assert.Equal(art, ItemArt.WeaponArtName(weapon));
        Assert.Equal(blunt, ItemArt.IsBluntWeapon(weapon));
    }

    /// <summary>
    /// Here 0 is a valid number with art of its own, so the range is 0 to 10: -1 is raised to 0 and
    /// 11 is lowered to 10.
    /// </summary>
    [Theory]
    [InlineData(0, "armor00")]
    [InlineData(3, "armor03")]
    [InlineData(10, "armor10")]
    [InlineData(11, "armor10")]
    [InlineData(-1, "armor00")]
    public void ArmorArtIsTwoDigitsClampedToTheCatalogue(int armor, string art) =>
        Assert.Equal(art, ItemArt.ArmorArtName(armor));

    /// <summary>
    /// Weapons have no art for 0, so 0 becomes weapon 1 and 99 becomes weapon 20. Both cases must
    /// also leave a warning that names the number asked for.
    /// </summary>
    [Theory]
    [InlineData(0, "sword1")]
    [InlineData(99, "mace10")]
    public void AWeaponNumberOutsideTheCatalogueShowsTheNearestWeapon(int weapon, string art)
    {
        Log.ClearRecent();
        Assert.Equal(art, ItemArt.WeaponArtName(weapon));
        Assert.True(Log.Contains("weapon number " + weapon));
    }

    /// <summary>
    /// Icon names take the number as it is, "armor1", whereas the worn armour art pads it to two
    /// digits, as in "armor03". Mixing up the two forms would ask for a name that the other set
    /// uses.
    /// </summary>
    [Theory]
    [InlineData(ItemCategory.Weapon, 12, "shop_icon_weapon12")]
    [InlineData(ItemCategory.Armor, 1, "shop_icon_armor1")]
    [InlineData(ItemCategory.Potion, 10, "shop_icon_potion10")]
    [InlineData(ItemCategory.Ring, 7, "shop_icon_ring7")]
    [InlineData(ItemCategory.Amulet, 20, "shop_icon_amulet20")]
    public void ShopIconsCarryTheItemNumberWithoutLeadingZeros(ItemCategory category, int item, string icon) =>
        Assert.Equal(icon, ItemArt.ShopIconName(category, item));

    /// <summary>
    /// Classes 1 to 4 give 11 minus the class. The current delay of 12 is none of those results, so
    /// getting 12 back shows that it was kept.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 9)]
    [InlineData(3, 8)]
    [InlineData(4, 7)]
    [InlineData(0, 12)]
    [InlineData(5, 12)]
    public void SpeedClassSetsTheSwingDelayAndAnyOtherClassKeepsIt(int speedClass, int delay) =>
        Assert.Equal(delay, WeaponSpeed.SwingDelay(speedClass, currentDelay: 12));
}
