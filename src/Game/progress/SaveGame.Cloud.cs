using System.Text;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.Progress;

/// <summary>
/// The hooks a cloud key-value store would call. The desktop game has no cloud store, so nothing
/// is sent or fetched; the conflict operations work on the local files as a binding would use them.
/// </summary>
public static partial class SaveGame
{
    private static string lastCloudDocument = "";

    /// <summary>The save times of the last cloud document and of the local file when it arrived.</summary>
    public static (double Cloud, double Local) CloudTimestamps { get; private set; }

    /// <summary>Asks the cloud store for its copy of the save; there is none on the desktop.</summary>
    public static void LoadDocumentFromCloud() { }

    /// <summary>Sends the save to the cloud store; there is none on the desktop.</summary>
    public static void SaveDocumentInCloud() { }

    public static void onCloudLoadGameSuccess(string data)
    {
        if (data != lastCloudDocument) lastCloudDocument = data;
        WaitForWrites();
        double local = 0;
        try
        {
            local = getTimestampFromData(Encoding.UTF8.GetString(RegularFile.ReadAllBytes(SavePath, MaxFileBytes)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("the local save could not be read to compare with the cloud's: " + e.Message);
        }
        CloudTimestamps = (getTimestampFromData(data), local);
    }

    public static void onCloudKeepLocalSave()
    {
        Save(-1);
        Load();
    }

    /// <summary>
    /// Replaces the local save with the cloud's and loads it, keeping the local one as the backup.
    /// The file is not saved again at once: that would make the cloud's copy the backup too.
    /// </summary>
    public static void onCloudKeepRemoteSave()
    {
        if (lastCloudDocument.Length == 0) return;
        try
        {
            Backup();
            AtomicFile.WriteAllText(SavePath, lastCloudDocument);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("the cloud's save could not replace " + SavePath + ": " + e.Message);
            return;
        }
        Load();
    }

    public static void onCloudShowConflictAlert()
    {
        if (Game.Exists) Game.Instance.paused = true;
    }

    public static void onCloudHideConflictAlert()
    {
        if (Game.Exists) Game.Instance.paused = false;
    }
}
