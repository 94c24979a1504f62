/*
 * Checks buying from the row's press to the save file, including purchases that must be refused.
 * Each test sets up coins and ownership, opens a page, presses buy and answers the question, then
 * compares the record, the rows and the achievements. Rows count items from 1 while the ownership
 * arrays count from 0, hence the item - 1 indexes.
 */
namespace Demongate.Tests.UI.Shop;

public class ShopPurchaseTests
{
    /// <summary>
    /// A press of a row's buy button with the coins given, in a new game (weapon 1 owned and worn)
    /// or after "owned" items were bought: whether the question is asked, and after YES the coins,
    /// what is owned and worn, the row's state and the save file on disk.
    /// </summary>
    [Theory]
    [InlineData(ShopPage.WEAPONS, 2, 250, "", true, 0, 2, ShopItemRow.StateEquipped)]
    [InlineData(ShopPage.WEAPONS, 2, 249, "", false, 249, 1, ShopItemRow.StateBuy)]
    [InlineData(ShopPage.WEAPONS, 3, 5000, "", false, 5000, 1, ShopItemRow.StateBuy)]
    [InlineData(ShopPage.WEAPONS, 1, 5000, "", false, 5000, 1, ShopItemRow.StateEquipped)]
    [InlineData(ShopPage.WEAPONS, 3, 300, "2", true, 0, 3, ShopItemRow.StateEquipped)]
    [InlineData(ShopPage.ARMOR, 1, 300, "", true, 50, 1, ShopItemRow.StateEquipped)]
    [InlineData(ShopPage.POTIONS, 1, 100, "", true, 0, 0, ShopItemRow.StateOwnedPotion)]
    [InlineData(ShopPage.RINGS, 2, 1000, "1", true, 875, 2, ShopItemRow.StateEquipped)]
    [InlineData(ShopPage.AMULETS, 1, 99, "", false, 99, 0, ShopItemRow.StateBuy)]
    public void A_purchase_is_asked_paid_worn_and_saved_or_refused_whole(ShopPage page, int item, int money, string owned, bool asked, int moneyAfter, int wornAfter, int stateAfter)
    {
        using var run = ShopDriver.Caravan();
        var stats = Main.playerStats;
        var category = (ItemCategory)((int)page - 1);
        foreach (var number in owned.Split(' ', StringSplitOptions.RemoveEmptyEntries)) stats.MarkOwned(category, int.Parse(number));
        // The whole string is parsed as one number here, so a case's "owned" must be empty or a
        // single item.
        if (owned.Length > 0) stats.Equip(category, int.Parse(owned));
        stats.money = money;
        var shop = run.OpenPage(page);
        // The clone freezes the ownership as it was, so the later check cannot compare an array
        // with itself. The achievement's value is noted because only its growth is checked.
        var before = (Owned: (int[])stats.Ownership(category).Clone(), Shopaholic: AchievementHandler.Instance.GetValue(ACHIEVEMENT.SHOPAHOLIC));
        // Puts the prepared state on disk first, so a refused purchase can be compared with a save
        // that matches it.
        Main.saveGame();
        var savedBefore = ShopDriver.Saved();

        // Buy returns false when no question appears, which covers too few coins, a locked row and
        // an item already worn.
        Assert.Equal(asked, run.Buy(shop.Row(item)));

        Assert.Equal((moneyAfter, wornAfter, stateAfter), (stats.money, stats.Equipped(category), shop.Row(item).buttonState));
        var saved = ShopDriver.Saved();
        if (asked)
        {
            Assert.True(stats.Owns(category, item));
            // This achievement grows by the coins spent: armour 1 takes 300 down to 50, so it must
            // rise by 250.
            Assert.Equal(money - moneyAfter, AchievementHandler.Instance.GetValue(ACHIEVEMENT.SHOPAHOLIC) - before.Shopaholic);
            Assert.Equal((moneyAfter, 1, wornAfter), (saved.money, saved.Ownership(category)[item - 1], saved.Equipped(category)));
            // Buying an item unlocks the next row; the last row has none after it.
            if (item < shop.rows.Count) Assert.False(shop.Row(item + 1).locked);
        }
        else
        {
            Assert.Equal(before.Owned, stats.Ownership(category));
            Assert.Equal(before.Shopaholic, AchievementHandler.Instance.GetValue(ACHIEVEMENT.SHOPAHOLIC));
            Assert.Equal(savedBefore.money, saved.money);
            Assert.Equal(savedBefore.Ownership(category), saved.Ownership(category));
        }
    }

