using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Demongate.Engine;

/// <summary>
/// Writes a file so that a crash or power cut leaves either the old content or the new, never a
/// half-written file: the bytes go to a temporary file in the same folder, are flushed to disk,
/// replace the target in one rename, and the folder is flushed so the rename itself is kept.
/// Each temporary file has a name of its own that names its writer's process, so a later run can
/// tell a leftover from a write in progress.
/// </summary>
public static class AtomicFile
{
    /// <summary>A leftover this old is removed even when a process of its writer's number runs (numbers are reused).</summary>
    public static readonly TimeSpan StaleAge = TimeSpan.FromMinutes(10);

    private const string TemporarySuffix = ".tmp";
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Utf8.GetBytes(text));

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        string target = Path.GetFullPath(path);
        string folder = Path.GetDirectoryName(target)!;
        Directory.CreateDirectory(folder);
        string temporary = Path.Combine(folder, TemporaryPrefix(target) + Environment.ProcessId.ToString(CultureInfo.InvariantCulture)
            + "-" + Random.Shared.Next().ToString("x8", CultureInfo.InvariantCulture) + TemporarySuffix);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, target, overwrite: true);
            FlushFolder(folder);
        }
        finally
        {
            TryDelete(temporary);
        }
    }

    /// <summary>Flushes the folder's entries to disk where the platform allows it (a rename is only kept once they are).</summary>
    public static void FlushFolder(string folder)
    {
        if (PosixFiles.Available) PosixFiles.FlushFolder(folder);
    }

    /// <summary>
    /// Removes the temporary files that writes of <paramref name="path"/> left behind when their
    /// process died: those whose writer no longer runs, and any older than <see cref="StaleAge"/>.
    /// Returns how many were removed.
    /// </summary>
    public static int RemoveStaleTemporaries(string path)
    {
        string target = Path.GetFullPath(path);
        string folder = Path.GetDirectoryName(target)!;
        if (!Directory.Exists(folder)) return 0;
        string prefix = TemporaryPrefix(target);
        int removed = 0;
        foreach (string file in Directory.EnumerateFiles(folder, prefix + "*" + TemporarySuffix))
        {
            if (!IsStale(file, prefix)) continue;
            if (TryDelete(file)) removed++;
        }
        if (removed > 0) Log.Info("removed " + removed + " unfinished temporary file(s) of " + target);
        return removed;
    }

    /// <summary>The temporary files of writes of <paramref name="path"/> that exist now (for checks and tools).</summary>
    public static string[] Temporaries(string path)
    {
        string target = Path.GetFullPath(path);
        string folder = Path.GetDirectoryName(target)!;
        return Directory.Exists(folder) ? Directory.GetFiles(folder, TemporaryPrefix(target) + "*" + TemporarySuffix) : [];
    }

    private static string TemporaryPrefix(string target) => "." + Path.GetFileName(target) + ".";

    private static bool IsStale(string file, string prefix)
    {
        if (DateTime.UtcNow - File.GetLastWriteTimeUtc(file) > StaleAge) return true;
        // The writer's process number follows the prefix.
        var rest = Path.GetFileName(file.AsSpan())[prefix.Length..];
        int digits = 0;
        while (digits < rest.Length && char.IsAsciiDigit(rest[digits])) digits++;
        if (!int.TryParse(rest[..digits], NumberStyles.None, CultureInfo.InvariantCulture, out int pid)) return false;
        return pid != Environment.ProcessId && !IsRunning(pid);
    }

    private static bool IsRunning(int pid)
    {
        try
        {
            using var process = Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    private static bool TryDelete(string file)
    {
        try
        {
            if (!File.Exists(file)) return false;
            File.Delete(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written keeps it; the next run that can write removes it.
            return false;
        }
    }
}
