/*
 * Plays the hero's talks with the priest and with Olaf, from the hint on the HUD through the
 * attack button to the window it opens. A test places the hero with StandAt, presses C or the
 * gamepad's B, lets the windows settle and then checks the top window, the pause flag and the
 * coins. Timing matters here: both characters hold back a new offer for a while after a window
 * closes, and the tests measure that wait in ticks with the value FramesUntil returns.
 */
namespace Demongate.Tests.UI.Shop;

public class ShopkeeperTests
{
    private const float PriestFeet = Player.BodyHeight / 2f;

    /// <summary>
    /// The priest at the hero's health and coins: the hint, whether pressing the attack button asks,
    /// and after YES the coins 0.7 s on, the health once the blessing lands, the save and the hint gone.
    /// </summary>
    [Theory]
    [InlineData(10, 60, "Press B to receive a healing from the priest for $50", true, 10)]
    [InlineData(0, 60, "Priest's healing not needed.", false, 60)]
    [InlineData(10, 49, "Press B to receive a healing from the priest for $50", false, 49)]
    public void The_priest_heals_the_hurt_who_can_pay(int wound, int money, string hint, bool asked, int moneyAfter)
    {
        using var run = ShopDriver.Caravan(money);
        var stats = Main.playerStats;
        var hero = run.GameScene.player;
        // Health is kept twice, on the hero in the scene and in the stats, so both are set to the
        // same wound before the priest looks at it.
        hero.health = stats.currentHealth = stats.maxHealth - wound;
        var priest = run.Priest();
        run.StandAt(priest, PriestFeet);
        Assert.Equal(hint, run.GameScene.hud.tutorialText!.Text);

        run.Runtime.Input.PressKey(Key.C);
        run.Frames(2);
        run.Runtime.Input.ReleaseKey(Key.C);
        run.Settle();
        // Near the priest the attack button talks instead of swinging the weapon, even when he has
        // nothing to offer.
        Assert.False(hero.swinging);
        Assert.Equal(asked, WindowManager.Instance.TopWindow() is AlertMenu);
        // The two refusals end here with nothing spent or healed: a hero at full health, and one
        // with 49 coins, who still sees the offer but is one coin short.
        if (!asked)
        {
            Assert.Equal((moneyAfter, stats.maxHealth - wound, false), (stats.money, hero.health, priest.healed));
            return;
        }
        var alert = WindowDriver.Top<AlertMenu>();
        Assert.Equal(("Confirm Healing", "Are you sure you wish to purchase a healing for 50 coins?"), (alert.title, alert.description));
        Assert.True(run.GameScene.paused);
        alert.button2Clicked();
        // The coins go first. The wound must still be there at that tick, and the health follows
        // 12 to 18 ticks later.
        run.FramesUntil(() => stats.money == moneyAfter, 40);
        Assert.Equal(stats.maxHealth - wound, hero.health);
        int ticks = run.FramesUntil(() => hero.health == stats.maxHealth, 40);
        Assert.InRange(ticks, 12, 18);
        Assert.Equal((stats.maxHealth, stats.maxHealth), (stats.currentHealth, ShopDriver.Saved().currentHealth));
        Assert.Equal(1, AchievementHandler.Instance.GetValue(ACHIEVEMENT.BLESSED));
        run.FramesUntil(() => priest.state == Priest.StateIdle, 60);

        // Hurt again with 10 coins left, the hero would see the offer if it still stood, as he
        // does with 49 coins in the row above. The missing text therefore shows that a priest who
        // has healed offers nothing more.
        hero.health = stats.currentHealth = 1;
        run.Frames(20);
        Assert.False(priest.textShown);
        run.Tap(Key.C);
        run.Settle();
        Assert.Empty(WindowDriver.Open());
    }

