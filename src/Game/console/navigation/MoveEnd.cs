namespace Demongate.DevConsole;

/// <summary>How a move played by the probe ended.</summary>
public enum MoveEnd
{
    /// <summary>At rest on the ground again.</summary>
    Landed,

    /// <summary>Out of the map (past its sides or below its floor), or still falling when the probe gave up.</summary>
    Escaped,

    /// <summary>The move could not be made: no ledge to walk off, no platform to drop through.</summary>
    Abandoned,
}
