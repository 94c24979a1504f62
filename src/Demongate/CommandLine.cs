using System.Globalization;
using Demongate.Core;
using Demongate.DevConsole;
using Demongate.Engine;

namespace Demongate;

/// <summary>
/// Reads the developer options. Anything unknown, malformed, out of range, or that would have no
/// effect is refused with a <see cref="FormatException"/> that says why, before the game starts,
/// so a mistake never shows up only after a long run.
/// </summary>
public static class CommandLine
{
    public const string Usage =
        "usage: Demongate [--scene NAME] [--level N] [--seed N] [--frames N [--screenshot FILE]]\n" +
        "                 [--headless [--ticks N]] [--input-tape FILE] [--dev]\n" +
        "                 [--autoplay [--from-level N] [--to-level N]] [--invulnerable]\n" +
#if DEVELOPER_CONSOLE
        "                 [--record FILE | --replay FILE] [--console [PORT]]";
#else
        "                 [--record FILE | --replay FILE]";
#endif

    /// <summary>Options a replay takes from its recording, so they cannot be given with --replay.</summary>
    private static readonly string[] RecordedOptions = ["--record", "--scene", "--autoplay", "--from-level", "--to-level", "--ticks", "--input-tape", "--dev", "--invulnerable"];

    /// <summary>The most ticks a headless run may be asked for, so its frame budget stays a whole number.</summary>
    public const int MaxTicks = 1_000_000_000;

    /// <summary>
    /// Reads <paramref name="args"/> and checks that the files they name can be used; the input tape
    /// and the recording to replay, if any, are read, and a recording made by another version of the
    /// game, or with another seed or level than the options give, is refused.
    /// </summary>
    public static LaunchOptions Read(string[] args, out InputTape? tape, out Recording? replay)
    {
        var options = Parse(args);
        if (options.ScreenshotPath != null) CheckWritable("--screenshot", options.ScreenshotPath);
        if (options.RecordPath != null) CheckWritable("--record", options.RecordPath);
        tape = options.InputTapePath != null ? InputTape.ReadFile(options.InputTapePath) : null;
        replay = options.ReplayPath != null ? Recording.ReadFile(options.ReplayPath) : null;
        if (replay != null) CheckMatches(options, replay);
        return options;
    }

