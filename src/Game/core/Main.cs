using Demongate.Progress;

namespace Demongate.Core;

/// <summary>
/// Holder of the one progress record and the item catalogue for the life of the program, and the
/// entry points for saving and loading.
/// </summary>
public static class Main
{
    private static PlayerStats? stats;
    private static ItemStats? items;

    public static PlayerStats playerStats
    {
        get => stats ??= new PlayerStats();
        set => stats = value;
    }

    public static ItemStats itemStats => items ??= new ItemStats();

    public static void loadPrefs() => SaveGame.LoadPrefs();

    public static void savePrefs() => SaveGame.SavePrefs();

    public static void loadSave()
    {
        SaveGame.Load();
        playerStats.setStats();
    }

    public static void saveGame()
    {
        playerStats.updateSavedStats();
        SaveGame.Save(-1);
    }

    /// <summary>Starts over with a default record (a reset for tools; nothing in play calls it).</summary>
    public static void clearSave()
    {
        playerStats = new PlayerStats();
        saveGame();
        loadSave();
    }

    /// <summary>Forgets the record and catalogue, as a fresh program start would (tests and tools).</summary>
    public static void ResetForNewRun()
    {
        stats = null;
        items = null;
    }
}
