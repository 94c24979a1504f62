/*
 * Tests the menus as a stack of windows over a running game: pause, options, death, level up,
 * stats and the title's exit window. Input comes as key or pad presses where focus and order
 * matter, and as direct calls to click methods where two clicks must fall close together. Opening
 * and closing takes several frames, so the tests settle or wait for a condition before reading a
 * window.
 */
namespace Demongate.Tests.UI;

public class MenuTests
{
    [Fact]
    public void A_tape_of_key_presses_goes_pause_options_back_back()
    {
        using var run = TestRun.Game(3);
        run.Runtime.InputTape = InputTape.Parse(File.ReadAllText(Path.Combine(RepositoryFolder(), "docs/tapes/pause-options-back.tape")));
        var seen = new List<string>();
        // Records the open windows only when they change, so the tape's exact timing does not
        // matter. An empty string stands for no window, and 400 frames leave room for the whole
        // tape.
        for (int frame = 0; frame < 400; frame++)
        {
            run.Frames(1);
            string top = string.Join(' ', WindowDriver.Open());
            if (seen.Count == 0 || seen[^1] != top) seen.Add(top);
        }
        Assert.Equal(["", "PauseMenu", "PauseMenu OptionsMenu", "PauseMenu", ""], seen);
        Assert.False(run.GameScene.paused);
    }

