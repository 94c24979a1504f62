/*
 * Saves, loads and copies one integer field of a PlayerStats record through a delegate that
 * returns a reference to it. The allowed range is handed over only on loading; writing and copying
 * take the value as it stands.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Demongate.Progress;

/// <summary>A whole-number field of <see cref="PlayerStats"/> and the values a save may give it.</summary>
public sealed class IntStatElement(string name, IntStatElement.Field field, ValueRange range) : StatElement(name)
{
    public delegate ref int Field(PlayerStats stats);

    public IntStatElement(string name, Field field) : this(name, field, ValueRange.Any) { }

    public ValueRange Range { get; } = range;

    /// <summary>
    /// The invariant culture keeps the saved text the same whatever the player's regional settings.
    /// </summary>
    public override void Write(XmlWriter writer, PlayerStats stats) =>
        writer.WriteElementString(Name, field(stats).ToString(CultureInfo.InvariantCulture));

    public override void Read(XElement statsElement, PlayerStats into) => field(into) = SaveElements.Int(statsElement, Name, Range);

    public override void Copy(PlayerStats from, PlayerStats to) => field(to) = field(from);
}
