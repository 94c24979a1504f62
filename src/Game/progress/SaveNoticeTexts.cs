namespace Demongate.Progress;

/// <summary>What the player is told when his save cannot be read or written.</summary>
public static class SaveNoticeTexts
{
    public static string NewGame(string keptAs) =>
        "Your saved game could not be read, so a new game begins.\nThe damaged save is kept as\n" + keptAs;

    public static string BackupLoaded(string keptAs) =>
        "Your saved game could not be read, so the save before it was loaded.\nThe damaged save is kept as\n" + keptAs;

    public static string SaveFailed(string reason) =>
        "The game could not be saved: " + reason + ".\nYour last save is kept.";
}
