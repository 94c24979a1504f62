using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// Keeps an interface object at a fixed offset from a screen edge or corner, so the layout holds
/// as the window's width changes. The anchor is −1 (left/bottom), 0 (middle) or 1 (right/top) per axis.
/// </summary>
public sealed class ScreenAnchor : Component
{
    public Vec2 anchor;
    public Vec2 offset;
    private int seenScreenVersion = -1;

    public static ScreenAnchor Attach(SceneObject obj, float anchorX, float anchorY, float offsetX, float offsetY)
    {
        var a = obj.AddComponent<ScreenAnchor>();
        a.anchor = new Vec2(anchorX, anchorY);
        a.offset = new Vec2(offsetX, offsetY);
        a.Place();
        return a;
    }

    public override void Update()
    {
        if (App.Screen.Version != seenScreenVersion) Place();
    }

    public void Place()
    {
        seenScreenVersion = App.Screen.Version;
        float x = anchor.X * App.Screen.Width / 2f + offset.X;
        float y = anchor.Y * App.Screen.Height / 2f + offset.Y;
        SceneObject.LocalPosition = new Vec3(MathF.Round(x), MathF.Round(y), SceneObject.LocalPosition.Z);
    }
}
