using Demongate.Core;
using Demongate.Progress;
using Demongate.SaveDrill;

namespace Demongate.Bench;

/// <summary>
/// Milliseconds to save and to load a full record through the game's own entry points, the whole
/// way: the document, its encoding, the backup of the previous save, the flushes to disk and the
/// stored settings; the median and the slowest of 200 runs each. The file is written on the save
/// writer's thread, so what a save holds up a frame for is only the making of the document:
/// save_stall_ms_worst is the slowest of that.
/// </summary>
public sealed class SaveFileBenchmark : IBenchmark
{
    private const int Runs = 200;

    public void Run(Action<string, double> report)
    {
        using var run = BenchRun.StartEngine();
        GameStartup.Start(run.Runtime, new LaunchOptions { StartScene = SceneCatalog.TitleScreen, Headless = true });
        DrillRecord.Document(1001).Apply();
        Measure.WarmUp(0.5, SaveToDisk);

        double[] saves = Measure.SortedMilliseconds(Runs, SaveToDisk);
        var stalls = new double[Runs];
        for (int i = 0; i < Runs; i++)
        {
            stalls[i] = Measure.SortedMilliseconds(1, Main.saveGame)[0];
            SaveGame.WaitForWrites();
        }
        double[] loads = Measure.SortedMilliseconds(Runs, Main.loadSave);
        report("save_ms", saves[Runs / 2]);
        report("save_ms_worst", saves[^1]);
        report("save_stall_ms_worst", stalls.Max());
        report("load_ms", loads[Runs / 2]);
        report("load_ms_worst", loads[^1]);
    }

    private static void SaveToDisk()
    {
        Main.saveGame();
        SaveGame.WaitForWrites();
    }
}
