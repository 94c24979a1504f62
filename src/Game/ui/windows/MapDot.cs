using Demongate.Engine;

namespace Demongate.UI;

/// <summary>A blinking marker of the map screen (the hero, the exit portal): it fades out and in by a tenth each tick while active.</summary>
public sealed class MapDot : Component
{
    public const int FadingOut = 1, FadingIn = 2;
    private const float Step = 0.1f, Low = 0.1f, High = 0.9f;

    public int state = FadingOut;
    public bool isActive;
    public float alpha = 1;
    public SpriteRenderer? sprite;

    public void activate()
    {
        state = FadingOut;
        isActive = true;
        alpha = 1;
    }

    public void deactivate()
    {
        isActive = false;
        alpha = 0;
    }

    public void reset()
    {
        state = FadingOut;
        alpha = 1;
        isActive = false;
    }

    /// <summary>One tick of blinking; the picture takes the opacity every tick, active or not.</summary>
    public void onEnterFrame(float dt)
    {
        if (isActive)
        {
            if (state == FadingOut)
            {
                alpha -= Step * dt;
                if (alpha < Low) state = FadingIn;
            }
            else
            {
                alpha += Step * dt;
                if (alpha > High) state = FadingOut;
            }
        }
        if (sprite != null) sprite.Color = Color.White.WithAlpha(alpha);
    }
}
