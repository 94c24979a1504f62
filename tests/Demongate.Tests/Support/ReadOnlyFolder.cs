using System.Diagnostics;

namespace Demongate.Tests;

/// <summary>
/// Makes a folder that nothing may be created in, renamed in or removed from, for as long as it
/// lives. Root ignores permissions, so as root the folder is marked immutable instead; a test is
/// skipped where neither works.
/// </summary>
public sealed class ReadOnlyFolder : IDisposable
{
    private readonly string folder;
    private readonly bool immutable;
    private readonly UnixFileMode originalMode;

    public ReadOnlyFolder(string folder)
    {
        this.folder = folder;
        Directory.CreateDirectory(folder);
        Skip.If(OperatingSystem.IsWindows(), "folder permissions are set differently on Windows");
        immutable = Environment.UserName == "root";
        if (immutable)
        {
            Skip.IfNot(RunChattr("+i"), "chattr cannot mark a folder immutable here");
        }
        else if (!OperatingSystem.IsWindows())
        {
            originalMode = File.GetUnixFileMode(folder);
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
    }

    public void Dispose()
    {
        if (immutable) RunChattr("-i");
        else if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(folder, originalMode);
    }

    private bool RunChattr(string change)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("chattr", [change, folder]) { RedirectStandardError = true });
            process!.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
