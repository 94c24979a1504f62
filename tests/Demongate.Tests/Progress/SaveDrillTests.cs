/*
 * Runs KillDrill and FuzzDrill with fixed seeds, so that each run draws the same sample, in a
 * temporary folder that Dispose removes.
 */
namespace Demongate.Tests.Progress;

/// <summary>A small fixed sample of the save drills (the full runs: tools/Demongate.SaveDrill "kill" and "fuzz").</summary>
public sealed class SaveDrillTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the random name gives each drill its own
    /// folder.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "demongate-drill-test-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Delete throws when the folder does not exist.
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void A_process_killed_while_saving_always_leaves_the_last_record_or_the_next()
    {
        var result = new KillDrill(root, workers: 2, maxDelayMs: 30).Run(kills: 12, seed: 5);
        Assert.Empty(result.Failures);
        // Shows that all twelve kills were checked; an empty failure list alone would not.
        Assert.Equal(12, result.Intact);
    }

    [Fact]
    public void Damaged_saves_never_crash_the_loader_never_half_load_and_always_fall_back()
    {
        int kinds = Enum.GetValues<DamageKind>().Length;
        // Forty cases per kind, which the count per kind below confirms.
        var result = new FuzzDrill(root).Run(cases: 40 * kinds, seed: 11);
        Assert.Empty(result.Failures);
        Assert.All(result.CasesByKind, k => Assert.Equal(40, k.Count));
        Assert.True(result.FellBackToBackup > 0 && result.StartedFresh > 0, "both fallbacks were exercised");
    }
}
