using Demongate.Engine;

namespace Demongate.Progress;

/// <summary>
/// The save slot. Stand-in: it records that a save or load was asked for and writes nothing, so
/// no half-made format ever reaches a player's disk.
/// </summary>
public static class SaveGame
{
    public const string saveFilename = "default.sav";

    public static int SaveCount { get; private set; }
    public static int LoadCount { get; private set; }

    public static string SavePath => Path.Combine(App.Paths.DataFolder, saveFilename);

    public static void Save(double timestamp)
    {
        SaveCount++;
        Log.Info("Saving game to: " + SavePath);
        SavePrefs();
    }

    public static void Load()
    {
        LoadCount++;
        LoadPrefs();
    }

    public static void SavePrefs() => App.Settings.Flush();

    public static void LoadPrefs() { }

    /// <summary>Cloud reload hook; there is no cloud store, so it does nothing.</summary>
    public static void LoadDocumentFromCloud() { }

    internal static void ResetCounters()
    {
        SaveCount = 0;
        LoadCount = 0;
    }
}
