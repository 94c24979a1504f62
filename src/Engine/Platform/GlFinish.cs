using System.Runtime.InteropServices;

namespace Demongate.Engine;

/// <summary>
/// Waits for the GPU to finish drawing before pixels are read back; without it, reading a render
/// target on some drivers returns the frame before.
/// </summary>
internal static class GlFinish
{
    private delegate void FinishFn();
    private static FinishFn? finish;
    private static bool looked;

    [DllImport("libSDL2-2.0.so.0", EntryPoint = "SDL_GL_GetProcAddress")]
    private static extern IntPtr GetProcAddressLinux(string name);

    [DllImport("SDL2", EntryPoint = "SDL_GL_GetProcAddress")]
    private static extern IntPtr GetProcAddressOther(string name);

    public static void Run()
    {
        if (!looked)
        {
            looked = true;
            try
            {
                IntPtr p = OperatingSystem.IsLinux() ? GetProcAddressLinux("glFinish") : GetProcAddressOther("glFinish");
                if (p != IntPtr.Zero) finish = Marshal.GetDelegateForFunctionPointer<FinishFn>(p);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                Log.Warn("glFinish unavailable: " + e.Message);
            }
        }
        finish?.Invoke();
    }
}
