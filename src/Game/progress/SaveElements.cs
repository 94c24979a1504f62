using System.Globalization;
using System.Xml.Linq;
using Demongate.Core;

namespace Demongate.Progress;

/// <summary>
/// Reads single values out of a save document, refusing anything the game could not have written:
/// a missing or repeated element, an element with elements inside, a number that is not a 32-bit
/// integer, an array of the wrong length, a value outside its range. Each refusal names the
/// element by its path ("savegame/player_stats/weapons").
/// </summary>
public static class SaveElements
{
    private const NumberStyles IntegerStyle = NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite;

    /// <summary>The one child of <paramref name="parent"/> named <paramref name="name"/>, or null when there is none.</summary>
    public static XElement? Optional(XElement parent, string name)
    {
        XElement? found = null;
        foreach (var child in parent.Elements(name))
        {
            if (found != null) throw new SaveDocumentException(PathOf(parent) + "/" + name + " appears more than once");
            found = child;
        }
        return found;
    }

    public static XElement Single(XElement parent, string name) =>
        Optional(parent, name) ?? throw new SaveDocumentException(PathOf(parent) + "/" + name + " is missing");

    public static string Text(XElement element)
    {
        if (element.HasElements) throw new SaveDocumentException(PathOf(element) + " holds elements, not a value");
        return element.Value;
    }

    public static int Int(XElement parent, string name, ValueRange range)
    {
        var element = Single(parent, name);
        return Int(element, range);
    }

    public static int Int(XElement element, ValueRange range)
    {
        string text = Text(element);
        if (!int.TryParse(text, IntegerStyle, CultureInfo.InvariantCulture, out int value))
            throw new SaveDocumentException(PathOf(element) + " holds \"" + Shortened(text) + "\", not a whole number");
        if (!range.Contains(value)) throw new SaveDocumentException(PathOf(element) + " holds " + value + ", outside " + range);
        return value;
    }

    /// <summary>An array of exactly <paramref name="length"/> integers; <paramref name="rangeOf"/> gives each entry's range by index.</summary>
    public static int[] IntArray(XElement parent, string name, int length, Func<int, ValueRange> rangeOf)
    {
        var element = Single(parent, name);
        string text = Text(element);
        int[] values;
        try
        {
            values = CoreGame.Utils.convertStringToIntArray(text);
        }
        catch (FormatException)
        {
            throw new SaveDocumentException(PathOf(element) + " is not a list of whole numbers: \"" + Shortened(text) + "\"");
        }
        if (values.Length != length)
            throw new SaveDocumentException(PathOf(element) + " holds " + values.Length + " values, not " + length);
        for (int i = 0; i < values.Length; i++)
        {
            if (!rangeOf(i).Contains(values[i]))
                throw new SaveDocumentException(PathOf(element) + " entry " + (i + 1) + " is " + values[i] + ", outside " + rangeOf(i));
        }
        return values;
    }

    public static double Real(XElement parent, string name)
    {
        var element = Single(parent, name);
        string text = Text(element);
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) || !double.IsFinite(value))
            throw new SaveDocumentException(PathOf(element) + " holds \"" + Shortened(text) + "\", not a finite number");
        return value;
    }

    public static string PathOf(XElement element) =>
        string.Join("/", element.AncestorsAndSelf().Reverse().Select(e => e.Name.LocalName));

    // A damaged value can be a megabyte long; the log needs only its start.
    private static string Shortened(string text) => text.Length <= 40 ? text : text[..40] + "…";
}
