namespace Demongate.Engine;

/// <summary>
/// The two cameras: the world camera scrolls over the level; the interface camera stays centred on
/// (0, 0), so interface objects are placed relative to the middle of the screen.
/// </summary>
public sealed class Cameras
{
    internal Cameras(Screen screen)
    {
        World = new Camera(screen, RenderLayer.World);
        Interface = new Camera(screen, RenderLayer.Interface);
    }

    public Camera World { get; }
    public Camera Interface { get; }

    public Camera For(RenderLayer layer) => layer == RenderLayer.World ? World : Interface;
}
