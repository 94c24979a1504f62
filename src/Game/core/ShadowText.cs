using Demongate.Engine;

namespace Demongate.Core;

/// <summary>Keeps the child text named "Shadow" showing the same string at the same scale as its own text.</summary>
public sealed class ShadowText : Component
{
    public override void Update()
    {
        var text = SceneObject.GetComponent<TextMesh>();
        var shadowObject = SceneObject.FindChild("Shadow");
        var shadow = shadowObject?.GetComponent<TextMesh>();
        if (text == null || shadow == null) return;
        if (shadowObject!.LocalScale != SceneObject.LocalScale || !string.Equals(shadow.Text, text.Text, StringComparison.Ordinal))
        {
            shadowObject.LocalScale = SceneObject.LocalScale;
            shadow.Text = text.Text;
        }
    }
}
