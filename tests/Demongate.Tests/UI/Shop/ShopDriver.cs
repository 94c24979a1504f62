namespace Demongate.Tests.UI.Shop;

/// <summary>Opens the shop in the caravan the way the game does and works its pages, rows and alerts.</summary>
public static class ShopDriver
{
    /// <summary>The caravan camp after the hero's entry spin, with <paramref name="money"/> coins.</summary>
    public static TestRun Caravan(int money = 0, string? root = null)
    {
        var run = TestRun.Game(LevelProgression.Caravan, root: root);
        Main.playerStats.money = money;
        run.FramesUntil(() => run.GameScene.player.inControl, 300);
        return run;
    }

    public static Olaf Merchant(this TestRun run) => Keeper<Olaf>(run);

    public static Priest Priest(this TestRun run) => Keeper<Priest>(run);

    /// <summary>Puts the hero on the floor in front of <paramref name="keeper"/> and lets a tick pass.</summary>
    public static void StandAt(this TestRun run, MovieClip keeper, float feetAboveKeeper)
    {
        var player = run.GameScene.player;
        player.SetPosition(keeper.x - 8, keeper.y - feetAboveKeeper + Player.BodyHeight / 2f);
        player.xVel = player.yVel = 0;
        run.Frames(2);
    }

    /// <summary>Walks up to Olaf and presses the attack key: the shop opens, paused, and settles on its main page.</summary>
    public static ShopMenu OpenAtMerchant(this TestRun run)
    {
        run.StandAt(run.Merchant(), Olaf.TalkBoxHeight / 2f);
        run.Tap(Key.C);
        run.Settle();
        return WindowDriver.Top<ShopMenu>();
    }

    public static ShopMenu OpenPage(this TestRun run, ShopPage page)
    {
        var shop = run.OpenAtMerchant();
        shop.switchPage((int)page);
        run.Frames(2);
        return shop;
    }

    public static ShopItemRow Row(this ShopMenu shop, int item) => shop.rows[item - 1];

    /// <summary>Presses a row's buy button and, when the question comes, answers YES.</summary>
    public static bool Buy(this TestRun run, ShopItemRow row)
    {
        row.buyItemClicked();
        run.Settle();
        if (WindowManager.Instance.TopWindow() is not AlertMenu alert) return false;
        alert.button2Clicked();
        run.Settle();
        return true;
    }

    /// <summary>Presses and lets go of the mouse on <paramref name="button"/>, as a player clicks it.</summary>
    public static void Click(this TestRun run, WindowButton button) => run.ClickAt(ScreenPointOf(button.SceneObject));

    public static void ClickAt(this TestRun run, Vec2 at)
    {
        var input = run.Runtime.Input;
        input.SetPointers([new Pointer { Position = at, IsDown = true }]);
        run.Frames(2);
        input.SetPointers([new Pointer { Position = at, IsDown = false }]);
        run.Frames(2);
    }

    /// <summary>Where an interface object is on the virtual screen (origin bottom-left), as the pointer sees it.</summary>
    public static Vec2 ScreenPointOf(SceneObject obj)
    {
        var camera = App.Cameras.Interface;
        return new Vec2(obj.Position.X - camera.Left, obj.Position.Y - camera.Bottom);
    }

    /// <summary>The steps a player takes: "left" … "enter", "esc" (keys), "pad-…" (the gamepad's d-pad, A and B), "page-down".</summary>
    public static void Play(this TestRun run, string steps)
    {
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (step)
            {
                case "left": run.Tap(Key.Left); break;
                case "right": run.Tap(Key.Right); break;
                case "up": run.Tap(Key.Up); break;
                case "down": run.Tap(Key.Down); break;
                case "enter": run.Tap(Key.Enter); break;
                case "esc": run.Tap(Key.Escape); break;
                case "page-down": run.Tap(Key.PageDown); break;
                case "pad-left": run.Tap(PadButton.DPadLeft); break;
                case "pad-right": run.Tap(PadButton.DPadRight); break;
                case "pad-down": run.Tap(PadButton.DPadDown); break;
                case "pad-a": run.Tap(PadButton.A); break;
                case "pad-b": run.Tap(PadButton.B); break;
                default: throw new ArgumentException("no step " + step, nameof(steps));
            }
            run.Settle();
        }
    }

    /// <summary>The record as the save file on disk holds it.</summary>
    public static PlayerStats Saved()
    {
        SaveGame.WaitForWrites();
        return SaveGame.ReadFile(SaveGame.SavePath).Stats;
    }

    private static T Keeper<T>(TestRun run) where T : Component =>
        run.GameScene.map.hazards.Select(o => o.GetComponent<T>()).OfType<T>().Single();
}
