using System.Globalization;

namespace Demongate.SaveDrill;

/// <summary>
/// Reliability drills of the save file, run through the game's own code:
/// "kill [N]" kills a saving process N times (default 1,000) and checks the save after each kill;
/// "fuzz [N]" loads N damaged saves (default 100,000) and checks that none crashes the loader,
/// half-loads or falls back wrongly. Each prints its figures as "name: value" lines and exits 1
/// on any failure.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 2 && args[0] == SaveLoop.Command) return SaveLoop.Run(args[1]);
        string command = args.Length > 0 ? args[0] : "";
        int count = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 0;
        string root = Path.Combine(Path.GetTempPath(), "demongate-drill-" + Guid.NewGuid().ToString("N"));
        try
        {
            return command switch
            {
                "kill" => Kill(root, count > 0 ? count : 1000),
                "fuzz" => Fuzz(root, count > 0 ? count : 100_000),
                _ => Usage(),
            };
        }
        finally
        {
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    private static int Kill(string root, int kills)
    {
        var result = new KillDrill(root, workers: Math.Max(1, Environment.ProcessorCount / 2), maxDelayMs: 40).Run(kills, seed: 1);
        Console.WriteLine("kills: " + result.Kills);
        Console.WriteLine("kills_intact: " + result.Intact);
        Console.WriteLine("kills_mid_write: " + result.MidWrite);
        foreach (string failure in result.Failures.Take(20)) Console.WriteLine("failure: " + failure);
        return result.Failures.Count == 0 ? 0 : 1;
    }

    private static int Fuzz(string root, int cases)
    {
        var result = new FuzzDrill(root).Run(cases, seed: 1);
        Console.WriteLine("fuzz_cases: " + result.Cases);
        foreach (var (kind, count) in result.CasesByKind) Console.WriteLine("fuzz_" + kind + ": " + count);
        Console.WriteLine("fuzz_loaded_as_written: " + result.LoadedAsWritten);
        Console.WriteLine("fuzz_fell_back_to_backup: " + result.FellBackToBackup);
        Console.WriteLine("fuzz_started_fresh: " + result.StartedFresh);
        Console.WriteLine("fuzz_failures: " + result.Failures.Count);
        foreach (string failure in result.Failures.Take(20)) Console.WriteLine("failure: " + failure);
        return result.Failures.Count == 0 ? 0 : 1;
    }

    private static int Usage()
    {
        Console.Error.WriteLine("usage: Demongate.SaveDrill kill [N] | fuzz [N]");
        return 2;
    }
}
