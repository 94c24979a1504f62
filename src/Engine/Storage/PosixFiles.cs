using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Demongate.Engine;

/// <summary>
/// The two C library file calls .NET does not offer on Linux and macOS: opening a file without
/// waiting for a writer (so a named pipe in place of a file cannot freeze the game) and flushing a
/// folder's entries to disk (so a rename survives a power cut).
/// </summary>
internal static partial class PosixFiles
{
    private const int ReadOnly = 0;
    private const int NoSuchFile = 2, PermissionDenied = 13, NotPermitted = 1;

    private static int NonBlocking => OperatingSystem.IsMacOS() ? 0x4 : 0x800;
    private static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    public static bool Available => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>Opens <paramref name="path"/> for reading; a pipe with no writer opens at once and reads as empty.</summary>
    public static SafeFileHandle OpenForReading(string path)
    {
        int fd = Open(path, ReadOnly | NonBlocking | CloseOnExec);
        if (fd >= 0) return new SafeFileHandle(fd, ownsHandle: true);
        int error = Marshal.GetLastPInvokeError();
        throw error switch
        {
            NoSuchFile => new FileNotFoundException("no such file: " + path, path),
            PermissionDenied or NotPermitted => new UnauthorizedAccessException("no permission to read " + path),
            _ => new IOException("cannot open " + path + " (error " + error + ")"),
        };
    }

    /// <summary>Flushes the entries of <paramref name="folder"/> to disk; a file system that cannot is left as it is.</summary>
    public static void FlushFolder(string folder)
    {
        int fd = Open(folder, ReadOnly | CloseOnExec);
        if (fd < 0) return;
        Fsync(fd);
        Close(fd);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int fd);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int fd);
}
