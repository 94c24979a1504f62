/*
 * Worker threads draw rounds from one shared counter until the requested number is used up. In
 * each round a child process runs SaveLoop on the worker's folder, printing a "ready" line and
 * then "saved" lines; the parent kills it after a random delay and reads the remaining lines to
 * learn the last announced record. Check then compares the files on disk with the records expected
 * around that number. The totals and the failure list are shared by the workers and change only
 * under the gate.
 */
using System.Diagnostics;
using System.Globalization;
using Demongate.Engine;
using Demongate.Progress;

namespace Demongate.SaveDrill;

/// <summary>
/// Kills a saving process with SIGKILL at random moments, over and over, and after every kill
/// checks that the save file loads and holds the last record announced or the one after it (the
/// save under way), and the backup the one before. Each worker has its own folder and restarts
/// the process on what the last one left, so every start also loads a save that was cut off.
/// </summary>
public sealed class KillDrill(string root, int workers, int maxDelayMs)
{
    private readonly object gate = new();

    /// <summary>
    /// Intact and the number of Failures add up to Kills; MidWrite is counted separately, so an
    /// intact round can be in it too.
    /// </summary>
    public sealed record Result(int Kills, int Intact, int MidWrite, IReadOnlyList<string> Failures);

    public Result Run(int kills, int seed)
    {
        var failures = new List<string>();
        int intact = 0, midWrite = 0, started = 0;
        var threads = Enumerable.Range(0, workers).Select(w => new Thread(() =>
        {
            var random = new Random(seed + w);
            string folder = Path.Combine(root, "worker" + w.ToString(CultureInfo.InvariantCulture));
            while (Interlocked.Increment(ref started) <= kills)
            {
                var (ok, leftTemporary, failure) = KillOnce(folder, random);
                lock (gate)
                {
                    if (ok) intact++;
                    else failures.Add(failure!);
                    if (leftTemporary) midWrite++;
                }
            }
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        return new Result(kills, intact, midWrite, failures);
    }

    private (bool Ok, bool LeftTemporary, string? Failure) KillOnce(string folder, Random random)
    {
        using var child = Process.Start(ChildStart(folder))!;
        try
        {
            return KillWhileSaving(child, folder, random);
        }
        finally
        {
            // The child still runs here when its ready line was rejected or an exception ended the
            // round; it must be gone before the next round uses the folder.
            if (!child.HasExited) child.Kill();
            child.WaitForExit();
        }
    }

    private (bool Ok, bool LeftTemporary, string? Failure) KillWhileSaving(Process child, string folder, Random random)
    {
        string? ready = child.StandardOutput.ReadLine();
        if (ready == null || !ready.StartsWith("ready ", StringComparison.Ordinal))
        {
            child.WaitForExit();
            return (false, false, "the saving process did not start: " + child.StandardError.ReadToEnd().Trim());
        }
        string[] readyParts = ready.Split(' ');
        if (readyParts[2] is not (nameof(SaveLoadOutcome.SaveFile) or nameof(SaveLoadOutcome.FirstRun)))
            return (false, false, "a start after a kill loaded " + readyParts[2] + ", not the save file");
        int last = int.Parse(readyParts[1], CultureInfo.InvariantCulture);
        // Next excludes its upper bound, so the + 1 makes the full delay possible: 40 gives 0 to
        // 40 ms.
        Thread.Sleep(random.Next(maxDelayMs + 1));
        child.Kill();
        child.WaitForExit();
        string? line;
        // Lines printed before the kill are still in the pipe, so reading to its end finds the
        // newest: after "ready 12 SaveFile", "saved 13" and "saved 14", last is 14.
        while ((line = child.StandardOutput.ReadLine()) != null)
            if (line.StartsWith("saved ", StringComparison.Ordinal)) last = int.Parse(line[6..], CultureInfo.InvariantCulture);
        bool leftTemporary = AtomicFile.Temporaries(SavePath(folder)).Length + AtomicFile.Temporaries(SaveGame.BackupName(SavePath(folder))).Length > 0;
        string? failure = Check(folder, last);
        return (failure == null, leftTemporary, failure);
    }

    private string? Check(string folder, int last)
    {
        lock (gate)
        {
            string main = SavePath(folder);
            // The child can die after writing a record but before announcing it, so with last at
            // 14 the save may hold 14 or 15, and the backup 13 or 14. Record 0 has no predecessor,
            // so no backup is checked after it.
            if (!Matches(main, last, last + 1, out string problem)) return "after record " + last + ", the save " + problem;
            if (last >= 1 && !Matches(SaveGame.BackupName(main), last - 1, last, out problem)) return "after record " + last + ", the backup " + problem;
            return null;
        }
    }

    private static bool Matches(string path, int first, int second, out string problem)
    {
        SaveDocument document;
        try
        {
            document = SaveGame.ReadFile(path);
        }
        catch (Exception e) when (e is SaveDocumentException or IOException)
        {
            problem = "could not be read: " + e.Message;
            return false;
        }
        string found = DrillRecord.Normalised(document);
        // Set before the comparison because an out parameter needs a value on every path; Check
        // uses it only when the result is false.
        problem = "holds neither record " + first + " nor " + second;
        return found == DrillRecord.Normalised(DrillRecord.Document(first)) || found == DrillRecord.Normalised(DrillRecord.Document(second));
    }

    private static string SavePath(string folder) => Path.Combine(AppPaths.UnderRoot(folder).DataFolder, SaveGame.saveFilename);

    private static ProcessStartInfo ChildStart(string folder)
    {
        string drill = typeof(KillDrill).Assembly.Location;
        // When the drill runs from its own executable, ProcessPath is not the dotnet host, so the
        // host comes from DOTNET_HOST_PATH or, if that is unset or empty, from the search path.
        string host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath!
            : Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } fromSdk ? fromSdk : "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string argument in new[] { drill, SaveLoop.Command, folder }) start.ArgumentList.Add(argument);
        return start;
    }
}
