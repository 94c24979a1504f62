/*
 * Checks that the free coins button follows the advertising service: hidden where no videos are
 * offered, and paying 50 coins, with a sound and a save, only when a video is reported as watched.
 * The service is static state shared beyond one run, so the theory puts in its own and restores
 * the former one in a finally block.
 */
namespace Demongate.Tests.UI;

public class FreeCoinsButtonTests
{
    /// <summary>An advertising service that may offer rewarded videos and reports each as watched or not.</summary>
    private sealed class RewardedVideos(bool offered, bool watched) : IAdvertising
    {
        public int shown;

        public bool OffersRewardedVideos => offered;

        public void ShowBanner() { }

        public void HideBanner() { }

        public void RequestInterstitial() { }

        public void ShowRewardedVideo(Action<bool> finished)
        {
            shown++;
            // Reports within the call, so the payment can be checked right after the click without
            // running a frame.
            finished(watched);
        }
    }

    [Theory]
    [InlineData(false, false, false, 0)]
    [InlineData(true, false, true, 0)]
    [InlineData(true, true, true, 50)]
    public void The_button_shows_only_where_videos_are_offered_and_pays_for_one_watched_to_the_end(bool offered, bool watched, bool shown, int paid)
    {
        using var run = TestRun.Game(LevelProgression.Caravan);
        var service = new RewardedVideos(offered, watched);
        var desktop = Advertising.Service;
        // Set before the button exists, because its visibility is checked straight after it is
        // added.
        Advertising.Service = service;
        try
        {
            var button = SceneObject.Create("FreeCoins").AddComponent<FreeCoinsButton>();
            Assert.Equal(shown, button.SceneObject.ActiveSelf);
            int money = Main.playerStats.money;
            SaveGame.WaitForWrites();
            // With earlier writes finished and the file gone, a save found later must come from
            // the click.
            File.Delete(SaveGame.SavePath);
            if (shown) button.onClick();
            SaveGame.WaitForWrites();
            Assert.Equal(money + paid, Main.playerStats.money);
            Assert.Equal(paid > 0, run.Runtime.Audio.RecentSounds.Contains("cash_register"));
            Assert.Equal(paid > 0, File.Exists(SaveGame.SavePath));
            Assert.Equal(shown ? 1 : 0, service.shown);
        }
        finally
        {
            Advertising.Service = desktop;
        }
    }

    [Fact]
    public void The_desktop_offers_no_videos_and_none_is_ever_watched()
    {
        // Starts as null, so the final false also proves that the callback was called.
        bool? watched = null;
        Advertising.Service.ShowRewardedVideo(finished => watched = finished);
        Assert.Equal((false, false), (Advertising.Service.OffersRewardedVideos, watched));
    }
}
