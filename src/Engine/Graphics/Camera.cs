namespace Demongate.Engine;

/// <summary>An orthographic view of one render layer, centred on <see cref="Position"/>, the size of the screen.</summary>
public sealed class Camera
{
    private readonly Screen screen;

    internal Camera(Screen screen, RenderLayer layer)
    {
        this.screen = screen;
        Layer = layer;
    }

    public RenderLayer Layer { get; }

    /// <summary>World point at the centre of the view.</summary>
    public Vec2 Position { get; set; }

    public float Width => screen.Width;
    public float Height => screen.Height;
    public float Left => Position.X - Width / 2;
    public float Bottom => Position.Y - Height / 2;

    /// <summary>Converts a virtual-screen point (origin bottom-left) to this camera's world.</summary>
    public Vec2 ScreenToWorld(Vec2 screenPoint) => new(Left + screenPoint.X, Bottom + screenPoint.Y);
}