    [Fact]
    public void The_weapons_page_of_a_new_game_and_the_rows_after_the_first_purchase()
    {
        using var run = ShopDriver.Caravan(money: 250);
        var shop = run.OpenPage(ShopPage.WEAPONS);
        Assert.Equal("WEAPONS", shop.bannerTitle!.Text);
        Assert.Equal(20, shop.rows.Count);
        Assert.Equal((ShopItemRow.StateEquipped, "RUSTY SWORD", "$0"), (shop.Row(1).buttonState, shop.Row(1).name.Text, shop.Row(1).cost.Text));
        Assert.Equal((ShopItemRow.StateBuy, false, "WOODEN CLUB", "$250"), (shop.Row(2).buttonState, shop.Row(2).locked, shop.Row(2).name.Text, shop.Row(2).cost.Text));
        Assert.All(shop.rows.Skip(2), row => Assert.True(row.locked));
        // A weapon fills two of the stat places, so the third is hidden.
        Assert.Equal(("DMG", "12", "SPD", "2", false), (shop.Row(2).statLabels[0].Text, shop.Row(2).statValues[0].Text, shop.Row(2).statLabels[1].Text, shop.Row(2).statValues[1].Text, shop.Row(2).statLabels[2].SceneObject.ActiveSelf));

        // The steps of Buy are done by hand here, because the question's text has to be read
        // before it is answered.
        shop.Row(2).buyItemClicked();
        run.Settle();
        var alert = WindowDriver.Top<AlertMenu>();
        Assert.Equal(("Confirm Purchase", "Are you sure you wish to purchase WOODEN CLUB for 250 coins?", "NO", "YES"), (alert.title, alert.description, alert.button1Text, alert.button2Text));
        alert.button2Clicked();
        run.Settle();

        Assert.Equal((ShopItemRow.StateEquip, ShopItemRow.StateEquipped, false), (shop.Row(1).buttonState, shop.Row(2).buttonState, shop.Row(3).locked));
        Assert.Equal((1, 1), (AchievementHandler.Instance.GetValue(ACHIEVEMENT.BOUGHT_WEAPON), AchievementHandler.Instance.GetValue(ACHIEVEMENT.SHOPAHOLIC) >= 250 ? 1 : 0));
        Assert.Equal(ItemArt.WeaponArtName(2), ItemArt.WeaponArtName(run.GameScene.player.weapon!.type));
    }

    [Fact]
    public void Rows_that_no_catalogue_item_backs_and_repeated_answers_change_nothing()
    {
        using var run = ShopDriver.Caravan(money: 5000);
        var shop = run.OpenPage(ShopPage.RINGS);
        var stats = Main.playerStats;
        var row = shop.Row(1);
        // Numbers below the first item, one past the 20 in the list, and the largest int. The
        // handlers are called directly, so each has to check the number itself.
        foreach (int number in new[] { 0, -3, 21, int.MaxValue })
        {
            row.itemNum = number;
            row.buyItemClicked();
            row.confirmedPurchase();
            row.equipButtonClicked();
        }
        // Gives a wrongly raised question time to appear before the top window is checked.
        run.Settle();
        Assert.IsType<ShopMenu>(WindowManager.Instance.TopWindow());
        Assert.Equal((5000, 0), (stats.money, stats.equippedRing));
        Assert.All(stats.rings, owned => Assert.Equal(0, owned));

        // The loop left the row on int.MaxValue, so it needs its real number back before a true
        // purchase.
        row.itemNum = 1;
        Assert.True(run.Buy(row));
        // A second YES for a ring now owned must not charge again: 100 coins go once, leaving
        // 4900.
        row.confirmedPurchase();
        Assert.Equal(5000 - 100, stats.money);

        // Ring 3 is still locked because ring 2 is not owned, so confirming without the question
        // buys nothing, though there are coins left.
        shop.Row(3).confirmedPurchase();
        Assert.Equal((5000 - 100, 0), (stats.money, stats.rings[2]));
    }
}
