/*
 * Checks moving through the shop by keyboard, gamepad, mouse, wheel and drag. The tests open it at
 * the merchant or directly on a page, send input through ShopDriver or the raw pointer, and read
 * the page, focus, scroll position and pause flag. Input takes effect only as frames run, so each
 * step is followed by frames or a settle before its result is read.
 */
namespace Demongate.Tests.UI.Shop;

public class ShopNavigationTests
{
    /// <summary>
    /// Steps from the main page with its focus on WEAPONS: the arrows and the d-pad move between the
    /// categories and, on an item page, left and right turn the pages round; enter and A open or
    /// press; the back input and the gamepad's B go back to the main page, then out of the shop.
    /// </summary>
    [Theory]
    [InlineData("", ShopPage.MAIN, "SHOP", "WEAPONS")]
    [InlineData("enter", ShopPage.WEAPONS, "WEAPONS", "EQUIPPED")]
    [InlineData("right enter", ShopPage.ARMOR, "ARMOR", "BUY")]
    [InlineData("pad-right pad-right pad-a", ShopPage.POTIONS, "POTIONS", "BUY")]
    [InlineData("down right enter", ShopPage.AMULETS, "AMULETS", "BUY")]
    [InlineData("enter left", ShopPage.AMULETS, "AMULETS", "BUY")]
    [InlineData("enter right right right", ShopPage.RINGS, "RINGS", "BUY")]
    [InlineData("right enter esc", ShopPage.MAIN, "SHOP", "ARMOR")]
    [InlineData("enter pad-b", ShopPage.MAIN, "SHOP", "WEAPONS")]
    public void Keys_and_the_gamepad_move_through_pages_and_categories(string steps, ShopPage page, string title, string focused)
    {
        using var run = ShopDriver.Caravan(money: 1000);
        var shop = run.OpenAtMerchant();
        run.Play(steps);
        // Pages wrap round, so one step left of WEAPONS is AMULETS, while three steps right reach
        // RINGS. After going back, the focus is on the category just left, as ARMOR is after
        // "right enter esc".
        Assert.Equal((page, title, focused), (shop.currentPage, shop.bannerTitle!.Text, shop.focus.Current?.Caption));
        Assert.True(run.GameScene.paused);
    }

    [Theory]
    [InlineData("esc")]
    [InlineData("enter esc esc")]
    [InlineData("pad-down pad-a pad-b pad-b")]
    public void Going_back_from_the_main_page_leaves_the_shop_and_the_game_goes_on(string steps)
    {
        using var run = ShopDriver.Caravan();
        var shop = run.OpenAtMerchant();
        run.Play(steps);
        Assert.True(shop.SceneObject.IsDestroyed);
        Assert.Empty(WindowDriver.Open());
        Assert.False(run.GameScene.paused);
        Assert.Null(GameCore.Instance.shop);
    }

    [Fact]
    public void The_shop_opened_on_a_page_leaves_from_it_and_an_unknown_page_opens_the_main_one()
    {
        using var run = ShopDriver.Caravan();
        // Opening the page directly bypasses the merchant, so the pause is set by hand; leaving
        // the shop has to clear it.
        run.GameScene.paused = true;
        var shop = WindowManager.Instance.ShowShopPage((int)ShopPage.RINGS)!;
        run.Settle();
        Assert.Equal((ShopPage.RINGS, "RINGS"), (shop.currentPage, shop.bannerTitle!.Text));
        // One step back is enough here: a shop opened straight on a page closes from it without
        // visiting the main page.
        run.Play("esc");
        Assert.True(shop.SceneObject.IsDestroyed);
        Assert.False(run.GameScene.paused);

        shop = WindowManager.Instance.ShowShopPage(9)!;
        run.Settle();
        Assert.Equal((ShopPage.MAIN, "SHOP"), (shop.currentPage, shop.bannerTitle!.Text));
    }

    [Fact]
    public void A_weapon_bought_with_the_keyboard_and_an_armour_with_the_mouse_are_worn_at_once_and_after_the_shop()
    {
        using var run = ShopDriver.Caravan(money: 600);
        var shop = run.OpenAtMerchant();
        var hero = run.GameScene.player;
        // Enter opens WEAPONS with the focus on row 1, down moves to row 2, and the second enter
        // presses its buy button.
        run.Play("enter down enter");
        Assert.Equal("Are you sure you wish to purchase WOODEN CLUB for 250 coins?", WindowDriver.Top<AlertMenu>().description);
        // Enter alone buys, so the question opens with its focus on YES. The club's 250 coins
        // leave 350, and the hero's hit changes while the shop is still open.
        run.Play("enter");
        Assert.Equal((350, 2, 12 + 5), (Main.playerStats.money, hero.weapon!.type, hero.weapon.damage));

        // Tabs count from zero, so index 1 is ARMOR.
        run.Click(shop.tabs[1]);
        Assert.Equal(ShopPage.ARMOR, shop.currentPage);
        run.Click(shop.Row(1).button);
        run.Settle();
        var alert = WindowDriver.Top<AlertMenu>();
        run.Click(alert.button2!);
        run.Settle();
        Assert.Equal((100, 1), (Main.playerStats.money, Main.playerStats.equippedArmor));
        Assert.Contains("armor01", hero.currentAnimationClip!.Frames[0].Name);

        run.Click(shop.closeButton!);
        run.Click(shop.closeButton!);
        run.Settle();
        Assert.False(run.GameScene.paused);
        Assert.Equal((16, 32, 32), (Main.playerStats.stamina, Main.playerStats.maxHealth, hero.maxHealth));
    }

