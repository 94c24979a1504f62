namespace Demongate.Progress;

/// <summary>Where a load took the player's record from.</summary>
public enum SaveLoadOutcome
{
    /// <summary>No save existed: a default one was written.</summary>
    FirstRun,

    /// <summary>The save file.</summary>
    SaveFile,

    /// <summary>The save file could not be used; the save before it was.</summary>
    Backup,

    /// <summary>Neither file could be used: a new game begins.</summary>
    Fresh,
}
