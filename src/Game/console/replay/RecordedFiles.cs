using Demongate.Engine;
using Demongate.Progress;

namespace Demongate.DevConsole;

/// <summary>
/// The files a run starts from, which a recording keeps so its replay starts from the same: the
/// settings (bindings, game speed) and the save and its backup. A replay plays in a folder of its
/// own holding these copies, so it neither reads nor changes the player's own files.
/// </summary>
public static class RecordedFiles
{
    public const string Settings = "settings.json";

    public static readonly string[] Names = [Settings, SaveGame.saveFilename, SaveGame.BackupName(SaveGame.saveFilename)];

    /// <summary>The files of <paramref name="paths"/> that exist, by name.</summary>
    public static Dictionary<string, byte[]> Capture(AppPaths paths)
    {
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (string name in Names)
        {
            string path = PathOf(paths, name);
            if (!File.Exists(path)) continue;
            try { files[name] = RegularFile.ReadAllBytes(path, SaveGame.MaxFileBytes); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warn("the recording starts without " + path + ": " + e.Message);
            }
        }
        return files;
    }

    /// <summary>Folders under <paramref name="root"/> holding <paramref name="files"/>, with the content and log of <paramref name="paths"/>.</summary>
    public static AppPaths Lay(IReadOnlyDictionary<string, byte[]> files, string root, AppPaths paths)
    {
        var laid = AppPaths.UnderRoot(root) with { ContentFolder = paths.ContentFolder, StateFolder = paths.StateFolder };
        Directory.CreateDirectory(laid.ConfigFolder);
        Directory.CreateDirectory(laid.DataFolder);
        foreach (var (name, bytes) in files)
            if (Names.Contains(name)) File.WriteAllBytes(PathOf(laid, name), bytes);
        return laid;
    }

    private static string PathOf(AppPaths paths, string name) =>
        name == Settings ? paths.SettingsFile : Path.Combine(paths.DataFolder, name);
}
