using System.Text;
using Demongate.Core;
using Demongate.Engine;
using Demongate.UI;

namespace Demongate.Progress;

/// <summary>
/// The one save slot: the player's progress as an XML document, Base64-encoded, in "default.sav"
/// in the data folder. Every save replaces the file in one step and keeps the save before it as
/// "default_backup.sav"; a file that cannot be read is never overwritten before it has been kept
/// aside under a dated name, and loading falls back to the backup and then to a fresh record.
/// </summary>
public static partial class SaveGame
{
    public const string saveFilename = "default.sav";
    public const string BackupSuffix = "_backup.sav";

    /// <summary>A full save is about 5 KB; a file far larger is not one of ours.</summary>
    public const int MaxFileBytes = 1024 * 1024;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string SavePath => Path.Combine(App.Paths.DataFolder, saveFilename);

    public static string BackupPath => BackupName(SavePath);

    /// <summary>Where the last load took its record from.</summary>
    public static SaveLoadOutcome LastLoad { get; private set; }

    private static readonly SaveFileWriter Writer = new();
    private static volatile string? lastSaveError;

    /// <summary>Why the last save written failed, or null when it was written.</summary>
    public static string? LastSaveError
    {
        get => lastSaveError;
        private set => lastSaveError = value;
    }

    public static string getDocumentsFolder() => App.Paths.DataFolder + "/";

    public static string BackupName(string savePath) =>
        savePath.EndsWith(".sav", StringComparison.Ordinal) ? savePath[..^4] + BackupSuffix : savePath + BackupSuffix;

    /// <summary>Writes the save file from the live state; <paramref name="timestamp"/> −1 stamps it with the time now. Then writes the stored settings.</summary>
    public static void Save(double timestamp)
    {
        string path = SavePath;
        Log.Info("Saving game to: " + path);
        SaveData(path, timestamp == -1 ? CoreGame.Utils.GetTimeSinceEpoch() : timestamp);
        SavePrefs();
    }

    /// <summary>
    /// Writes the live state to <paramref name="path"/>, keeping the readable file it replaces as
    /// the backup. The document is made now; the file is written on the save writer's thread (see
    /// <see cref="WaitForWrites"/>). A full disk or a folder that cannot be written leaves the old
    /// files as they were, logs why and tells the player; play goes on.
    /// </summary>
    public static void SaveData(string path, double timestamp)
    {
        byte[] bytes = EncodeDocument(SaveDocumentWriter.Write(SaveDocument.Capture(timestamp)));
        var runtime = EngineRuntime.Current;
        Writer.Write(() => WriteFile(path, bytes, runtime));
    }

    /// <summary>Returns once every save made so far is on disk (or has failed).</summary>
    public static void WaitForWrites() => Writer.WaitUntilWritten();

    private static void WriteFile(string path, byte[] bytes, EngineRuntime runtime)
    {
        try
        {
            Backup(path);
            AtomicFile.WriteAllBytes(path, bytes);
            LastSaveError = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            string reason = SaveFailureReason(e);
            LastSaveError = reason;
            Log.Error("the game was not saved to " + path + " (" + e.Message + "); the previous save is kept");
            runtime.Post(() => ScreenNotice.Kept.ShowNext(SaveNoticeTexts.SaveFailed(reason)));
        }
    }

    /// <summary>
    /// Reads the save file into the live state (writing a default one first when there is none),
    /// then the stored settings. A file that cannot be used is kept aside and the backup is read
    /// instead; when neither can be used the game starts on a fresh record and says so on the title.
    /// </summary>
    public static void Load()
    {
        WaitForWrites();
        string main = SavePath, backup = BackupPath;
        AtomicFile.RemoveStaleTemporaries(main);
        AtomicFile.RemoveStaleTemporaries(backup);
        LastLoad = LoadRecord(main, backup);
        if (Game.Exists && Game.Instance.player is { } hero)
        {
            Main.playerStats.updatePlayerStats();
            hero.updateItems();
        }
        LoadPrefs();
    }

    /// <summary>Decodes and checks a save file's text; throws <see cref="SaveDocumentException"/> naming what is wrong.</summary>
    public static SaveDocument LoadData(string fileContents) => SaveDocumentReader.Read(convertDataToPlainText(fileContents));

    /// <summary>Reads and checks the save file at <paramref name="path"/> without touching the live state.</summary>
    public static SaveDocument ReadFile(string path) => DecodeFile(RegularFile.ReadAllBytes(path, MaxFileBytes));

    /// <summary>Decodes and checks the bytes of a save file; throws <see cref="SaveDocumentException"/> naming what is wrong.</summary>
    public static SaveDocument DecodeFile(byte[] bytes)
    {
        string text;
        try
        {
            text = StrictUtf8.GetString(bytes).TrimStart('\uFEFF');
        }
        catch (DecoderFallbackException)
        {
            throw new SaveDocumentException("the file is not text");
        }
        return LoadData(text);
    }

