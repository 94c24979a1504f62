namespace Demongate.Engine;

/// <summary>
/// Real time as the game sees it: seconds since start, the last frame's length, the frame count.
/// The host advances it once per engine frame; a headless run advances it by a fixed step.
/// </summary>
public sealed class GameClock
{
    /// <summary>The longest frame the clock accepts; a longer stall (debugger, window drag) counts as this.</summary>
    public const double MaxFrameSeconds = 0.25;

    public double Time { get; private set; }
    public float DeltaTime { get; private set; }
    public int FrameCount { get; private set; }

    public void Advance(double seconds)
    {
        double step = Math.Clamp(seconds, 0, MaxFrameSeconds);
        Time += step;
        DeltaTime = (float)step;
        FrameCount++;
    }
}
