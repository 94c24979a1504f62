using System.Runtime.InteropServices;

namespace Demongate.Engine;

/// <summary>
/// A message box of the desktop, for what the player must read when the game cannot show it in
/// its own window (no content to draw it with, or the game has stopped). It waits for the player's
/// click; where no box can be shown, nothing happens and the caller's standard-error line stands.
/// </summary>
public static class DesktopMessage
{
    private const uint ErrorIcon = 0x10;

    [DllImport("libSDL2-2.0.so.0", EntryPoint = "SDL_ShowSimpleMessageBox")]
    private static extern int ShowLinux(uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title, [MarshalAs(UnmanagedType.LPUTF8Str)] string message, IntPtr window);

    [DllImport("SDL2", EntryPoint = "SDL_ShowSimpleMessageBox")]
    private static extern int ShowOther(uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title, [MarshalAs(UnmanagedType.LPUTF8Str)] string message, IntPtr window);

    /// <summary>Shows an error box titled <paramref name="title"/>; false when the desktop could not show it.</summary>
    public static bool ShowError(string title, string message)
    {
        try
        {
            int result = OperatingSystem.IsLinux() ? ShowLinux(ErrorIcon, title, message, IntPtr.Zero) : ShowOther(ErrorIcon, title, message, IntPtr.Zero);
            return result == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }
}