    /// <summary>The document text of a file's contents: decoded from Base64 and UTF-8, or taken as plain XML when that fails.</summary>
    public static string convertDataToPlainText(string fileContents)
    {
        try
        {
            return StrictUtf8.GetString(Convert.FromBase64String(fileContents));
        }
        catch (Exception e) when (e is FormatException or DecoderFallbackException)
        {
            return fileContents;
        }
    }

    /// <summary>The save time of a file's contents, or 0 when they cannot be read.</summary>
    public static double getTimestampFromData(string data)
    {
        try
        {
            return LoadData(data).Timestamp;
        }
        catch (SaveDocumentException)
        {
            return 0;
        }
    }

    /// <summary>
    /// Copies the save file's bytes unchanged to the backup name when they are a good save; a file
    /// that is not is kept aside under a dated name instead, so a good backup is never lost to it.
    /// </summary>
    public static void Backup()
    {
        WaitForWrites();
        Backup(SavePath);
    }

    private static void Backup(string path)
    {
        if (!Path.Exists(path)) return;
        byte[] bytes;
        try
        {
            bytes = RegularFile.ReadAllBytes(path, MaxFileBytes);
            DecodeFile(bytes);
        }
        catch (Exception e) when (e is SaveDocumentException or IOException or UnauthorizedAccessException)
        {
            string aside = DamagedFiles.KeepAside(path);
            Log.Warn("the save file about to be replaced could not be read (" + e.Message + "); it is kept as " + aside);
            return;
        }
        AtomicFile.WriteAllBytes(BackupName(path), bytes);
    }

    /// <summary>The bytes of a save file holding <paramref name="documentText"/>: its UTF-8 bytes as Base64 text.</summary>
    public static byte[] EncodeDocument(string documentText) =>
        Encoding.ASCII.GetBytes(Convert.ToBase64String(StrictUtf8.GetBytes(documentText)));

    private static SaveLoadOutcome LoadRecord(string main, string backup)
    {
        bool mainThere = Path.Exists(main);
        if (!mainThere && !Path.Exists(backup))
        {
            SaveData(main, 0);
            return SaveLoadOutcome.FirstRun;
        }
        string? mainProblem = null;
        if (mainThere)
        {
            if (TryRead(main, out var document, out mainProblem))
            {
                document.Apply();
                return SaveLoadOutcome.SaveFile;
            }
            Log.Warn("save file " + main + " could not be read: " + mainProblem);
        }
        string? keptMain = mainThere ? KeepAsideOrBlock(main) : null;
        if (TryRead(backup, out var previous, out string backupProblem))
        {
            previous.Apply();
            Log.Warn("loaded the previous save from " + backup);
            if (mainThere) ScreenNotice.Kept.ShowOnTitle(SaveNoticeTexts.BackupLoaded(keptMain ?? main));
            return SaveLoadOutcome.Backup;
        }
        string? keptBackup = null;
        if (Path.Exists(backup))
        {
            Log.Warn("backup " + backup + " could not be read either: " + backupProblem);
            keptBackup = KeepAsideOrBlock(backup);
        }
        new SaveDocument().Apply();
        Log.Warn("no save could be read; starting a new game");
        // A file that could not be kept aside makes this save fail rather than overwrite it.
        SaveData(main, 0);
        ScreenNotice.Kept.ShowOnTitle(SaveNoticeTexts.NewGame(keptMain ?? keptBackup ?? main));
        return SaveLoadOutcome.Fresh;
    }

    private static bool TryRead(string path, out SaveDocument document, out string problem)
    {
        try
        {
            document = ReadFile(path);
            problem = "";
            return true;
        }
        catch (Exception e) when (e is SaveDocumentException or IOException or UnauthorizedAccessException)
        {
            document = null!;
            problem = e.Message;
            return false;
        }
    }

    // A save that could not be read is moved aside under a dated name; one that cannot be moved stays where it is.
    private static string? KeepAsideOrBlock(string path)
    {
        try
        {
            string aside = DamagedFiles.KeepAside(path);
            Log.Warn("the unreadable save " + path + " is kept as " + aside);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("the unreadable save " + path + " could not be kept aside (" + e.Message + ") and is left as it is");
            return null;
        }
    }

    private static string SaveFailureReason(Exception e)
    {
        const int NoSpaceOnUnix = 28, DiskFullOnWindows = 112, HandleDiskFullOnWindows = 39;
        int code = e.HResult & 0xFFFF;
        if (e is IOException && code is NoSpaceOnUnix or DiskFullOnWindows or HandleDiskFullOnWindows) return "the disk is full";
        return "the save folder cannot be written";
    }
}