    /// <summary>The options in <paramref name="args"/>, their values and how they combine checked; files are not touched.</summary>
    public static LaunchOptions Parse(string[] args)
    {
        var options = new LaunchOptions();
        var given = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            given.Add(arg);
            string Value() => i + 1 < args.Length ? args[++i] : throw new FormatException(arg + " needs a value");
            int Int(long min, long max) => (int)WholeNumber(arg, Value(), min, max);
            options = arg switch
            {
                "--scene" => options with { StartScene = SceneName(Value()) },
                "--level" or "--from-level" => options with { StartLevel = Int(LevelProgression.Tutorial, LevelProgression.LastLevel) },
                "--seed" => options with { Seed = Seed(Value()) },
                "--frames" => options with { Frames = Int(1, int.MaxValue) },
                "--screenshot" => options with { ScreenshotPath = Value() },
                "--headless" => options with { Headless = true },
                "--ticks" => options with { Ticks = Int(1, MaxTicks) },
                "--input-tape" => options with { InputTapePath = Value() },
                "--dev" => options with { DeveloperMode = true },
                "--autoplay" => options with { Autoplay = true },
                "--to-level" => options with { ToLevel = Int(LevelProgression.Tutorial, LevelProgression.LastLevel) },
                "--invulnerable" => options with { Invulnerable = true },
                "--record" => options with { RecordPath = Value() },
                "--replay" => options with { ReplayPath = Value() },
#if DEVELOPER_CONSOLE
                "--console" => options with { ConsolePort = i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? Int(1, 65535) : ConsoleLaunch.DefaultPort },
#endif
                _ => throw new FormatException("unknown option " + arg),
            };
        }
        CheckCombinations(options, given);
        return options;
    }

    private static void CheckCombinations(LaunchOptions options, HashSet<string> given)
    {
        if (options.ScreenshotPath != null && options.Headless) throw new FormatException("--screenshot needs the window: a --headless run draws nothing");
        if (options.ScreenshotPath != null && options.Frames == 0) throw new FormatException("--screenshot needs --frames: the last of those frames is the picture");
        if (given.Contains("--frames") && options.Headless) throw new FormatException("--frames counts drawn frames and a --headless run draws none: give --ticks");
        if (given.Contains("--ticks") && !options.Headless) throw new FormatException("--ticks counts the ticks of a --headless run: give --headless, or --frames for the window");
        if (options.ToLevel != null && !options.Autoplay) throw new FormatException("--to-level is where --autoplay stops: give --autoplay");
        if (options.ReplayPath != null && RecordedOptions.FirstOrDefault(given.Contains) is { } taken)
            throw new FormatException(taken + " cannot be given with --replay: the replay plays the recording's own input and options");
#if DEVELOPER_CONSOLE
        if (options.ConsolePort != null && (options.RecordPath != null || options.ReplayPath != null))
            throw new FormatException("--console cannot be given with --record or --replay: its commands change the game outside the recorded input");
#endif
    }

    /// <summary>A replay reproduces its run only in the same game from the same seed and level.</summary>
    private static void CheckMatches(LaunchOptions options, Recording replay)
    {
        string file = options.ReplayPath!;
        if (replay.Version != GameVersion.Text)
            throw new FormatException(file + " was recorded by Demongate " + replay.Version + ", and this is " + GameVersion.Text + ": a replay needs the game that recorded it");
        if (options.Seed is { } seed && seed != replay.Seed)
            throw new FormatException("--seed " + seed + " does not match the recording's seed " + replay.Seed);
        if (options.StartLevel is { } level && level != replay.Level)
            throw new FormatException("--level " + level + " does not match the recording's level " + (replay.Level?.ToString(CultureInfo.InvariantCulture) ?? "(none: it began at the " + replay.Scene + " scene)"));
    }

    private static string SceneName(string name) =>
        SceneCatalog.All.Contains(name, StringComparer.Ordinal)
            ? name
            : throw new FormatException("no scene named \"" + name + "\"; the scenes are " + string.Join(", ", SceneCatalog.All));

    private static long WholeNumber(string option, string text, long min, long max)
    {
        bool parsed = long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value);
        if (!parsed && !IsDigits(text.StartsWith('-') ? text[1..] : text)) throw new FormatException(option + " needs a whole number, not \"" + text + "\"");
        if (!parsed || value < min || value > max) throw new FormatException(option + " must be from " + min + " to " + max + ", not " + text);
        return value;
    }

    private static bool IsDigits(string text) => text.Length > 0 && text.All(char.IsAsciiDigit);

    /// <summary>Any 32-bit integer (a negative one stands for its 32 bits), or any larger seed up to 64 bits.</summary>
    private static ulong Seed(string text)
    {
        if (ulong.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out ulong seed)) return seed;
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long negative) && negative is < 0 and >= int.MinValue)
            return unchecked((uint)(int)negative);
        throw new FormatException("--seed must be a whole number from " + int.MinValue + " to " + ulong.MaxValue + ", not \"" + text + "\"");
    }

    /// <summary>Refuses an output path that cannot be written now, rather than after the run.</summary>
    private static void CheckWritable(string option, string path)
    {
        if (string.IsNullOrWhiteSpace(path)) throw new FormatException(option + " needs a file name");
        if (Directory.Exists(path)) throw new FormatException(option + " " + path + " is a folder, not a file");
        bool existed = File.Exists(path);
        try
        {
            using (new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite)) { }
            if (!existed) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new FormatException(option + " " + path + " cannot be written: " + e.Message);
        }
    }
}
