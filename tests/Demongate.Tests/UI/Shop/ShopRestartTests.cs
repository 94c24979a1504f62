/*
 * Drives the caravan shop through ShopDriver and checks what outlives its window: purchases, page
 * scroll positions and the coins paid for a rewarded video. A run starts the game with given
 * money, opens a page and acts on it; the test then reads Main.playerStats, GameCore.Instance or
 * the stored settings. That state is reached through statics, so a second run takes over from the
 * first, and the advertising test has to put Advertising.Service back when it ends.
 */
namespace Demongate.Tests.UI.Shop;

public class ShopRestartTests
{
    [Fact]
    public void What_was_bought_and_where_each_page_was_scrolled_are_back_after_a_restart()
    {
        // The two purchases use up the 350 coins exactly, so the 0 coins found after the restart
        // show that both were paid for.
        var first = ShopDriver.Caravan(money: 250 + 100);
        var shop = first.OpenPage(ShopPage.WEAPONS);
        Assert.True(first.Buy(shop.Row(2)));
        shop.switchPage((int)ShopPage.RINGS);
        first.Frames(2);
        Assert.True(first.Buy(shop.Row(1)));
        first.Runtime.Input.TurnScrollWheel(-3);
        first.Frames(15);
        first.Play("esc");
        // Pages are numbered from one and the array from zero, hence the minus one. Three notches
        // of the wheel scroll three rows, stored below as 132, which makes a row 44 high.
        Assert.Equal(3 * ShopLayout.RowPitch, GameCore.Instance.shopPagePositions[(int)ShopPage.RINGS - 1]);
        first.Play("esc");

        // Sharing the first run's root is what carries the save and settings over; the equipment
        // checked next was not bought in this run.
        using var again = ShopDriver.Caravan(money: 0, root: first.Root);
        var stats = Main.playerStats;
        Assert.Equal((2, 1, 0), (stats.equippedWeapon, stats.equippedRing, stats.money));
        Assert.Equal(2, again.GameScene.player.weapon!.type);
        Assert.Equal("0,0,0,132,0,0", again.Runtime.Settings.GetString(SaveGame.ShopPagePositionsKey));
        shop = again.OpenPage(ShopPage.RINGS);
        Assert.Equal(3 * ShopLayout.RowPitch, shop.getSafePageScrollPosition());
        Assert.Equal(ShopItemRow.StateEquipped, shop.Row(1).buttonState);
    }

    /// <summary>Stored positions outside a page's limits (an edited settings file) open it at the nearest limit.</summary>
    [Theory]
    [InlineData("0,0,0,9999,0,0", ShopPage.RINGS, 20 * ShopLayout.RowPitch - ShopLayout.ViewHeight)]
    [InlineData("0,-50,0,0,0,0", ShopPage.ARMOR, 0)]
    [InlineData("0,0,500,0,0,0", ShopPage.POTIONS, 10 * ShopLayout.RowPitch - ShopLayout.ViewHeight)]
    [InlineData("not,numbers", ShopPage.AMULETS, 0)]
    public void A_stored_position_is_clamped_into_its_page(string stored, ShopPage page, int opensAt)
    {
        using var run = ShopDriver.Caravan();
        // The setting is written after the run has started but before the page opens, so the
        // stored text must be read and clamped no earlier than on opening.
        run.Runtime.Settings.SetString(SaveGame.ShopPagePositionsKey, stored);
        var shop = run.OpenPage(page);
        Assert.Equal(opensAt, shop.getSafePageScrollPosition());
        Assert.Equal(opensAt, shop.ScrollPosition);
    }

    [Fact]
    public void The_free_coins_offer_shows_only_where_rewarded_videos_are_offered_and_pays_only_when_watched()
    {
        using (var run = ShopDriver.Caravan())
        {
            var shop = run.OpenAtMerchant();
            Assert.False(shop.freeCoinsButton!.SceneObject.ActiveSelf);
        }
        var videos = new WatchedVideos();
        var before = Advertising.Service;
        Advertising.Service = videos;
        try
        {
            using var run = ShopDriver.Caravan(money: 7);
            var shop = run.OpenAtMerchant();
            Assert.True(shop.freeCoinsButton!.SceneObject.ActiveSelf);
            // Only the second click counts as watched. Paying for both would leave 7 plus twice
            // the reward.
            videos.watched = false;
            run.Click(shop.freeCoinsButton);
            videos.watched = true;
            run.Click(shop.freeCoinsButton);
            Assert.Equal((7 + ShopMenu.RewardedCoins, 7 + ShopMenu.RewardedCoins), (Main.playerStats.money, ShopDriver.Saved().money));
        }
        finally
        {
            Advertising.Service = before;
        }
    }

    /// <summary>A provider that offers rewarded videos, as a platform's would; each reports watched or not as the test says.</summary>
    private sealed class WatchedVideos : IAdvertising
    {
        public bool watched;

        public bool OffersRewardedVideos => true;

        public void ShowBanner() { }

        public void HideBanner() { }

        public void RequestInterstitial() { }

        /// <summary>
        /// Answers inside the call with the value the field has at the click, so a test must set it
        /// before clicking.
        /// </summary>
        public void ShowRewardedVideo(Action<bool> finished) => finished(watched);
    }
}
