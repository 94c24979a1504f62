/*
 * Turns a recording's text into a checked `Recording`, or throws a `FormatException` that begins
 * with the source and line number. `Parse` walks the lines once: header lines until the input
 * line, then input changes until the end line, after which only blank lines may follow. Header
 * values are kept as raw text with their line numbers and converted by `FromHeader` only once the
 * whole text has been walked, so a damaged input line is reported before a bad seed or width.
 */
using System.Globalization;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.DevConsole;

/// <summary>Reads a <see cref="Recording"/> from its text, refusing anything damaged with the source and line at fault.</summary>
public static class RecordingReader
{
    /// <summary>
    /// Each of these must appear exactly once, in any order; "file" is absent because its lines are
    /// optional and may repeat.
    /// </summary>
    private static readonly string[] HeaderKeys = ["version", "seed", "scene", "level", "developer", "invulnerable", "autoplay", "width"];

    public static Recording Parse(string text, string source)
    {
        var lines = text.Split('\n');
        int number = 0;
        // Reads `number` at the moment it is called, so `number` must already hold the line to
        // blame.
        FormatException Fault(string why) => new(source + ":" + number + ": " + why);
        if (lines[0].TrimEnd('\r') != Recording.FirstLine)
        {
            number = 1;
            throw Fault("not a Demongate recording (the first line should be \"" + Recording.FirstLine + "\")");
        }
        var header = new Dictionary<string, (string Value, int Line)>(StringComparer.Ordinal);
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        var events = new List<InputEvent>();
        int? frames = null;
        string hash = Recording.NoHash;
        bool inInput = false;
        for (number = 2; number <= lines.Length; number++)
        {
            // Trimming the '\r' lets a file with Windows line endings read the same.
            string line = lines[number - 1].TrimEnd('\r');
            if (line.Length == 0) continue;
            if (frames != null) throw Fault("a line after the end line");
            if (!inInput)
            {
                if (line == Recording.InputLine)
                {
                    // Together with the refusal of second lines below, this guarantees that the
                    // lookups by key in `FromHeader` find their entry.
                    if (HeaderKeys.FirstOrDefault(k => !header.ContainsKey(k)) is { } missing) throw Fault("the header has no " + missing + " line");
                    inInput = true;
                    continue;
                }
                int space = line.IndexOf(' ');
                // Only the first space splits, so "level -2" gives "level" and "-2", and a value
                // may itself contain spaces.
                string key = space < 0 ? line : line[..space], value = space < 0 ? "" : line[(space + 1)..];
                if (key == "file") ReadFile(value, files, Fault);
                else if (!HeaderKeys.Contains(key)) throw Fault("\"" + key + "\" is not a line of the header");
                else if (!header.TryAdd(key, (value, number))) throw Fault("a second " + key + " line");
                continue;
            }
            // Must be tested before the line is read as an input change.
            if (line.StartsWith(Recording.EndWord + " ", StringComparison.Ordinal))
            {
                (frames, hash) = ReadEnd(line, events, Fault);
                continue;
            }
            InputEvent change;
            try { change = InputEventText.Read(line); }
            catch (FormatException e) { throw Fault(e.Message); }
            // Frames may repeat but not go back, and within one frame the changes made during
            // updates come last: after a late change at frame 12, an ordinary one at 12 is
            // refused, while one at 13 passes.
            if (events.Count > 0 && (change.Frame < events[^1].Frame || (change.Frame == events[^1].Frame && events[^1].DuringUpdates && !change.DuringUpdates)))
                throw Fault("frame " + change.Frame + " comes after frame " + events[^1].Frame + (events[^1].DuringUpdates ? " late" : ""));
            events.Add(change);
        }
        // The loop leaves `number` one past the last line, so it is pulled back for the two faults
        // below.
        number = lines.Length;
        if (!inInput) throw Fault("the recording has no input line");
        if (frames == null) throw Fault("the recording stops without its end line (the recorded run did not finish)");
        return FromHeader(header, files, events, frames.Value, hash, source);
    }

    private static void ReadFile(string value, Dictionary<string, byte[]> files, Func<string, FormatException> fault)
    {
        int space = value.IndexOf(' ');
        string name = space < 0 ? value : value[..space];
        if (!RecordedFiles.Names.Contains(name)) throw fault("\"" + name + "\" is not one of the files a recording keeps (" + string.Join(", ", RecordedFiles.Names) + ")");
        try { files[name] = Convert.FromBase64String(space < 0 ? "" : value[(space + 1)..]); }
        catch (FormatException) { throw fault("the contents of " + name + " are not Base64"); }
    }

    private static (int Frames, string Hash) ReadEnd(string line, List<InputEvent> events, Func<string, FormatException> fault)
    {
        var words = line.Split(' ');
        // `NumberStyles.None` refuses signs and spaces, so the frame count can't be negative; a
        // doubled space makes a fourth word and fails too.
        if (words.Length != 3 || !int.TryParse(words[1], NumberStyles.None, CultureInfo.InvariantCulture, out int frames))
            throw fault("the end line should read \"end FRAMES HASH\"");
        if (words[2] != Recording.NoHash && (words[2].Length != StateHash.Length || !words[2].All(char.IsAsciiHexDigitLower)))
            throw fault("\"" + words[2] + "\" is not a state hash");
        // The events are already in frame order, so checking the last one covers them all; an
        // input on the end frame itself is accepted.
        if (events.Count > 0 && events[^1].Frame > frames) throw fault("the run ends at frame " + frames + ", before its last input (frame " + events[^1].Frame + ")");
        return (frames, words[2]);
    }

    private static Recording FromHeader(Dictionary<string, (string Value, int Line)> header, Dictionary<string, byte[]> files, List<InputEvent> events, int frames, string hash, string source)
    {
        string Value(string key) => header[key].Value;
        // Blames the line where the key stood, since the walk over the text is over by now.
        FormatException Bad(string key, string why) => new(source + ":" + header[key].Line + ": " + why);
        bool YesNo(string key) => Value(key) switch
        {
            "yes" => true,
            "no" => false,
            _ => throw Bad(key, "\"" + Value(key) + "\" is not yes or no"),
        };
        if (!ulong.TryParse(Value("seed"), NumberStyles.None, CultureInfo.InvariantCulture, out ulong seed)) throw Bad("seed", "\"" + Value("seed") + "\" is not a seed");
        if (!SceneCatalog.All.Contains(Value("scene"))) throw Bad("scene", "no scene named \"" + Value("scene") + "\"");
        // "-" means the run named no starting level and gives null; a number must lie between
        // `Tutorial` and `LastLevel`, both included.
        int? level = Value("level") == "-" ? null
            : int.TryParse(Value("level"), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int l) && l >= LevelProgression.Tutorial && l <= LevelProgression.LastLevel ? l
            : throw Bad("level", "\"" + Value("level") + "\" is not a dungeon level");
        if (!int.TryParse(Value("width"), NumberStyles.None, CultureInfo.InvariantCulture, out int width) || width < Screen.MinimumVirtualWidth || width > MaxWidth)
            throw Bad("width", "\"" + Value("width") + "\" is not a view width");
        return new Recording
        {
            Version = Value("version"), Seed = seed, Scene = Value("scene"), Level = level,
            DeveloperMode = YesNo("developer"), Invulnerable = YesNo("invulnerable"), Autoplay = YesNo("autoplay"),
            Width = width, Files = files, Events = events, Frames = frames, Hash = hash,
        };
    }

    /// <summary>The widest view a recording may ask for: wider than any display's.</summary>
    private const int MaxWidth = 4096;
}
