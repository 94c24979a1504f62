namespace Demongate;

/// <summary>What the program's exit code tells a script that ran it.</summary>
public static class ExitCode
{
    public const int Done = 0;

    /// <summary>An autoplayed or headless run failed a level.</summary>
    public const int LevelFailed = 1;

    /// <summary>The command line was refused; nothing ran.</summary>
    public const int OptionsRefused = 2;

    /// <summary>The game's content folder is missing.</summary>
    public const int CannotStart = 3;

    /// <summary>A replay ended on another state than the run it was recorded from.</summary>
    public const int ReplayDiverged = 4;

    /// <summary>An error the game did not expect stopped it; the log has the report.</summary>
    public const int Crashed = 70;
}
