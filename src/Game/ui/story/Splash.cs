using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.UI;

/// <summary>
/// The studio's two marks when the game starts: the first for two seconds, then the second for
/// four while it shakes, each uncovered and covered by the shared fade layer; then the title.
/// A touch cannot cut a mark short. Runs on engine frames.
/// </summary>
public sealed class Splash : Component
{
    public const string ObjectName = "Splash";
    public const float FirstLogoSeconds = 2, ShakingLogoSeconds = 4;

    /// <summary>The display time drops by this much every frame, whatever the frame's length.</summary>
    public const float FrameStep = 1 / 30f;

    /// <summary>The shake: where each step moves the logo from its resting x, and over how long.</summary>
    public static readonly float[] ShakeOffsets = [0, -4, 4, -6.66f, 6.66f, -10, 10, -8, 8, -10, 10, -5.3333f, 5.3333f, -2.6666f, 2.6666f];
    public const float FirstShakeSeconds = 0.3f, ShakeStepSeconds = 0.1f;
    public const string ShakeSound = "brackel";

    public FadeLayer? fadeLayer;
    public SpriteRenderer? brackel, tervane;
    public bool canSkip;
    public float frameDisplayTime;
    public int currentFrameNum;
    public bool startedLoad;
    public int shakeCount;
    public float originalX;

    private FadeLayer.FadeEvent? onCovered, onUncovered;
    private Action? nextShake;

    public override void Awake()
    {
        AudioManager.PlayMusic("title");
        fadeLayer = TransitionScript.Exists ? TransitionScript.Instance.fadeLayer : null;
        onCovered = fadeInComplete;
        onUncovered = fadeOutComplete;
        nextShake = shakeLogo;
        if (fadeLayer != null)
        {
            fadeLayer.onFadeInComplete -= onCovered;
            fadeLayer.onFadeInComplete += onCovered;
            fadeLayer.onFadeOutComplete -= onUncovered;
            fadeLayer.onFadeOutComplete += onUncovered;
            fadeLayer.SceneObject.SetActive(true);
            fadeLayer.FadeOut();
        }
        startedLoad = false;
        currentFrameNum = 0;
        SetOpacity(brackel, 0);
        SetOpacity(tervane, 1);
    }

    public override void Update()
    {
        if (frameDisplayTime > 0) frameDisplayTime -= FrameStep;
        // A display time that lands exactly on 0 has run out too, or the splash would wait for a touch.
        if (StoryTouch.Happened(App.Input) || frameDisplayTime <= 0) advanceFrame();
    }

    public override void OnDestroy()
    {
        if (fadeLayer == null) return;
        fadeLayer.onFadeInComplete -= onCovered;
        fadeLayer.onFadeOutComplete -= onUncovered;
    }

    /// <summary>Goes on to the next mark once the current one has been shown for its whole time.</summary>
    public void advanceFrame()
    {
        if (!canSkip || frameDisplayTime > 0) return;
        canSkip = false;
        currentFrameNum++;
        if (fadeLayer != null) fadeLayer.FadeIn();
        else fadeInComplete();
    }

    public void fadeOutComplete()
    {
        canSkip = true;
        if (currentFrameNum == 1)
        {
            frameDisplayTime = ShakingLogoSeconds;
            shakeLogo();
        }
        else frameDisplayTime = FirstLogoSeconds;
    }

    public void fadeInComplete()
    {
        if (currentFrameNum < 2)
        {
            if (currentFrameNum == 1)
            {
                SetOpacity(brackel, 1);
                SetOpacity(tervane, 0);
            }
            canSkip = false;
            if (fadeLayer != null) fadeLayer.FadeOut();
            else fadeOutComplete();
            return;
        }
        if (startedLoad) return;
        startedLoad = true;
        App.Scenes.Load(SceneCatalog.TitleScreen);
    }

    /// <summary>One step of the shaking mark's chain of moves; each move's end starts the next.</summary>
    public void shakeLogo()
    {
        if (brackel == null || shakeCount >= ShakeOffsets.Length) return;
        int step = shakeCount++;
        if (step == 1) AudioManager.PlaySound(ShakeSound);
        var logo = brackel.SceneObject;
        var p = logo.LocalPosition;
        App.Tweens.MoveLocal(logo, new Vec3(originalX + ShakeOffsets[step], p.Y, p.Z), step == 0 ? FirstShakeSeconds : ShakeStepSeconds, Ease.OutSine, nextShake);
    }

    private static void SetOpacity(SpriteRenderer? logo, float alpha)
    {
        if (logo != null) logo.Color = logo.Color.WithAlpha(alpha);
    }

    public static void Build()
    {
        var root = StoryLayout.ScreenRoot(ObjectName);
        var tervane = StoryArt.Place(StoryArt.StudioLogo, root, 0, 0, StoryLayout.PictureOrder);
        var brackel = StoryArt.Place(StoryArt.ForgeLogo, root, 0, 0, StoryLayout.PictureOrder);
        root.AddComponent(new Splash { tervane = tervane, brackel = brackel, originalX = brackel.SceneObject.LocalPosition.X });
    }
}
