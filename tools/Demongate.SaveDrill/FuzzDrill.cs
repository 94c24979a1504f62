using Demongate.Core;
using Demongate.Engine;
using Demongate.Progress;

namespace Demongate.SaveDrill;

/// <summary>
/// Loads damaged saves through the game's own load, one after another: each case writes a
/// damaged save file beside a backup that is good, damaged or missing, puts a different record in
/// the live state, loads, and checks that the loader did not crash, did not accept a file it must
/// refuse, and left the live state exactly as one whole document: the save as written when it is
/// usable, else the backup, else a fresh game, with the unusable file kept aside.
/// </summary>
public sealed class FuzzDrill(string root)
{
    public sealed record Result(
        int Cases, IReadOnlyList<(string Kind, int Count)> CasesByKind,
        int LoadedAsWritten, int FellBackToBackup, int StartedFresh, IReadOnlyList<string> Failures);

    private const double SaveTime = 1_700_000_000_000;

    public Result Run(int cases, int seed)
    {
        var runtime = EngineRuntime.Start(new EngineOptions
        {
            Seed = 1, Headless = true, Paths = AppPaths.UnderRoot(root), LogToFile = false, LogToStandardError = false,
        });
        GameStartup.Start(runtime, new LaunchOptions { StartScene = SceneCatalog.TitleScreen, Headless = true });
        SaveGame.WaitForWrites();
        string main = SaveGame.SavePath, folder = Path.GetDirectoryName(main)!;
        var random = new Random(seed);
        var live = DrillRecord.Document(777);
        var written = DrillRecord.Document(1001);
        written.Timestamp = SaveTime;
        var previous = DrillRecord.Document(1000);
        byte[] previousFile = SaveGame.EncodeDocument(SaveDocumentWriter.Write(previous));
        string writtenXml = SaveDocumentWriter.Write(written);
        var kinds = Enum.GetValues<DamageKind>();
        var byKind = new int[kinds.Length];
        int asWritten = 0, fromBackup = 0, fresh = 0;
        var failures = new List<string>();

        for (int c = 0; c < cases; c++)
        {
            var kind = kinds[c % kinds.Length];
            byKind[c % kinds.Length]++;
            var damaged = SaveDamage.Make(kind, writtenXml, random);
            int backupRoll = random.Next(20);
            byte[]? backupFile = backupRoll < 17 ? previousFile : backupRoll < 19 ? previousFile[..random.Next(previousFile.Length)] : null;
            Reset(folder);
            File.WriteAllBytes(main, damaged.File);
            if (backupFile != null) File.WriteAllBytes(SaveGame.BackupPath, backupFile);
            live.Apply();

            string? failure = LoadAndCheck(damaged, backupFile == previousFile, previous, out var outcome);
            if (failure != null) failures.Add("case " + c + " (" + kind + "): " + failure);
            else if (outcome == SaveLoadOutcome.SaveFile) asWritten++;
            else if (outcome == SaveLoadOutcome.Backup) fromBackup++;
            else fresh++;
        }
        return new Result(cases, kinds.Select((k, i) => (k.ToString(), byKind[i])).ToList(), asWritten, fromBackup, fresh, failures);
    }

    private static string? LoadAndCheck(SaveDamage.Damaged damaged, bool backupGood, SaveDocument previous, out SaveLoadOutcome outcome)
    {
        outcome = SaveLoadOutcome.FirstRun;
        SaveDocument? usable;
        try
        {
            usable = SaveGame.DecodeFile(damaged.File);
        }
        catch (SaveDocumentException)
        {
            usable = null;
        }
        if (usable != null && damaged.MustRefuse) return "a damaged save was accepted";
        try
        {
            SaveGame.Load();
            SaveGame.WaitForWrites();
        }
        catch (Exception e)
        {
            return "the loader crashed: " + e;
        }
        outcome = SaveGame.LastLoad;
        var (expectedOutcome, expected) = usable != null ? (SaveLoadOutcome.SaveFile, usable)
            : backupGood ? (SaveLoadOutcome.Backup, previous)
            : (SaveLoadOutcome.Fresh, new SaveDocument());
        if (outcome != expectedOutcome) return "loaded " + outcome + ", expected " + expectedOutcome;
        if (DrillRecord.Normalised(SaveDocument.Capture(0)) != DrillRecord.Normalised(expected)) return "the live state is not the " + expectedOutcome + " record: a half load";
        if (usable == null && !DamagedFiles.Copies(SaveGame.SavePath).Any(copy => File.ReadAllBytes(copy).AsSpan().SequenceEqual(damaged.File)))
            return "the damaged save was not kept aside";
        return null;
    }

    private static void Reset(string folder)
    {
        foreach (string file in Directory.GetFiles(folder)) File.Delete(file);
    }
}
