/*
 * Turns input events into single lines of text and back, so that a run's input can be stored and
 * replayed. Write and Read mirror each other: words are separated by spaces, and commas join the
 * parts of one word, so a change to the format must be made on both sides. Read takes the words
 * from left to right and hands them to small parsers, which throw a FormatException on bad input
 * instead of guessing. No state is kept between calls.
 */
using System.Globalization;
using System.Text;

namespace Demongate.Engine;

/// <summary>
/// An <see cref="InputEvent"/> as one line of text: the frame, "late" when it was made during the
/// frame's updates, then what changed, with the game's own key and button names:
/// <code>
/// 120 key Right down
/// 121 late key X up
/// 130 pad on A,DPadLeft 0 -0.25
/// 140 pointers -1,120.5,40,1,0
/// </code>
/// Numbers are written so that reading them back gives the same bits.
/// </summary>
public static class InputEventText
{
    public const string DuringUpdatesWord = "late";

    public static string Write(InputEvent change)
    {
        var line = new StringBuilder();
        // The invariant culture keeps signs and decimal points the same on every machine, so a
        // line written under one locale reads back under another.
        line.Append(change.Frame.ToString(CultureInfo.InvariantCulture)).Append(' ');
        if (change.DuringUpdates) line.Append(DuringUpdatesWord).Append(' ');
        switch (change.Kind)
        {
            case InputEventKind.KeyDown or InputEventKind.KeyUp:
                line.Append("key ").Append(change.Key).Append(change.Kind == InputEventKind.KeyDown ? " down" : " up");
                break;
            case InputEventKind.Pad:
                // Combined flags print with a comma and a space between names. Dropping the space
                // keeps the list one word, as Read splits on spaces; "-" fills the place when
                // nothing is held.
                line.Append("pad ").Append(change.PadConnected ? "on " : "off ")
                    .Append(change.PadButtons == PadButton.None ? "-" : change.PadButtons.ToString().Replace(" ", "", StringComparison.Ordinal))
                    .Append(' ').Append(Number(change.Stick.X)).Append(' ').Append(Number(change.Stick.Y));
                break;
            case InputEventKind.Pointers:
                line.Append("pointers");
                if (change.Pointers.Length == 0) line.Append(" -");
                foreach (var p in change.Pointers)
                    line.Append(' ').Append(p.Id.ToString(CultureInfo.InvariantCulture)).Append(',').Append(Number(p.Position.X)).Append(',')
                        .Append(Number(p.Position.Y)).Append(',').Append(p.IsDown ? '1' : '0').Append(',').Append(p.IsTouch ? '1' : '0');
                break;
        }
        return line.ToString();
    }

    /// <summary>Reads a line written by <see cref="Write"/>; anything else throws a <see cref="FormatException"/> that says what is wrong.</summary>
    public static InputEvent Read(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        int at = 0;
        // Takes the next word and moves on, so the order of the calls below is the order of the
        // words. The argument only names what is missing in the error.
        string Next(string what) => at < words.Length ? words[at++] : throw new FormatException("the line ends before its " + what);
        int frame = WholeNumber(Next("frame"), "frame");
        if (frame < 0) throw new FormatException("the frame " + frame + " is negative");
        // The word is optional, so it is looked at before it is consumed. In "121 late key X up"
        // it moves the kind from the second word to the third.
        bool late = at < words.Length && words[at] == DuringUpdatesWord;
        if (late) at++;
        string kind = Next("kind of input");
        InputEvent change = kind switch
        {
            "key" => ReadKey(frame, late, Next("key"), Next("\"down\" or \"up\"")),
            "pad" => new InputEvent(frame, late, InputEventKind.Pad)
            {
                PadConnected = OnOff(Next("\"on\" or \"off\"")),
                PadButtons = Buttons(Next("gamepad buttons")),
                Stick = new Vec2(Real(Next("stick x")), Real(Next("stick y"))),
            },
            "pointers" => new InputEvent(frame, late, InputEventKind.Pointers) { Pointers = ReadPointers(words[at..]) },
            _ => throw new FormatException("\"" + kind + "\" is not key, pad or pointers"),
        };
        // The slice passed to ReadPointers did not move the position, so the words it used are
        // counted here; otherwise the check below would reject them as left over.
        if (kind == "pointers") at = words.Length;
        if (at < words.Length) throw new FormatException("\"" + words[at] + "\" after the end of the line");
        return change;
    }

    private static InputEvent ReadKey(int frame, bool late, string name, string upOrDown)
    {
        // TryParse also accepts numbers, so IsDefined is needed to turn away values that have no
        // key.
        if (!Enum.TryParse(name, ignoreCase: false, out Key key) || key == Key.None || !Enum.IsDefined(key))
            throw new FormatException("no key named \"" + name + "\"");
        var kind = upOrDown switch
        {
            "down" => InputEventKind.KeyDown,
            "up" => InputEventKind.KeyUp,
            _ => throw new FormatException("\"" + upOrDown + "\" is not down or up"),
        };
        return new InputEvent(frame, late, kind) { Key = key };
    }

    private static Pointer[] ReadPointers(string[] words)
    {
        // A lone "-" stands for an empty list, which is how the release of the last pointer is
        // recorded.
        if (words is ["-"]) return [];
        var pointers = new Pointer[words.Length];
        for (int i = 0; i < words.Length; i++)
        {
            // For example, "-1,120.5,40,1,0" gives id -1 at (120.5, 40), down and not a touch.
            var parts = words[i].Split(',');
            if (parts.Length != 5) throw new FormatException("the pointer \"" + words[i] + "\" is not id,x,y,down,touch");
            pointers[i] = new Pointer
            {
                Id = WholeNumber(parts[0], "pointer id"),
                Position = new Vec2(Real(parts[1]), Real(parts[2])),
                IsDown = Flag(parts[3]),
                IsTouch = Flag(parts[4]),
            };
        }
        return pointers;
    }

    private static PadButton Buttons(string text)
    {
        if (text == "-") return PadButton.None;
        var buttons = PadButton.None;
        foreach (string name in text.Split(','))
        {
            // Names are checked one at a time, before they are combined, so an unknown name is
            // reported by itself.
            if (!Enum.TryParse(name, ignoreCase: false, out PadButton button) || button == PadButton.None || !Enum.IsDefined(button))
                throw new FormatException("no gamepad button named \"" + name + "\"");
            buttons |= button;
        }
        return buttons;
    }

    /// <summary>
    /// "R" writes enough digits for the same float to be parsed again, which an exact replay
    /// depends on.
    /// </summary>
    private static string Number(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>
    /// Only a leading sign is allowed, without spaces or separators. Negative values pass because
    /// pointer ids may be negative; Read checks the frame's sign itself.
    /// </summary>
    private static int WholeNumber(string text, string what) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) ? value : throw new FormatException("\"" + text + "\" is not a whole number for the " + what);

    /// <summary>
    /// The Float style admits exponents, which "R" can produce for very small or large values.
    /// IsFinite rejects NaN and infinities, which TryParse would let through.
    /// </summary>
    private static float Real(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : throw new FormatException("\"" + text + "\" is not a number");

    private static bool OnOff(string text) => text switch
    {
        "on" => true,
        "off" => false,
        _ => throw new FormatException("\"" + text + "\" is not on or off"),
    };

    private static bool Flag(string text) => text switch
    {
        "1" => true,
        "0" => false,
        _ => throw new FormatException("\"" + text + "\" is not 1 or 0"),
    };
}
