using Demongate.Engine;

namespace Demongate.Core;

/// <summary>
/// The black full-screen layer that hides every scene and level change: it fades in (to black)
/// before the change and out (to the picture) after it, and reports when each fade completes.
/// It starts opaque, so every scene begins black and fades out once it is ready.
/// </summary>
public sealed class FadeLayer : Component
{
    public delegate void FadeEvent();

    public SpriteRenderer? sprite;
    public float fadeMax = 1;
    public float alpha = 1;
    public float fadeSpeed = 0.65f;
    public bool isAnimating;
    public bool isShown = true;
    public bool isFadingIn;
    public bool isFadingOut;

    public event FadeEvent? onFadeInComplete;
    public event FadeEvent? onFadeOutComplete;

    private Action<float>? alphaStep;

    public override void Awake()
    {
        sprite ??= SceneObject.GetComponent<SpriteRenderer>();
        alphaStep = updateAlpha;
    }

    /// <summary>Fades from clear to <see cref="fadeMax"/>; ignored while a fade-in is already running.</summary>
    public void FadeIn()
    {
        if (isAnimating && isFadingIn) return;
        isFadingIn = true;
        isAnimating = true;
        App.Tweens.CancelAll(SceneObject);
        App.Tweens.Value(SceneObject, 0, fadeMax, fadeSpeed, Ease.InOutCubic, alphaStep, () =>
        {
            isAnimating = false;
            isShown = true;
            isFadingIn = false;
            alpha = fadeMax;
            onFadeInComplete?.Invoke();
        });
    }

    /// <summary>Fades from <see cref="fadeMax"/> to clear; ignored while a fade-out is already running.</summary>
    public void FadeOut()
    {
        if (isAnimating && isFadingOut) return;
        isFadingOut = true;
        isAnimating = true;
        App.Tweens.CancelAll(SceneObject);
        App.Tweens.Value(SceneObject, fadeMax, 0, fadeSpeed, Ease.InOutCubic, alphaStep, () =>
        {
            isAnimating = false;
            isShown = false;
            isFadingOut = false;
            alpha = 0;
            onFadeOutComplete?.Invoke();
        });
    }

    public void updateAlpha(float val) => alpha = val;

    public void updateSprite()
    {
        if (sprite != null) sprite.Color = sprite.Color.WithAlpha(alpha);
    }

    public override void Update() => updateSprite();
}
