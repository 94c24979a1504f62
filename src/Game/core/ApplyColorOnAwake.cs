using Demongate.Engine;

namespace Demongate.Core;

/// <summary>Tints its object's sprite once, when created.</summary>
public sealed class ApplyColorOnAwake : Component
{
    public Color color = Color.White;

    public override void Awake()
    {
        if (SceneObject.GetComponent<SpriteRenderer>() is { } sprite) sprite.Color = color;
    }
}
