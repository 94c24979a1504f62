namespace Demongate.Presentation;

/// <summary>The desktop game shows no advertisements: every request is ignored and no video is ever watched.</summary>
public sealed class NoAdvertising : IAdvertising
{
    public bool OffersRewardedVideos => false;

    public void ShowBanner() { }

    public void HideBanner() { }

    public void RequestInterstitial() { }

    public void ShowRewardedVideo(Action<bool> finished) => finished(false);
}
