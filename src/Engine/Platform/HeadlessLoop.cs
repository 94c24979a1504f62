namespace Demongate.Engine;

/// <summary>
/// Runs the engine without a window: each frame advances the clock by one game tick, so a
/// fixed-tick game runs exactly one tick per frame, the same on every machine.
/// </summary>
public static class HeadlessLoop
{
    /// <summary>
    /// The frame length of a headless run: the tick length (the float nearest 1/30 s) plus a
    /// nanosecond, so rounding in the clock's sums can never leave a frame a hair short of a tick.
    /// The surplus would need millions of frames to add up to an extra tick.
    /// </summary>
    public const double FrameSeconds = (double)(1f / 30f) + 1e-9;

    /// <summary>Runs frames until <paramref name="done"/> says so, the game quits, or <paramref name="maxFrames"/> pass; returns the frames run.</summary>
    public static int Run(EngineRuntime runtime, int maxFrames, Func<bool>? done = null)
    {
        int frames = 0;
        while (frames < maxFrames && !runtime.QuitRequested && !(done?.Invoke() ?? false))
        {
            runtime.RunFrame(FrameSeconds);
            frames++;
        }
        return frames;
    }
}
