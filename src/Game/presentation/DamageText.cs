using System.Text;
using Demongate.Actors;
using Demongate.Engine;

namespace Demongate.Presentation;

/// <summary>
/// A pooled floating text (damage numbers, experience, "LEVEL UP", healing): it rises, slows to a
/// pixel a tick, then fades out and releases itself. Its shadow fades at half its opacity.
/// </summary>
public sealed class DamageText : MovieClip
{
    public const string ShadowChildName = "Shadow";
    public const float RiseSpeed = 8;
    public const float SlowestRise = 1;

    /// <summary>The text starts fading once it rises this slowly.</summary>
    public const float FadeBelowSpeed = 2;

    public const float FadeStep = 0.05f;
    public const float ShadowOpacity = 0.5f;

    public static readonly Color CriticalColor = Color.Red;
    public static readonly Color NormalColor = Color.White;

    public TextMesh? label, labelShadow;
    public float yVel;

    /// <summary>The last number shown.</summary>
    public int damage;

    private readonly StringBuilder digits = new();

    public override void Awake()
    {
        base.Awake();
        label = SceneObject.GetComponent<TextMesh>();
        labelShadow = SceneObject.FindChild(ShadowChildName)?.GetComponent<TextMesh>();
    }

    public override void init() => reset();

    public void reset()
    {
        alpha = 1;
        scaleX = scaleY = 1;
        yVel = RiseSpeed;
    }

    /// <summary>Shows <paramref name="d"/> in decimal, red for a critical hit and white otherwise.</summary>
    public void setDamage(int d, bool critical)
    {
        damage = d;
        digits.Clear().Append(d);
        label?.SetText(digits);
        labelShadow?.SetText(digits);
        showColor(critical ? CriticalColor : NormalColor);
    }

    public void setText(string text)
    {
        if (label != null) label.Text = text;
        if (labelShadow != null) labelShadow.Text = text;
        showColor(NormalColor);
    }

    public void setText(StringBuilder text)
    {
        label?.SetText(text);
        labelShadow?.SetText(text);
        showColor(NormalColor);
    }

    public void removeSelf() => SceneObject.SetActive(false);

    public override void onEnterFrame(float dt)
    {
        y += yVel * dt;
        yVel = MathF.Max(yVel - dt, SlowestRise);
        if (yVel <= FadeBelowSpeed)
        {
            alpha -= FadeStep * dt;
            if (alpha < -FXParticle.FadeSlack)
            {
                removeSelf();
                return;
            }
        }
        showColor(label?.Color ?? NormalColor);
    }

    private void showColor(Color color)
    {
        if (label != null) label.Color = color.WithAlpha(alpha);
        if (labelShadow != null) labelShadow.Color = labelShadow.Color.WithAlpha(alpha * ShadowOpacity);
    }
}