    /// <summary>
    /// Climbs from the test's output folder to the first folder holding the solution file, so the
    /// tape is found whatever the build configuration. Fails with an exception when it runs out of
    /// parents.
    /// </summary>
    private static string RepositoryFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Demongate.sln"))) folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("no repository above " + AppContext.BaseDirectory);
    }

    [Fact]
    public void The_death_menu_pays_the_run_and_returns_the_hero_to_kings_court_and_its_own_hall()
    {
        using var run = TestRun.Game(3);
        var game = run.GameScene;
        var stats = Main.playerStats;
        (stats.enemiesSlain, stats.levelsCleared, stats.questsCompleted, stats.money) = (23, 4, 1, 10);
        run.Frames(30);
        // Far more than a new hero's 24 hit points, so one hit kills.
        game.player.takeHit(1000, false, false);
        run.FramesUntil(() => WindowManager.Instance.TopWindow() is DeathMenu { isShown: true }, 200);
        var death = WindowDriver.Top<DeathMenu>();
        Assert.Equal(("23", "4", "1", "$96"), (death.txtEnemiesSlain!.Text, death.txtLevelsCleared!.Text, death.txtMissionsCompleted!.Text, death.txtCashBonus!.Text));
        // The bonus of 96 joins the 10 already held, making 106, and the three counters return to
        // zero so the same run cannot be paid twice.
        Assert.Equal((106, 0, 0, 0), (stats.money, stats.enemiesSlain, stats.levelsCleared, stats.questsCompleted));
        // Unlike the level-up menu, the death menu does not pause the game.
        Assert.False(game.paused);

        run.Frames(2);
        run.Tap(PadButton.A);
        run.FramesUntil(() => game.map.dungeonLevel == LevelProgression.KingsCourt && game.state == Game.StatePlaying, 300);
        Assert.True(game.player.alive);
        Assert.Equal(stats.maxHealth, game.player.health);
        Assert.Equal(1, AchievementHandler.Instance.GetValue(ACHIEVEMENT.DETERMINED));
        Assert.EndsWith("bg6.png", game.map.backgroundSprites[0].Frame!.Texture.Name);
    }

    [Fact]
    public void A_level_up_spends_one_point_however_fast_the_buttons_are_pressed_and_the_stats_show_it()
    {
        using var run = TestRun.Game(3);
        var game = run.GameScene;
        var stats = Main.playerStats;
        run.Frames(30);
        // A new hero has no experience yet, so the amount for the next level is just enough for
        // one level up.
        game.player.addXp(stats.nextXpLevel);
        run.FramesUntil(() => WindowManager.Instance.TopWindow() is LevelUpMenu { buttonsEnabled: true }, 200);
        Assert.True(game.paused);
        var levelUp = WindowDriver.Top<LevelUpMenu>();
        run.Tap(Key.Right);
        // Escape must not close this window, or the point would be lost unspent.
        run.Tap(Key.Escape);
        Assert.Same(levelUp, WindowManager.Instance.TopWindow());
        int stamina = stats.stamina, strength = stats.strength;
        run.Tap(Key.Space);
        // Called directly after the key press, before the window has closed. Stamina has taken the
        // only point, so strength must stay as it was.
        levelUp.strengthClicked();
        Assert.Equal((stamina + 1, strength), (stats.stamina, stats.strength));
        // More stamina raises the maximum health, and the hero is filled up to the new maximum.
        Assert.Equal(stats.maxHealth, game.player.health);
        run.Settle();
        Assert.False(game.paused);

        run.Tap(Key.Escape);
        run.Settle();
        WindowManager.Instance.ShowMenu(StatsMenu.WindowName);
        run.Settle();
        var shown = WindowDriver.Top<StatsMenu>();
        // Hit points are twice the stamina: 12 becomes 13, which gives 26. The critical chance is
        // the dexterity read as a percentage.
        Assert.Equal(("LVL 2", (stamina + 1).ToString(), (2 * (stamina + 1)).ToString(), stats.dexterity + "%"),
            (shown.txtLevel!.Text, shown.txtStamina!.Text, shown.txtHitPoints!.Text, shown.txtCritical!.Text));
    }

    [Fact]
    public void A_new_game_reads_as_the_first_level_in_the_stats()
    {
        using var run = TestRun.Game(3);
        WindowManager.Instance.ShowMenu(StatsMenu.WindowName);
        run.Settle();
        var s = WindowDriver.Top<StatsMenu>();
        // In order: level, experience, experience needed, strength, stamina, dexterity, hit
        // points, damage and critical chance. Stamina 12 gives the 24 hit points.
        Assert.Equal("LVL 1 0 100XP 5 12 5 24 15 5%", string.Join(' ', new[] { s.txtLevel, s.txtXP, s.txtXPNext, s.txtStrength, s.txtStamina, s.txtDexterity, s.txtHitPoints, s.txtDamage, s.txtCritical }.Select(t => t!.Text)));
    }

    [Fact]
    public void Quitting_from_the_pause_menu_twice_fades_once_and_reaches_the_title()
    {
        using var run = TestRun.Game(3);
        run.Frames(30);
        run.Tap(Key.Escape);
        run.Settle();
        var pause = WindowDriver.Top<PauseMenu>();
        pause.quitClicked();
        // The first click has only begun the fade, so the second finds the game still there and
        // must be ignored.
        pause.quitClicked();
        Assert.True(run.GameScene.isQuitting);
        run.FramesUntil(() => run.Runtime.Scenes.ActiveSceneName == SceneCatalog.TitleScreen, 100);
        run.Settle();
        Assert.Empty(WindowManager.Instance.activeWindows);
    }

    /// <summary>
    /// The stored count alternates between 0 and 1. A pause that finds 0 only raises it; one that
    /// finds 1 sets it back to 0 and asks for the advertisement. The banner is shown both times.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 0, true)]
    public void Every_second_pause_asks_for_a_full_screen_advertisement(int before, int after, bool asked)
    {
        using var run = TestRun.Game(3);
        var ads = new CountingAdvertising();
        Advertising.Service = ads;
        try
        {
            run.Runtime.Settings.SetInt(PauseMenu.PauseCountKey, before);
            WindowManager.Instance.ShowMenu(PauseMenu.WindowName);
            Assert.Equal((after, asked ? 1 : 0, 1), (run.Runtime.Settings.GetInt(PauseMenu.PauseCountKey), ads.Interstitials, ads.Banners));
        }
        finally
        {
            // The service is static and outlives this run, so later tests must not find the
            // counting one.
            Advertising.Service = new NoAdvertising();
        }
    }

    private sealed class CountingAdvertising : IAdvertising
    {
        public int Interstitials, Banners;
        public bool OffersRewardedVideos => false;
        public void ShowBanner() => Banners++;
        public void HideBanner() { }
        public void RequestInterstitial() => Interstitials++;
        public void ShowRewardedVideo(Action<bool> finished) => finished(false);
    }

    [Fact]
    public void The_exit_window_on_the_title_rests_its_buttons_and_no_keeps_the_game()
    {
        using var run = TestRun.Scene(SceneCatalog.TitleScreen);
        run.Frames(30);
        run.Tap(Key.Escape);
        run.Settle();
        WindowDriver.Top<ZorletExitWindow>();
        Assert.Equal(SceneCatalog.TitleScreen, run.Runtime.Scenes.ActiveSceneName);
        // Enter presses the button focused when the window opens, which is the one that keeps the
        // game.
        run.Tap(Key.Enter);
        run.Settle();
        Assert.Empty(WindowManager.Instance.activeWindows);
        Assert.False(run.Runtime.QuitRequested);
        Assert.Equal(SceneCatalog.TitleScreen, run.Runtime.Scenes.ActiveSceneName);
    }
}
