namespace Demongate.Presentation;

/// <summary>
/// Where the game asks for advertisements: a bottom banner, a full-screen one between screens, and
/// a rewarded video that reports whether it was watched to the end. The game relies on nothing in
/// return; a button that would offer a rewarded video shows only when <see cref="OffersRewardedVideos"/>.
/// </summary>
public interface IAdvertising
{
    bool OffersRewardedVideos { get; }

    void ShowBanner();

    void HideBanner();

    void RequestInterstitial();

    /// <summary>Plays a rewarded video; <paramref name="finished"/> hears true only when it was watched to the end.</summary>
    void ShowRewardedVideo(Action<bool> finished);
}
