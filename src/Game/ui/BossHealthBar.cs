using Demongate.Engine;

namespace Demongate.UI;

/// <summary>The boss's health bar: filled to health / healthMax, with the boss's name (each boss writes its own).</summary>
public sealed class BossHealthBar : Component
{
    public int health, healthMax = 1;
    public SpriteRenderer? barSprite;
    public TextMesh? name;

    public override void Update()
    {
        if (barSprite != null) barSprite.FillAmount = healthMax > 0 ? Math.Clamp(health / (float)healthMax, 0, 1) : 0;
    }

    public void Show(bool shown) => SceneObject.SetActive(shown);
}
