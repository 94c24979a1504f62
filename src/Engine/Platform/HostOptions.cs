namespace Demongate.Engine;

/// <summary>How the window host runs: when to stop on its own and what to capture.</summary>
public sealed record HostOptions
{
    /// <summary>Quit after this many drawn frames (0: run until the player quits).</summary>
    public int FrameLimit { get; init; }

    /// <summary>Write the last drawn frame to this PNG before quitting.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Enlargement of the screenshot (the window's own scale when 0).</summary>
    public int ScreenshotScale { get; init; }

    public string Title { get; init; } = "Demongate";

    /// <summary>Called once the window and its graphics device exist and before anything else reads the engine: returns when the game is ready to run (rethrowing what stopped it).</summary>
    public Action? WaitForGame { get; init; }

    /// <summary>
    /// Run exactly one game tick of time per frame, 30 frames a second, whatever the display does:
    /// a recorded or replayed run then sees the same frames as it would without a window.
    /// </summary>
    public bool Lockstep { get; init; }

    /// <summary>Ignore the keyboard, gamepad and mouse (a replay plays its recorded input instead).</summary>
    public bool IgnoreInput { get; init; }
}
