using System.Globalization;
using System.Text;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.DevConsole;

/// <summary>
/// A recorded run: what it started from (the game's version, the seed, the first scene and level,
/// the developer options, the view's width, and the settings and save files as they were) and
/// every change of the input, frame by frame, to its end, with the state hash it ended on.
/// As text, one line each:
/// <code>
/// # Demongate recording (play it back with --replay FILE)
/// version 1.0.0+4f2a…
/// seed 3
/// scene Main
/// level -2
/// developer no
/// invulnerable no
/// autoplay no
/// width 480
/// file settings.json eyJpbnQiOnt9fQ==
/// input
/// 12 key Right down
/// 40 key Right up
/// end 5400 9c41d2e07a3b1f86
/// </code>
/// </summary>
public sealed record Recording
{
    public const string FirstLine = "# Demongate recording (play it back with --replay FILE)";
    public const string InputLine = "input", EndWord = "end", NoHash = "-";

    /// <summary>The largest recording read: an hour of busy play is a few MB.</summary>
    public const int MaxFileBytes = 64 * 1024 * 1024;

    public string Version { get; init; } = GameVersion.Text;
    public ulong Seed { get; init; }
    public string Scene { get; init; } = SceneCatalog.Splash;
    public int? Level { get; init; }
    public bool DeveloperMode { get; init; }
    public bool Invulnerable { get; init; }

    /// <summary>The autoplayer pressed the keys: in the replay something stands where it stood, to press them at the same moment.</summary>
    public bool Autoplay { get; init; }

    public int Width { get; init; } = Screen.MinimumVirtualWidth;

    /// <summary>The settings and save files the run started from, by name (see <see cref="RecordedFiles"/>).</summary>
    public IReadOnlyDictionary<string, byte[]> Files { get; init; } = new Dictionary<string, byte[]>();

    public IReadOnlyList<InputEvent> Events { get; init; } = [];

    /// <summary>The frames the run lasted.</summary>
    public int Frames { get; init; }

    /// <summary>The state hash the run ended on, or <see cref="NoHash"/>.</summary>
    public string Hash { get; init; } = NoHash;

    /// <summary>The options a replay starts the game with.</summary>
    public LaunchOptions StartOptions => new()
    {
        StartScene = Scene, StartLevel = Level, Seed = Seed, DeveloperMode = DeveloperMode, Invulnerable = Invulnerable,
    };

    /// <summary>Everything before the first input line.</summary>
    public string Header()
    {
        var text = new StringBuilder();
        text.Append(FirstLine).Append('\n')
            .Append("version ").Append(Version).Append('\n')
            .Append("seed ").Append(Seed.ToString(CultureInfo.InvariantCulture)).Append('\n')
            .Append("scene ").Append(Scene).Append('\n')
            .Append("level ").Append(Level?.ToString(CultureInfo.InvariantCulture) ?? "-").Append('\n')
            .Append("developer ").Append(YesNo(DeveloperMode)).Append('\n')
            .Append("invulnerable ").Append(YesNo(Invulnerable)).Append('\n')
            .Append("autoplay ").Append(YesNo(Autoplay)).Append('\n')
            .Append("width ").Append(Width.ToString(CultureInfo.InvariantCulture)).Append('\n');
        foreach (var (name, bytes) in Files.OrderBy(f => f.Key, StringComparer.Ordinal))
            text.Append("file ").Append(name).Append(' ').Append(Convert.ToBase64String(bytes)).Append('\n');
        return text.Append(InputLine).Append('\n').ToString();
    }

    public static string EndLine(int frames, string hash) => EndWord + " " + frames.ToString(CultureInfo.InvariantCulture) + " " + hash;

    /// <summary>Reads the recording at <paramref name="path"/>; an unreadable or damaged file throws a <see cref="FormatException"/> naming the line at fault.</summary>
    public static Recording ReadFile(string path)
    {
        byte[] bytes;
        try
        {
            bytes = RegularFile.ReadAllBytes(path, MaxFileBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FormatException("cannot read the recording " + path + ": " + e.Message);
        }
        return RecordingReader.Parse(Encoding.UTF8.GetString(bytes), path);
    }

    private static string YesNo(bool value) => value ? "yes" : "no";
}
