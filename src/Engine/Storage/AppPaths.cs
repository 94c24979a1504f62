namespace Demongate.Engine;

/// <summary>
/// Where the game keeps its files: settings in the user's configuration folder, saves in the
/// user's data folder, the log in the state folder, assets in the content folder.
/// </summary>
public sealed record AppPaths(string ConfigFolder, string DataFolder, string StateFolder, string ContentFolder)
{
    private const string AppFolderName = "demongate";

    public string SettingsFile => Path.Combine(ConfigFolder, "settings.json");
    public string LogFile => Path.Combine(StateFolder, "demongate.log");

    /// <summary>The platform's usual folders (XDG on Linux, Application Support on macOS, AppData on Windows).</summary>
    public static AppPaths ForCurrentUser()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string config, data, state;
        if (OperatingSystem.IsWindows())
        {
            config = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Demongate");
            data = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Demongate");
            state = data;
        }
        else if (OperatingSystem.IsMacOS())
        {
            config = Path.Combine(home, "Library", "Preferences", "Demongate");
            data = Path.Combine(home, "Library", "Application Support", "Demongate");
            state = Path.Combine(home, "Library", "Logs", "Demongate");
        }
        else
        {
            config = Path.Combine(XdgFolder("XDG_CONFIG_HOME", Path.Combine(home, ".config")), AppFolderName);
            data = Path.Combine(XdgFolder("XDG_DATA_HOME", Path.Combine(home, ".local", "share")), AppFolderName);
            state = Path.Combine(XdgFolder("XDG_STATE_HOME", Path.Combine(home, ".local", "state")), AppFolderName);
        }
        return new AppPaths(config, data, state, ContentLocation.Find().FolderOrExpected);
    }

    /// <summary>All folders under one root (tests, benchmarks, throw-away runs).</summary>
    public static AppPaths UnderRoot(string root) => new(
        Path.Combine(root, "config"), Path.Combine(root, "data"), Path.Combine(root, "state"), ContentLocation.Find().FolderOrExpected);

    // XDG says a relative value is invalid and must be ignored.
    private static string XdgFolder(string variable, string fallback)
    {
        string? value = Environment.GetEnvironmentVariable(variable);
        return !string.IsNullOrEmpty(value) && Path.IsPathRooted(value) ? value : fallback;
    }
}
