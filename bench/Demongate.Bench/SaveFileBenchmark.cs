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

    public void Run(BenchReport report)
    {
        using var run = BenchRun.StartEngine();
        GameStartup.Start(run.Runtime, new LaunchOptions { StartScene = SceneCatalog.TitleScreen, Headless = true });
        DrillRecord.Document(1001).Apply();
        Measure.WarmUp(0.5, SaveToDisk);

        var saves = Measure.Repeat(Runs, () => Measure.Milliseconds(SaveToDisk));
        var stalls = Measure.Repeat(Runs, () =>
        {
            double stall = Measure.Milliseconds(Main.saveGame);
            SaveGame.WaitForWrites();
            return stall;
        });
        var loads = Measure.Repeat(Runs, () => Measure.Milliseconds(Main.loadSave));
        report.Figure("save_ms", saves);
        report.Figure("save_stall_ms", stalls);
        report.Figure("load_ms", loads);
    }

    private static void SaveToDisk()
    {
        Main.saveGame();
        SaveGame.WaitForWrites();
    }
}
