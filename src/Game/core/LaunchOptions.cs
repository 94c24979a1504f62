using Demongate.Engine;

namespace Demongate.Core;

/// <summary>Developer options given on the command line; players never need them.</summary>
public sealed record LaunchOptions
{
    /// <summary>The scene to open first (the splash when null).</summary>
    public string? StartScene { get; init; }

    /// <summary>Start "Main" at this dungeon level (King's Court when null).</summary>
    public int? StartLevel { get; init; }

    public ulong? Seed { get; init; }

    /// <summary>Quit after this many drawn frames (0: play until the player quits).</summary>
    public int Frames { get; init; }

    public string? ScreenshotPath { get; init; }

    /// <summary>No window: run the simulation for <see cref="Ticks"/> ticks and print a summary.</summary>
    public bool Headless { get; init; }

    public int Ticks { get; init; } = 3000;

    /// <summary>A file of held keys to play as input from the first frame (see <see cref="InputTape"/>).</summary>
    public string? InputTapePath { get; init; }

    /// <summary>Debug keys (tile sheet switching and such).</summary>
    public bool DeveloperMode { get; init; }

    /// <summary>The autoplayer plays the game from the start level on (see <see cref="DevConsole.AutoPlayer"/>).</summary>
    public bool Autoplay { get; init; }

    /// <summary>With <see cref="Autoplay"/>, stop when the progression reaches this level.</summary>
    public int? ToLevel { get; init; }

    /// <summary>The hero ignores every hit (for autoplaying levels with enemies).</summary>
    public bool Invulnerable { get; init; }

    /// <summary>Write the run's input, frame by frame, to this file, to be replayed exactly.</summary>
    public string? RecordPath { get; init; }

    /// <summary>Play this recording back in place of the player's input.</summary>
    public string? ReplayPath { get; init; }
#if DEVELOPER_CONSOLE

    /// <summary>Serve the developer console on this port of 127.0.0.1; null for no console.</summary>
    public int? ConsolePort { get; init; }
#endif
}
