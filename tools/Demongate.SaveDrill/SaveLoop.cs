using System.Globalization;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Progress;

namespace Demongate.SaveDrill;

/// <summary>
/// The process the kill drill kills: starts the game headless on a folder (which loads the save
/// there), says which record it found, then saves the following records one after another through
/// the game's own save, announcing each one once it is written, until it is killed.
/// </summary>
public static class SaveLoop
{
    public const string Command = "save-loop";

    public static int Run(string root)
    {
        var runtime = EngineRuntime.Start(new EngineOptions
        {
            Seed = 1, Headless = true, Paths = AppPaths.UnderRoot(root), LogToFile = false, LogToStandardError = false,
        });
        GameStartup.Start(runtime, new LaunchOptions { StartScene = SceneCatalog.TitleScreen, Headless = true });
        var outcome = SaveGame.LastLoad;
        int record = outcome == SaveLoadOutcome.FirstRun ? 0 : Main.playerStats.money / 7;
        if (outcome == SaveLoadOutcome.FirstRun) SaveRecord(0);
        Console.WriteLine("ready " + record.ToString(CultureInfo.InvariantCulture) + " " + outcome);
        while (true)
        {
            record++;
            SaveRecord(record);
            Console.WriteLine("saved " + record.ToString(CultureInfo.InvariantCulture));
        }
    }

    private static void SaveRecord(int record)
    {
        DrillRecord.Document(record).Apply();
        Main.saveGame();
        SaveGame.WaitForWrites();
        if (SaveGame.LastSaveError != null) throw new IOException("the save failed: " + SaveGame.LastSaveError);
    }
}
