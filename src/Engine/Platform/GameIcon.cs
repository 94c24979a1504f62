using System.Runtime.InteropServices;
using StbImageSharp;

namespace Demongate.Engine;

/// <summary>
/// The game's icon: a picture in the content folder that the window shows (painted by the game's
/// own art generator, which also writes the program's icon file beside it).
/// </summary>
public static class GameIcon
{
    /// <summary>The window's icon, in the content folder.</summary>
    public const string WindowIconPath = "Icon/window.png";

    /// <summary>The program file's icon (several sizes), in the content folder.</summary>
    public const string ProgramIconPath = "Icon/demongate.ico";

    /// <summary>The window's icon is the 32 × 32 picture shown twice as large.</summary>
    public const int WindowIconScale = 2;

    private const uint RedMask = 0x000000FF, GreenMask = 0x0000FF00, BlueMask = 0x00FF0000, AlphaMask = 0xFF000000;

    /// <summary>Gives the window its icon; a missing or broken picture is logged and the system's own icon stays.</summary>
    internal static void Apply(IntPtr window, ContentStore content)
    {
        try
        {
            using var stream = content.OpenRead(WindowIconPath);
            var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
            var pinned = GCHandle.Alloc(image.Data, GCHandleType.Pinned);
            try
            {
                IntPtr surface = OperatingSystem.IsLinux()
                    ? CreateSurfaceLinux(pinned.AddrOfPinnedObject(), image.Width, image.Height, 32, image.Width * 4, RedMask, GreenMask, BlueMask, AlphaMask)
                    : CreateSurfaceOther(pinned.AddrOfPinnedObject(), image.Width, image.Height, 32, image.Width * 4, RedMask, GreenMask, BlueMask, AlphaMask);
                if (surface == IntPtr.Zero) return;
                if (OperatingSystem.IsLinux()) SetIconLinux(window, surface);
                else SetIconOther(window, surface);
                if (OperatingSystem.IsLinux()) FreeSurfaceLinux(surface);
                else FreeSurfaceOther(surface);
            }
            finally
            {
                pinned.Free();
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warn("the window's icon could not be set: " + e.Message);
        }
    }

    [DllImport("libSDL2-2.0.so.0", EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static extern IntPtr CreateSurfaceLinux(IntPtr pixels, int width, int height, int depth, int pitch, uint r, uint g, uint b, uint a);

    [DllImport("SDL2", EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static extern IntPtr CreateSurfaceOther(IntPtr pixels, int width, int height, int depth, int pitch, uint r, uint g, uint b, uint a);

    [DllImport("libSDL2-2.0.so.0", EntryPoint = "SDL_SetWindowIcon")]
    private static extern void SetIconLinux(IntPtr window, IntPtr surface);

    [DllImport("SDL2", EntryPoint = "SDL_SetWindowIcon")]
    private static extern void SetIconOther(IntPtr window, IntPtr surface);

    [DllImport("libSDL2-2.0.so.0", EntryPoint = "SDL_FreeSurface")]
    private static extern void FreeSurfaceLinux(IntPtr surface);

    [DllImport("SDL2", EntryPoint = "SDL_FreeSurface")]
    private static extern void FreeSurfaceOther(IntPtr surface);
}
