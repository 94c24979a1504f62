namespace Demongate.Engine;

/// <summary>
/// How the game asks to be shown: windowed at a whole-number multiple of the virtual screen, or
/// fullscreen. The game changes it (options, stored settings); the window host applies each change.
/// A headless run keeps the values and shows nothing.
/// </summary>
public sealed class DisplayMode
{
    public const int SmallestScale = 1;

    /// <summary>Whether the picture fills the whole display.</summary>
    public bool Fullscreen { get; private set; }

    /// <summary>The window's size in multiples of the 480 × 320 virtual screen.</summary>
    public int WindowScale { get; private set; } = 2;

    /// <summary>The largest multiple that fits the display (the host measures it).</summary>
    public int LargestScale { get; private set; } = 4;

    /// <summary>Counts every requested change, so the host can tell it has one to apply.</summary>
    public int Version { get; private set; }

    public void SetFullscreen(bool fullscreen)
    {
        if (fullscreen == Fullscreen) return;
        Fullscreen = fullscreen;
        Version++;
    }

    /// <summary>Asks for a window of <paramref name="scale"/> times the virtual screen, kept within what the display holds.</summary>
    public void SetWindowScale(int scale)
    {
        scale = Math.Clamp(scale, SmallestScale, LargestScale);
        if (scale == WindowScale) return;
        WindowScale = scale;
        Version++;
    }

    /// <summary>The host reports how large a window the display can hold.</summary>
    public void ReportLargestScale(int scale)
    {
        LargestScale = Math.Max(SmallestScale, scale);
        if (WindowScale > LargestScale) SetWindowScale(LargestScale);
    }
}
