/*
 * Checks what worn and drunk items do to the stats record, the hero and the save file. Each test
 * prepares Main.playerStats, opens a shop page through ShopDriver and works its rows. The order
 * matters: the row states and the save are checked while the shop is open, but the hero's health
 * limit is checked after leaving it.
 */
namespace Demongate.Tests.UI.Shop;

public class ShopEquipTests
{
    /// <summary>
    /// Each kind bought (its predecessors owned, as the unlock order asks) and the shop left: the
    /// derived stats as the bonus rules compute them, the hero's hit, ceiling and swing delay.
    /// A new game has strength 5, stamina 12, dexterity 5: 24 health, 15 a hit with the sword (the
    /// second potion comes after the first, a stamina point).
    /// </summary>
    [Theory]
    [InlineData(ShopPage.ARMOR, 1, 5, 16, 5, 32, 15, 8)]
    [InlineData(ShopPage.ARMOR, 10, 5, 52, 5, 104, 15, 8)]
    [InlineData(ShopPage.WEAPONS, 5, 5, 12, 5, 24, 18 + 5, 7)]
    [InlineData(ShopPage.WEAPONS, 2, 5, 12, 5, 24, 12 + 5, 9)]
    [InlineData(ShopPage.RINGS, 2, 5, 13, 6, 26, 15, 8)]
    [InlineData(ShopPage.RINGS, 5, 5, 15, 7, 30, 15, 8)]
    [InlineData(ShopPage.AMULETS, 4, 7, 14, 5, 28, 10 + 7, 8)]
    [InlineData(ShopPage.POTIONS, 2, 6, 13, 5, 26, 10 + 6, 8)]
    public void Wearing_each_kind_changes_the_stats_as_its_bonuses_say(ShopPage page, int item, int strength, int stamina, int dexterity, int maxHealth, int hit, int swingDelay)
    {
        using var run = ShopDriver.Caravan(money: 10000);
        var stats = Main.playerStats;
        // Each item page's number is one above its category's, because the main page comes before
        // them.
        var category = (ItemCategory)((int)page - 1);
        // Row 10, for example, needs items 1 to 9 owned, or it would be locked and Buy would
        // return false.
        for (int earlier = 1; earlier < item; earlier++) stats.MarkOwned(category, earlier);
        var shop = run.OpenPage(page);
        Assert.True(run.Buy(shop.Row(item)));
        // The first step back reaches the main page and the second leaves the shop.
        run.Play("esc esc");

        var hero = run.GameScene.player;
        // Health is twice the stamina: armour 10 lifts stamina from 12 to 52, so the maximum is
        // 104. Crit is expected to equal dexterity.
        Assert.Equal((strength, stamina, dexterity, dexterity, maxHealth), (stats.strength, stats.stamina, stats.dexterity, stats.crit, stats.maxHealth));
        Assert.Equal((maxHealth, hit, swingDelay), (hero.maxHealth, hero.weapon!.damage, (int)hero.swingDelayMax));
        // A potion never takes an equipment slot, so its category stays at 0 while its bonus still
        // counts.
        Assert.Equal(category == ItemCategory.Potion ? 0 : item, stats.Equipped(category));
        var saved = ShopDriver.Saved();
        Assert.Equal(stats.Equipped(category), saved.Equipped(category));
    }

    [Fact]
    public void Equipping_an_owned_item_swaps_it_in_and_a_lighter_suit_lowers_the_health_it_allowed()
    {
        using var run = ShopDriver.Caravan();
        var stats = Main.playerStats;
        stats.MarkOwned(ItemCategory.Armor, 1);
        stats.MarkOwned(ItemCategory.Armor, 2);
        stats.Equip(ItemCategory.Armor, 2);
        stats.updatePlayerStats();
        var hero = run.GameScene.player;
        // The hero is brought to full health under the heavier suit by hand, so that the change to
        // suit 1 has 8 points to take away.
        hero.maxHealth = hero.health = stats.currentHealth = stats.maxHealth;
        Assert.Equal(40, hero.health);

        var shop = run.OpenPage(ShopPage.ARMOR);
        Assert.Equal((ShopItemRow.StateEquip, ShopItemRow.StateEquipped, false), (shop.Row(1).buttonState, shop.Row(2).buttonState, shop.Row(3).locked));
        shop.Row(1).button.Press();
        Assert.Equal((ShopItemRow.StateEquipped, ShopItemRow.StateEquip, 1), (shop.Row(1).buttonState, shop.Row(2).buttonState, stats.equippedArmor));
        Assert.Contains("armor01", hero.currentAnimationClip!.Frames[0].Name);
        Assert.Equal(1, ShopDriver.Saved().equippedArmor);
        // Pressing the button of the suit already worn must not take it off.
        shop.Row(1).button.Press();
        Assert.Equal(1, stats.equippedArmor);
        run.Play("esc esc");

        // Suit 1 gives stamina 16 and so a limit of 32; the 40 health is cut down to it in both
        // the hero and the record.
        Assert.Equal((32, 32, 32), (hero.maxHealth, hero.health, stats.currentHealth));
    }

    [Fact]
    public void A_potion_is_drunk_for_good_never_worn_and_the_next_one_unlocks()
    {
        using var run = ShopDriver.Caravan(money: 100 + 125);
        var shop = run.OpenPage(ShopPage.POTIONS);
        Assert.True(run.Buy(shop.Row(1)));
        Assert.Equal((ShopItemRow.StateOwnedPotion, "OWNED", false, ShopItemRow.StateBuy), (shop.Row(1).buttonState, shop.Row(1).button.Caption, shop.Row(2).locked, shop.Row(2).buttonState));
        // Both the handler and the button are tried on the owned potion: the 125 coins left and
        // the purchase count of 1 must stay as they are.
        shop.Row(1).equipButtonClicked();
        shop.Row(1).button.Press();
        Assert.Equal((ShopItemRow.StateOwnedPotion, 125, 1), (shop.Row(1).buttonState, Main.playerStats.money, AchievementHandler.Instance.GetValue(ACHIEVEMENT.BOUGHT_POTION)));
    }
}
