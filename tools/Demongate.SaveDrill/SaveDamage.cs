/*
 * Turns the XML of a good save into a damaged file, with Make choosing the route by kind. Damage
 * to bytes or Base64 text is done after the document has been turned into a file, while damage to
 * values, elements or entities is done on the XML first and the result is then written out. The
 * choices all come from the Random passed in, so the same kind, XML and generator state give the
 * same file. The tables here are only read, and no state is kept between calls.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Demongate.Progress;

namespace Demongate.SaveDrill;

/// <summary>
/// Damages a save file in one of the <see cref="DamageKind"/> ways. Damage to the bytes may
/// happen to leave a usable save; every other kind gives a file the loader must refuse.
/// </summary>
public static class SaveDamage
{
    /// <summary>
    /// MustRefuse is false only for FlippedBits and Base64Damage, where the damage can cancel out
    /// or change nothing.
    /// </summary>
    public sealed record Damaged(DamageKind Kind, byte[] File, bool MustRefuse);

    private const string Base64Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/";
    /// <summary>
    /// The first two lie one step outside the range of a 32-bit integer, and the last is 2 to the
    /// power of 128.
    /// </summary>
    private static readonly string[] HugeNumbers = ["2147483648", "-2147483649", "99999999999999999999", "1e10", "340282366920938463463374607431768211456"];
    /// <summary>
    /// The last entry is a digit to Unicode but not an ASCII digit, which is what .NET integer
    /// parsing accepts.
    /// </summary>
    private static readonly string[] NotNumbers = ["", "abc", "1.5", "0x10", "+-1", "1 2", "٣"];

    /// <summary>Elements whose values the game checks, with values outside what it accepts (an entry index for arrays, else -1).</summary>
    private static readonly (string Element, int Entry, string Value)[] OutOfRangeValues =
    [
        ("equippedWeapon", -1, "0"), ("equippedWeapon", -1, "21"), ("equippedArmor", -1, "11"), ("equippedArmor", -1, "-1"),
        ("equippedRing", -1, "21"), ("equippedAmulet", -1, "-1"), ("levelReached", -1, "0"), ("levelReached", -1, "-5"),
        ("savedStats", 0, "0"), ("savedStats", 2, "21"), ("savedStats", 3, "11"), ("savedStats", 4, "-1"), ("savedStats", 5, "21"),
        ("questStatus", 10, "3"), ("questStatus", 74, "-1"), ("mapRandomizer", 5, "2"), ("mapRandomizer", 79, "-1"), ("slayer", -1, "-1"),
    ];

    /// <summary>
    /// Each level repeats the one below ten times, so lol9 would expand to 100 million copies of
    /// "lol", or 300 million characters.
    /// </summary>
    private const string EntityBombDeclaration =
        "<!DOCTYPE savegame [<!ENTITY lol \"lol\"><!ENTITY lol2 \"&lol;&lol;&lol;&lol;&lol;&lol;&lol;&lol;&lol;&lol;\">" +
        "<!ENTITY lol3 \"&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;\"><!ENTITY lol4 \"&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;\">" +
        "<!ENTITY lol5 \"&lol4;&lol4;&lol4;&lol4;&lol4;&lol4;&lol4;&lol4;&lol4;&lol4;\"><!ENTITY lol6 \"&lol5;&lol5;&lol5;&lol5;&lol5;&lol5;&lol5;&lol5;&lol5;&lol5;\">" +
        "<!ENTITY lol7 \"&lol6;&lol6;&lol6;&lol6;&lol6;&lol6;&lol6;&lol6;&lol6;&lol6;\"><!ENTITY lol8 \"&lol7;&lol7;&lol7;&lol7;&lol7;&lol7;&lol7;&lol7;&lol7;&lol7;\">" +
        "<!ENTITY lol9 \"&lol8;&lol8;&lol8;&lol8;&lol8;&lol8;&lol8;&lol8;&lol8;&lol8;\">]>";

    /// <summary>
    /// A parser that resolved this entity would read a local file into the value of the money
    /// element.
    /// </summary>
    private const string OutsideEntityDeclaration = "<!DOCTYPE savegame [<!ENTITY outside SYSTEM \"file:///etc/passwd\">]>";

    /// <summary>The save file of the document <paramref name="xml"/>, damaged the <paramref name="kind"/> way.</summary>
    public static Damaged Make(DamageKind kind, string xml, Random random) => kind switch
    {
        DamageKind.Truncated => new(kind, Truncate(File(xml, random), random), true),
        DamageKind.FlippedBits => new(kind, FlipBits(File(xml, random), random), false),
        DamageKind.Base64Damage => new(kind, Encoding.ASCII.GetBytes(DamageBase64(Encoding.ASCII.GetString(SaveGame.EncodeDocument(xml)), random)), false),
        DamageKind.EntityBomb => new(kind, File(WithDeclaration(xml, EntityBombDeclaration, "&lol9;"), random), true),
        DamageKind.OutsideEntity => new(kind, File(WithDeclaration(xml, OutsideEntityDeclaration, "&outside;"), random), true),
        _ => new(kind, File(Edit(kind, xml, random), random), true),
    };

    private static string Edit(DamageKind kind, string xml, Random random)
    {
        var document = XDocument.Parse(xml);
        var root = document.Root!;
        // Only elements without child elements carry a value of their own; those whose value has a
        // comma are treated as arrays.
        var values = root.Descendants().Where(e => !e.HasElements).ToList();
        var arrays = values.Where(e => e.Value.Contains(',')).ToList();
        switch (kind)
        {
            case DamageKind.HugeNumber:
                var target = Pick(values.Where(e => e.Name != "timestamp").ToList(), random);
                SetValueOrEntry(target, Pick(HugeNumbers, random), random);
                break;
            case DamageKind.NotANumber:
                var spoiled = Pick(values, random);
                // The timestamp has its own list, without entries such as "1.5" that the other
                // values are given.
                string text = spoiled.Name == "timestamp" ? Pick(["", "abc", "1e400", "NaN"], random) : Pick(NotNumbers, random);
                SetValueOrEntry(spoiled, text, random);
                break;
            case DamageKind.OutOfRange:
                var (name, entry, value) = Pick(OutOfRangeValues, random);
                // Single throws unless the element occurs exactly once, so the document must hold
                // each element named in the table once.
                var element = root.Descendants(name).Single();
                if (entry < 0) element.Value = value;
                else element.Value = WithEntry(element.Value, entry, value);
                break;
            case DamageKind.Missing:
                // Achievements may be absent one by one; every other element must be there.
                var removable = root.Elements().Concat(root.Elements("general").Elements()).Concat(root.Elements("player_stats").Elements()).ToList();
                Pick(removable, random).Remove();
                break;
            case DamageKind.Repeated:
                // Containers can be picked as well as values; the copy then brings all their
                // children along.
                var repeated = Pick(root.Descendants().ToList(), random);
                repeated.AddAfterSelf(new XElement(repeated));
                break;
            case DamageKind.WrongLength:
                var array = Pick(arrays, random);
                // Makes the array one entry too long or too short: "1,2,3" becomes "1,2,3,0" or
                // "1,2". The cut always finds a comma, because arrays holds only values that have
                // one.
                array.Value = random.Next(2) == 0 ? array.Value + ",0" : array.Value[..array.Value.LastIndexOf(',')];
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "not an edit of the document");
        }
        // XDocument.ToString leaves out the XML declaration, so it is put back by hand.
        return document.Declaration + "\n" + document.ToString();
    }

    private static void SetValueOrEntry(XElement element, string value, Random random)
    {
        // In an array only one random entry is replaced, so its length stays right and the bad
        // value is the only damage.
        if (element.Value.Contains(',')) element.Value = WithEntry(element.Value, random.Next(element.Value.Split(',').Length), value);
        else element.Value = value;
    }

    /// <summary>
    /// The index counts from 0 and must lie within the list: "5,6,7" with index 1 and value "x"
    /// gives "5,x,7".
    /// </summary>
    private static string WithEntry(string list, int index, string value)
    {
        string[] entries = list.Split(',');
        entries[index] = value;
        return string.Join(",", entries);
    }

    private static string WithDeclaration(string xml, string declaration, string reference)
    {
        // A DOCTYPE must stand after the XML declaration and before the root element, so this
        // relies on the declaration having the first line to itself.
        int afterFirstLine = xml.IndexOf('\n') + 1;
        string withDeclaration = xml[..afterFirstLine] + declaration + "\n" + xml[afterFirstLine..];
        return Regex.Replace(withDeclaration, "<money>[^<]*</money>", "<money>" + reference + "</money>");
    }

    // Most saves are encoded; a plain document must be refused just the same.
    private static byte[] File(string xml, Random random) =>
        random.Next(10) < 7 ? SaveGame.EncodeDocument(xml) : Encoding.UTF8.GetBytes(xml);

    /// <summary>
    /// Next stays below the length, so at least one byte is lost and the file may end up empty: 100
    /// bytes leave 0 to 99.
    /// </summary>
    private static byte[] Truncate(byte[] file, Random random) => file[..random.Next(file.Length)];

    private static byte[] FlipBits(byte[] file, Random random)
    {
        var damaged = (byte[])file.Clone();
        // Flips one to four bits in a copy, leaving the input array as it was. Two flips can hit
        // the same bit and undo each other.
        for (int flips = 1 + random.Next(4); flips > 0; flips--) damaged[random.Next(damaged.Length)] ^= (byte)(1 << random.Next(8));
        return damaged;
    }

    private static string DamageBase64(string text, Random random)
    {
        int at = random.Next(text.Length);
        // Removing or inserting a character breaks the groups of four that Base64 is read in,
        // while a replacement may draw the character already there. The "é" is not ASCII, so
        // Make's conversion to bytes writes it as a question mark.
        return random.Next(5) switch
        {
            0 => text.Remove(at, 1),
            1 => text.Insert(at, Base64Alphabet[random.Next(64)].ToString()),
            2 => text.Remove(at, 1).Insert(at, Base64Alphabet[random.Next(64)].ToString()),
            3 => text.Insert(at, "="),
            _ => text.Insert(at, Pick(["*", "\0", "\n", " ", "é"], random)),
        };
    }

    /// <summary>
    /// The list must not be empty: Next(0) returns 0, and reading the first item would throw.
    /// </summary>
    private static T Pick<T>(IReadOnlyList<T> items, Random random) => items[random.Next(items.Count)];
}
