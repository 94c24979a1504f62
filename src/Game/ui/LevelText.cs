using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// The level-name banner: fades in over a second, holds two, fades out (twice as fast when cut
/// short by a hint). Runs on real seconds.
/// </summary>
public sealed class LevelText
{
    public const int Hidden = 1, FadingIn = 2, Holding = 3, FadingOut = 4, FadingOutFast = 5;
    private const float HoldSeconds = 2f;

    public TextMesh? levelText;
    public TextMesh? levelTextShadow;

    /// <summary>The plate behind the banner; it fades with the text.</summary>
    public SpriteRenderer? plate;
    public bool isActive;
    public int state = Hidden;
    public float alpha;
    public float idleTimer;

    /// <summary>Shows the banner for a dungeon level ("Level 7", "Tutorial", "Olaf's Caravan", "King's Court").</summary>
    public void activate(int level)
    {
        FindShadow();
        if (levelText != null)
        {
            levelText.SceneObject.SetActive(true);
            string? text = BannerFor(level);
            if (text != null) levelText.Text = text;
        }
        isActive = true;
        state = FadingIn;
    }

    /// <summary>The banner text for a dungeon level, or null for numbers that keep the previous text.</summary>
    public static string? BannerFor(int level) => level switch
    {
        > 0 => "Level " + level,
        -2 => "Tutorial",
        -1 => "Olaf's Caravan",
        0 => "King's Court",
        _ => null,
    };

    public void fadeOut()
    {
        if (!isActive || state == FadingOutFast) return;
        state = FadingOutFast;
        idleTimer = 0;
    }

    /// <summary>One step of <paramref name="dt"/> real seconds.</summary>
    public void update(float dt)
    {
        switch (state)
        {
            case FadingIn:
                alpha += dt;
                if (alpha >= 1) { alpha = 1; state = Holding; }
                break;
            case Holding:
                idleTimer += dt;
                if (idleTimer >= HoldSeconds) { idleTimer = 0; state = FadingOut; }
                break;
            case FadingOut:
            case FadingOutFast:
                alpha -= state == FadingOutFast ? 2 * dt : dt;
                if (alpha <= 0.05f)
                {
                    state = Hidden;
                    alpha = 0;
                    isActive = false;
                    levelText?.SceneObject.SetActive(false);
                }
                break;
        }
        if (levelText != null) levelText.Color = levelText.Color.WithAlpha(alpha);
        if (levelTextShadow != null) levelTextShadow.Color = levelTextShadow.Color.WithAlpha(alpha * 128f / 255f);
        if (plate != null) plate.Color = plate.Color.WithAlpha(alpha);
    }

    private void FindShadow() => levelTextShadow ??= levelText?.SceneObject.FindChild("Shadow")?.GetComponent<TextMesh>();
}
