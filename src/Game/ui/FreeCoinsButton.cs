using Demongate.Actors;
using Demongate.Core;
using Demongate.Presentation;

namespace Demongate.UI;

/// <summary>
/// The free-coins button: it offers a rewarded video for 50 coins, and is shown only where the
/// advertising service offers such videos (never on the desktop). A video watched to the end pays
/// the coins, rings the till and saves the game; one cut short pays nothing.
/// </summary>
public sealed class FreeCoinsButton : CustomUIButton
{
    public const int Reward = 50;

    private Action<bool>? rewardHandler;

    public override void Awake()
    {
        base.Awake();
        rewardHandler = getreward;
        if (!Advertising.Service.OffersRewardedVideos) SceneObject.SetActive(false);
    }

    public override void onClick()
    {
        base.onClick();
        ShowRW();
    }

    public void ShowRW() => Advertising.Service.ShowRewardedVideo(rewardHandler ??= getreward);

    public void getreward(bool completed)
    {
        if (!completed) return;
        Main.playerStats.AddMoney(Reward);
        AudioManager.PlaySound("cash_register");
        Main.saveGame();
    }
}