    [Fact]
    public void No_keeps_the_offer_shut_for_a_second_while_the_button_is_held()
    {
        using var run = ShopDriver.Caravan(money: 100);
        var stats = Main.playerStats;
        run.GameScene.player.health = stats.currentHealth = 3;
        var priest = run.Priest();
        run.StandAt(priest, PriestFeet);
        run.Tap(Key.C);
        run.Settle();
        var first = WindowDriver.Top<AlertMenu>();
        // The first button is No; it must lift the pause and clear alertShown, or the priest could
        // not ask again.
        first.button1Clicked();
        Assert.Equal((false, false), (run.GameScene.paused, priest.alertShown));

        run.Runtime.Input.PressKey(Key.C);
        // The declined alert can still be on top while it slides away, so only a different
        // AlertMenu object counts as reopened.
        int reopened = run.FramesUntil(() => WindowManager.Instance.TopWindow() is AlertMenu again && !ReferenceEquals(again, first), 60);
        Assert.InRange(reopened, Game.TicksPerSecond - 2, Game.TicksPerSecond + 2);
        Assert.Equal(100, stats.money);
    }

    /// <summary>
    /// The gamepad's B is the attack button and also goes back: held to ask, then let go once the
    /// window is up, it answers nothing; pressed again over the window, it goes back.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gamepads_B_that_asks_is_not_taken_for_going_back(bool atThePriest)
    {
        using var run = ShopDriver.Caravan(money: 100);
        var stats = Main.playerStats;
        run.GameScene.player.health = stats.currentHealth = 3;
        run.StandAt(atThePriest ? run.Priest() : run.Merchant(), atThePriest ? PriestFeet : Olaf.TalkBoxHeight / 2f);
        // B stays down until the window has finished sliding in, so the release reaches an open
        // window that takes input. That release must not close it.
        run.Runtime.Input.HoldPadButtons(PadButton.B);
        run.Settle();
        run.Runtime.Input.HoldPadButtons(PadButton.None);
        run.Settle();
        Assert.True(run.GameScene.paused);
        Assert.Equal(atThePriest ? typeof(AlertMenu) : typeof(ShopMenu), WindowManager.Instance.TopWindow()?.GetType());

        run.Play("pad-b");
        Assert.Empty(WindowDriver.Open());
        Assert.False(run.GameScene.paused);
    }

    [Fact]
    public void Olaf_offers_his_shop_and_cannot_be_asked_twice_in_half_a_second()
    {
        using var run = ShopDriver.Caravan();
        var olaf = run.Merchant();
        run.StandAt(olaf, Olaf.TalkBoxHeight / 2f);
        Assert.Equal("Press B to purchase goods from Olaf's shop!", run.GameScene.hud.tutorialText!.Text);
        Assert.True(olaf.textShown);

        var input = run.Runtime.Input;
        input.PressKey(Key.C);
        run.Frames(1);
        var shop = WindowDriver.Top<ShopMenu>();
        Assert.Same(shop, GameCore.Instance.shop);
        Assert.Equal((true, false, false), (run.GameScene.paused, olaf.allowedToActivateShop, run.GameScene.player.swinging));

        // Closed at once with the button held, the shop is not opened again within the half second.
        run.Frames(3);
        // HideMenu is called directly, not through the shop's own closing, so the test lifts the
        // pause itself to let play run on.
        WindowManager.Instance.HideMenu(shop);
        run.GameScene.paused = false;
        // The closed shop is still listed while it slides out, so the reopened one shows as a
        // second ShopMenu.
        int reopened = run.FramesUntil(() => WindowManager.Instance.activeWindows.Count(w => w is ShopMenu) == 2, 30);
        // Four frames passed before the count began: one after the press and three before closing.
        // With half a second at 30 ticks a second the sum must lie from 14 to 17, so reopened
        // itself is 10 to 13.
        Assert.InRange(reopened + 4, (int)(Olaf.ReopenSeconds * Game.TicksPerSecond) - 1, (int)(Olaf.ReopenSeconds * Game.TicksPerSecond) + 2);
        input.ReleaseKey(Key.C);
        run.Settle();

        // Nothing here closes the reopened shop, so the pause is lifted by hand before the hero
        // steps out of Olaf's reach.
        run.GameScene.paused = false;
        run.StandAt(olaf, -200);
        run.FramesUntil(() => !olaf.textShown, 5);
        run.Frames(15);
        Assert.Equal(HUD.HintFadingOut, run.GameScene.hud.tutorialTextState);
    }
}
