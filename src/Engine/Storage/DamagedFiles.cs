using System.Globalization;

namespace Demongate.Engine;

/// <summary>
/// Keeps a file the game could not read beside it under a dated name, so that nothing the player
/// had is overwritten: "settings.json" becomes "settings.damaged-20250314-101502-123.json". Only
/// the newest few copies of each file are kept.
/// </summary>
public static class DamagedFiles
{
    public const int KeptCopies = 5;
    private const string Mark = ".damaged-";

    /// <summary>
    /// Moves <paramref name="path"/> (a file, or whatever else lies there) to a new dated name in
    /// the same folder and returns that name. Throws when the folder cannot be written.
    /// </summary>
    public static string KeepAside(string path)
    {
        string full = Path.GetFullPath(path);
        string folder = Path.GetDirectoryName(full)!;
        string stem = Path.GetFileNameWithoutExtension(full), extension = Path.GetExtension(full);
        // Names of one width sort by time; a name already taken moves on by a millisecond.
        var when = DateTime.Now;
        string aside;
        while (Path.Exists(aside = Path.Combine(folder, stem + Mark + when.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture) + extension)))
            when = when.AddMilliseconds(1);
        if (Directory.Exists(full)) Directory.Move(full, aside);
        else File.Move(full, aside);
        AtomicFile.FlushFolder(folder);
        RemoveOldCopies(full);
        return aside;
    }

    /// <summary>The dated copies of <paramref name="path"/> that exist, newest first.</summary>
    public static string[] Copies(string path)
    {
        string full = Path.GetFullPath(path);
        string folder = Path.GetDirectoryName(full)!;
        if (!Directory.Exists(folder)) return [];
        string pattern = Path.GetFileNameWithoutExtension(full) + Mark + "*" + Path.GetExtension(full);
        return Directory.GetFiles(folder, pattern).OrderDescending(StringComparer.Ordinal).ToArray();
    }

    private static void RemoveOldCopies(string full)
    {
        foreach (string old in Copies(full).Skip(KeptCopies))
        {
            try { File.Delete(old); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warn("could not remove the old damaged copy " + old + ": " + e.Message);
            }
        }
    }
}
