using System.Globalization;
using Demongate.Engine;
using Demongate.Progress;

namespace Demongate.UI;

/// <summary>
/// The banner that slides down into the HUD when a mission is completed, showing the mission's
/// icon and its reward, stays two seconds and slides away. It runs on real time, so it finishes
/// even while the game is paused; nothing is queued: a second mission completed meanwhile only
/// changes what the banner shows.
/// </summary>
public sealed class QuestPopup : Component
{
    public const float SlideSeconds = 0.5f;
    public const float ShowSeconds = 2f;
    public const string RewardPrefix = "REWARD: $";

    public static readonly Vec3 OnScreenPosition = new(0, 0, 0);
    public static readonly Vec3 OffScreenPosition = new(0, 48, 0);

    public SpriteRenderer? icon;
    public TextMesh? textMesh;
    public bool isAnimating;
    public bool isShown;
    public float timeLeft;

    /// <summary>Shows quest <paramref name="i"/>'s icon and reward, and slides in unless already sliding or shown.</summary>
    public void activate(int i)
    {
        App.Sprites.Get(QuestArt.Library).ShowSprite(icon, QuestArt.IconOf(i));
        if (textMesh != null) textMesh.Text = RewardPrefix + QuestList.Of(i).reward.ToString(CultureInfo.InvariantCulture);
        SlideIn(OnScreenPosition, OffScreenPosition, SlideSeconds);
    }

    public void deactivate() => SlideOut(OnScreenPosition, OffScreenPosition, SlideSeconds);

    public void SlideIn(Vec3 onScreenPosition, Vec3 offScreenPosition, float animationSpeed)
    {
        if (isAnimating || isShown) return;
        isAnimating = true;
        SceneObject.LocalPosition = offScreenPosition;
        App.Tweens.MoveLocal(SceneObject, onScreenPosition, animationSpeed, Ease.OutCubic, slideInComplete);
    }

    public void SlideOut(Vec3 onScreenPosition, Vec3 offScreenPosition, float animationSpeed)
    {
        if (isAnimating || !isShown) return;
        isAnimating = true;
        SceneObject.LocalPosition = onScreenPosition;
        App.Tweens.MoveLocal(SceneObject, offScreenPosition, animationSpeed, Ease.InCubic, slideOutComplete);
    }

    public void slideInComplete()
    {
        isAnimating = false;
        isShown = true;
        timeLeft = ShowSeconds;
    }

    public void slideOutComplete()
    {
        isAnimating = false;
        isShown = false;
        timeLeft = 0;
    }

    public override void Update()
    {
        if (!isShown || isAnimating) return;
        timeLeft -= App.Clock.DeltaTime;
        if (timeLeft > 0) return;
        timeLeft = 0;
        deactivate();
    }
}
