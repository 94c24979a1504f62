using Demongate.Actors;
using Demongate.Engine;

namespace Demongate.Core;

/// <summary>Optional scene object that draws collision boxes as debug lines; gameplay draws through it when it exists.</summary>
public sealed class Debugger : Component
{
    private static Debugger? instance;

    public static Debugger? Instance => instance;

    public override void Awake() => instance = this;

    public override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>Draws the four edges of <paramref name="rect"/>: bottom, right, top, left.</summary>
    public void DrawRect(Rectangle? rect, Color color)
    {
        if (rect == null) return;
        var lines = App.DebugLines;
        float x = rect.x, y = rect.y, w = rect.width, h = rect.height;
        lines.Add(new Vec2(x, y), new Vec2(x + w, y), color);
        lines.Add(new Vec2(x + w, y), new Vec2(x + w, y + h), color);
        lines.Add(new Vec2(x + w, y + h), new Vec2(x, y + h), color);
        lines.Add(new Vec2(x, y + h), new Vec2(x, y), color);
    }

    public void DrawRect(Rectangle? rect) => DrawRect(rect, Color.Green);
}
