namespace Demongate.World;

/// <summary>
/// The map of a level could not be imported: which level and map were asked for, the importer's
/// message, and whether the game could build King's Court in its place.
/// </summary>
public sealed record MapImportFailure(int DungeonLevel, int MapNumber, string Path, string Reason, bool BackToKingsCourt)
{
    /// <summary>"Maps/level_40.tmx: map size 0 x 9 is outside …", on one line.</summary>
    public string OneLine => Path + ": " + string.Join(' ', Reason.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    /// <summary>What the player is shown, naming the level as <paramref name="levelName"/> ("Level 5", "Tutorial").</summary>
    public string Notice(string levelName) =>
        "The map of " + levelName + " could not be read.\n"
        + Path + ": " + Reason.Trim() + "\n"
        + (BackToKingsCourt ? "Back to King's Court." : "King's Court's map could not be read either: the game's files may be damaged.");
}
