namespace Demongate.Engine;

/// <summary>
/// The virtual screen: always 320 world units tall, as wide as the window's aspect asks (at least
/// 480), drawn at 1 unit = 1 pixel and shown at the largest whole-number scale that fits the window.
/// </summary>
public sealed class Screen
{
    public const int VirtualHeight = 320;
    public const int MinimumVirtualWidth = 480;

    public Screen() => Resize(MinimumVirtualWidth * 2, VirtualHeight * 2);

    /// <summary>Visible width in world units.</summary>
    public int Width { get; private set; }

    /// <summary>Visible height in world units (always 320).</summary>
    public int Height => VirtualHeight;

    public int WindowWidth { get; private set; }
    public int WindowHeight { get; private set; }

    /// <summary>Window pixels per world unit (a whole number, at least 1).</summary>
    public int Scale { get; private set; }

    /// <summary>Where the scaled picture starts inside the window (the black bars' size).</summary>
    public int OffsetX { get; private set; }
    public int OffsetY { get; private set; }

    /// <summary>Counts every change of size, so screen fillers can tell they must rescale.</summary>
    public int Version { get; private set; }

    /// <summary>The width kept whatever the window's shape (a recorded or replayed run); null when it follows the window.</summary>
    public int? LockedWidth { get; private set; }

    /// <summary>
    /// Keeps the view <paramref name="width"/> units wide from now on, however the window is shaped:
    /// how much of a level is in view decides which enemies wake, so a replay must see what its
    /// recording saw. A window of another shape shows bars.
    /// </summary>
    public void LockWidth(int width)
    {
        LockedWidth = Math.Max(MinimumVirtualWidth, width);
        Resize(WindowWidth, WindowHeight);
    }

    public void Resize(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        int width = LockedWidth ?? Math.Max(MinimumVirtualWidth, (int)Math.Round(VirtualHeight * (double)windowWidth / windowHeight));
        int scale = Math.Max(1, Math.Min(windowWidth / width, windowHeight / VirtualHeight));
        if (width == Width && windowWidth == WindowWidth && windowHeight == WindowHeight) return;
        Width = width;
        WindowWidth = windowWidth;
        WindowHeight = windowHeight;
        Scale = scale;
        OffsetX = (windowWidth - width * scale) / 2;
        OffsetY = (windowHeight - VirtualHeight * scale) / 2;
        Version++;
    }

    /// <summary>Converts a window pixel to virtual-screen pixels, origin bottom-left, y up.</summary>
    public Vec2 WindowToVirtual(float windowX, float windowY) =>
        new((windowX - OffsetX) / Scale, VirtualHeight - (windowY - OffsetY) / Scale);
}
