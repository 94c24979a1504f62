using System.Globalization;

namespace Demongate.Engine;

/// <summary>
/// A scripted list of held keys, played into <see cref="InputState"/> as if a person pressed them.
/// Each line is a length in ticks (1/30 s) and the keys held for that long, "-" for none:
/// <code>
/// # wait for the level, then run right and jump
/// 20 -
/// 30 Right
/// 12 Right X
/// </code>
/// Gamepad buttons are named "Pad" and the button ("PadA", "PadStart", "PadDPadUp").
/// The tape counts real time from the first frame it plays, so it keeps the same pace in a window
/// as in a headless run (where every frame is one tick). Keys the tape never names are left alone.
/// </summary>
public sealed class InputTape
{
    public const double TickSeconds = 1.0 / 30;

    public const string PadPrefix = "Pad";

    private readonly List<(int EndTick, Key[] Keys, PadButton Pad)> steps = new();
    private bool namesPad;
    private readonly bool[] named = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] heldNow;
    private double startTime = double.NaN;

    /// <summary>The step the tape played last: time only runs forward, so the search starts there.</summary>
    private int cursor;

    private InputTape()
    {
        heldNow = new bool[named.Length];
    }

    /// <summary>Ticks from the first step to the end of the last.</summary>
    public int LengthTicks => steps.Count == 0 ? 0 : steps[^1].EndTick;

    /// <summary>The tick the tape reached on its last frame.</summary>
    public int CurrentTick { get; private set; }

    public bool Finished => CurrentTick >= LengthTicks;

    /// <summary>The largest tape file read: a tape is a short list of held keys, and an endless file must not fill memory.</summary>
    public const int MaxFileBytes = 1024 * 1024;

    /// <summary>
    /// Reads the tape file at <paramref name="path"/>; a missing, unreadable or bad file, or one over
    /// <see cref="MaxFileBytes"/> (a device that never ends included), throws a <see cref="FormatException"/> that says so.
    /// </summary>
    public static InputTape ReadFile(string path)
    {
        var bytes = new byte[MaxFileBytes + 1];
        int total = 0;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            int read;
            while (total < bytes.Length && (read = stream.Read(bytes, total, bytes.Length - total)) > 0) total += read;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FormatException("cannot read the input tape " + path + ": " + e.Message);
        }
        if (total > MaxFileBytes) throw new FormatException("the input tape " + path + " is larger than " + MaxFileBytes / 1024 + " KB");
        return Parse(System.Text.Encoding.UTF8.GetString(bytes, 0, total), path);
    }

    /// <summary>Reads tape text; a bad line throws a <see cref="FormatException"/> that names the source and line.</summary>
    public static InputTape Parse(string text, string source = "tape")
    {
        var tape = new InputTape();
        int end = 0, lineNumber = 0;
        foreach (string raw in text.Split('\n'))
        {
            lineNumber++;
            string line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            string[] fields = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (!int.TryParse(fields[0], NumberStyles.None, CultureInfo.InvariantCulture, out int ticks) || ticks <= 0)
                throw new FormatException(source + ":" + lineNumber + ": \"" + fields[0] + "\" is not a number of ticks");
            var keys = new List<Key>();
            var pad = PadButton.None;
            for (int i = 1; i < fields.Length; i++)
            {
                if (fields[i] == "-") continue;
                if (fields[i].StartsWith(PadPrefix, StringComparison.OrdinalIgnoreCase) && fields[i].Length > PadPrefix.Length)
                {
                    if (!Enum.TryParse(fields[i][PadPrefix.Length..], ignoreCase: true, out PadButton button) || button == PadButton.None)
                        throw new FormatException(source + ":" + lineNumber + ": no gamepad button named \"" + fields[i] + "\"");
                    pad |= button;
                    tape.namesPad = true;
                    continue;
                }
                if (!Enum.TryParse(fields[i], ignoreCase: true, out Key key) || key == Key.None)
                    throw new FormatException(source + ":" + lineNumber + ": no key named \"" + fields[i] + "\"");
                keys.Add(key);
                tape.named[(int)key] = true;
            }
            if (ticks > int.MaxValue - end) throw new FormatException(source + ":" + lineNumber + ": the tape would be longer than " + int.MaxValue + " ticks");
            end += ticks;
            tape.steps.Add((end, keys.ToArray(), pad));
        }
        return tape;
    }

    /// <summary>Plays one frame at real time <paramref name="now"/>: presses what this tick holds and lets go of the rest.</summary>
    public void Apply(InputState input, double now)
    {
        if (double.IsNaN(startTime)) startTime = now;
        // Rounded to the nearest tick, so a frame a hair short of a whole tick still counts it.
        CurrentTick = (int)Math.Floor((now - startTime) / TickSeconds + 0.5);
        Array.Clear(heldNow);
        var (keys, pad) = StepAt(CurrentTick);
        foreach (var key in keys) heldNow[(int)key] = true;
        if (namesPad) input.HoldPadButtons(pad);
        for (int k = 0; k < named.Length; k++)
        {
            if (!named[k]) continue;
            if (heldNow[k]) input.PressKey((Key)k);
            else if (input.IsDown((Key)k)) input.ReleaseKey((Key)k);
        }
    }

    private (Key[] Keys, PadButton Pad) StepAt(int tick)
    {
        while (cursor < steps.Count && tick >= steps[cursor].EndTick) cursor++;
        return cursor < steps.Count ? (steps[cursor].Keys, steps[cursor].Pad) : ([], PadButton.None);
    }
}