    [Fact]
    public void The_wheel_and_page_keys_scroll_within_the_list_and_rows_under_the_covers_take_no_clicks()
    {
        using var run = ShopDriver.Caravan(money: 5000);
        var shop = run.OpenPage(ShopPage.RINGS);
        var input = run.Runtime.Input;
        // The pointer only hovers over the list, with no button down, so the wheel is tested apart
        // from dragging.
        input.SetPointers([new Pointer { Position = ShopDriver.ScreenPointOf(shop.Row(3).SceneObject) }]);
        input.TurnScrollWheel(-2);
        run.Frames(15);
        // One notch moves one row, and a negative turn goes down the list.
        Assert.Equal(2 * ShopLayout.RowPitch, shop.getSafePageScrollPosition());
        // More pages than the list has, to show that the scroll stops at its end.
        run.Play("page-down page-down page-down page-down page-down");
        run.Frames(10);
        Assert.Equal(shop.maxScrollHeight, shop.getSafePageScrollPosition());
        Assert.Equal(20 * ShopLayout.RowPitch - ShopLayout.ViewHeight, shop.maxScrollHeight);
        // Row 1 is far above the view by now and is switched off.
        Assert.False(shop.Row(1).SceneObject.ActiveSelf);
        input.TurnScrollWheel(40);
        run.Frames(15);
        Assert.Equal(0, shop.getSafePageScrollPosition());

        // A row half under the top cover: a click there lands on the cover, not on its button.
        shop.setScroll(ShopLayout.RowPitch / 2f);
        run.ClickAt(ShopDriver.ScreenPointOf(shop.Row(1).button.SceneObject));
        Assert.IsType<ShopMenu>(WindowManager.Instance.TopWindow());
        shop.setScroll(0);
        // The same button works once uncovered, which shows that the click before was stopped by
        // the cover and did not simply miss.
        run.Click(shop.Row(1).button);
        Assert.IsType<AlertMenu>(WindowManager.Instance.TopWindow());
    }

    [Fact]
    public void A_drag_moves_the_list_two_fifths_as_far_a_quick_one_flings_it_and_neither_presses_the_row_under_it()
    {
        using var run = ShopDriver.Caravan(money: 5000);
        var shop = run.OpenPage(ShopPage.AMULETS);
        var input = run.Runtime.Input;
        var start = ShopDriver.ScreenPointOf(shop.Row(2).button.SceneObject);
        // Offsets are measured from the centre of row 2's buy button, and a positive one moves the
        // pointer up the screen.
        void Hold(float dy) => input.SetPointers([new Pointer { Position = start + new Vec2(0, dy), IsDown = true }]);

        Hold(0);
        run.Frames(1);
        Hold(50);
        run.Frames(1);
        // Two fifths of 50 is 20; the further 5 below brings the list to 22.
        Assert.Equal(20, shop.ScrollPosition);
        Hold(55);
        run.Frames(1);
        input.SetPointers([new Pointer { Position = start + new Vec2(0, 55) }]);
        run.Frames(1);
        // The last move was only 5, too slow to fling, so letting go leaves the list where it is.
        Assert.Equal(0, shop.velocity);
        run.Frames(10);
        Assert.Equal(22, shop.getSafePageScrollPosition());

        Hold(0);
        run.Frames(1);
        Hold(20);
        run.Frames(1);
        Hold(60);
        run.Frames(1);
        input.SetPointers([new Pointer { Position = start + new Vec2(0, 60) }]);
        run.Frames(1);
        // The last frame moved 40, which gives a speed of 5 * 40, already decayed once in the
        // frame of the release.
        Assert.Equal(5 * 40 * ShopMenu.FlingDecay, shop.velocity);
        run.Frames(120);
        Assert.Equal(0, shop.velocity);
        // The list stood at 22 and the drag of 60 added 24; anything beyond 46 comes from the
        // fling.
        Assert.InRange(shop.getSafePageScrollPosition(), 22 + 24 + 1, shop.maxScrollHeight);
        Assert.IsType<ShopMenu>(WindowManager.Instance.TopWindow());

        Hold(0);
        run.Frames(1);
        Hold(-400);
        run.Frames(1);
        input.SetPointers([new Pointer { Position = start + new Vec2(0, -400) }]);
        run.Frames(40);
        // A hard pull the other way ends exactly at the top limit, not beyond it.
        Assert.Equal(shop.minScrollHeight, shop.ScrollPosition);
        Assert.Equal(0, Main.playerStats.amulets[1]);
    }
}
