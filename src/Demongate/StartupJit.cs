using System.Runtime;
using Demongate.Engine;

namespace Demongate;

/// <summary>
/// Start-up compiles the game's code on spare cores: each start records which methods it compiled,
/// in the player's state folder, and the next start of the same kind compiles those in the
/// background ahead of need while the window opens.
/// </summary>
internal static class StartupJit
{
    /// <param name="kind">What the start opens first (the title, a level …): each kind keeps its own record.</param>
    public static void Start(string kind)
    {
        try
        {
            string folder = AppPaths.ForCurrentUser().StateFolder;
            Directory.CreateDirectory(folder);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile("startup-" + kind + ".jitprofile");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without a writable state folder the game starts as it would without the profile.
        }
    }
}
