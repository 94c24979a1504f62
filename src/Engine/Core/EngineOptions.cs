namespace Demongate.Engine;

/// <summary>How a run of the engine is set up.</summary>
public sealed record EngineOptions
{
    /// <summary>Seed of the run's random source.</summary>
    public ulong Seed { get; init; } = (ulong)Environment.TickCount64;

    public AppPaths Paths { get; init; } = AppPaths.ForCurrentUser();

    /// <summary>No window, no GPU and no audio device: the simulation only.</summary>
    public bool Headless { get; init; }

    /// <summary>With <see cref="Headless"/>: open the sound device all the same (recording a run's sound).</summary>
    public bool HeadlessSound { get; init; }

    /// <summary>Write the log to the state folder's log file as well as standard error.</summary>
    public bool LogToFile { get; init; } = true;

    public bool LogToStandardError { get; init; } = true;

    /// <summary>Developer mode: debug keys and tools that players never see.</summary>
    public bool DeveloperMode { get; init; }
}
