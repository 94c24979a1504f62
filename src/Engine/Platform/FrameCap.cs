using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Demongate.Engine;

/// <summary>
/// Keeps the window at no more frames a second than the display shows (60 when the display does
/// not say), for drivers and virtual displays where waiting for the vertical retrace does nothing:
/// a frame that ends early sleeps out the rest of its share. Where vsync holds, presenting already
/// takes the whole share and nothing sleeps.
/// </summary>
internal sealed class FrameCap
{
    public const int UnknownRefreshRate = 60;

    /// <summary>Left to the end of the share unslept: the system's sleep may overshoot by about this much.</summary>
    private static readonly long SleepSlack = Stopwatch.Frequency / 1000;

    private readonly long period;
    private long frameStart = Stopwatch.GetTimestamp();

    public FrameCap(int refreshRate) => period = Stopwatch.Frequency / (refreshRate > 0 ? refreshRate : UnknownRefreshRate);

    /// <summary>The refresh rate of the display the window is on, or 0 when it cannot be told.</summary>
    public static int RefreshRateOf(IntPtr window)
    {
        try
        {
            var mode = new SdlDisplayMode();
            int failed = OperatingSystem.IsLinux() ? GetWindowDisplayModeLinux(window, ref mode) : GetWindowDisplayModeOther(window, ref mode);
            return failed == 0 ? mode.RefreshRate : 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warn("the display's refresh rate could not be read: " + e.Message);
            return 0;
        }
    }

    /// <summary>Called once a frame is presented: sleeps until its share of the second is used up.</summary>
    public void EndFrame()
    {
        long left = frameStart + period - Stopwatch.GetTimestamp();
        if (left > SleepSlack) Thread.Sleep(TimeSpan.FromTicks((left - SleepSlack) * TimeSpan.TicksPerSecond / Stopwatch.Frequency));
        long now = Stopwatch.GetTimestamp();
        // A frame that ran long starts the next share now rather than rushing to catch up.
        frameStart = now - frameStart > 2 * period ? now : frameStart + period;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct SdlDisplayMode
    {
        public uint Format;
        public int Width;
        public int Height;
        public int RefreshRate;
        public IntPtr DriverData;
    }

    [DllImport("libSDL2-2.0.so.0", EntryPoint = "SDL_GetWindowDisplayMode")]
    private static extern int GetWindowDisplayModeLinux(IntPtr window, ref SdlDisplayMode mode);

    [DllImport("SDL2", EntryPoint = "SDL_GetWindowDisplayMode")]
    private static extern int GetWindowDisplayModeOther(IntPtr window, ref SdlDisplayMode mode);
}
