/*
 * Saves, loads and copies one integer-array field of a PlayerStats record. The field is reached
 * through a delegate that returns a reference, so one accessor serves both reading and assignment,
 * while the length and entry ranges are applied only on loading.
 */
using System.Xml;
using System.Xml.Linq;
using Demongate.Core;

namespace Demongate.Progress;

/// <summary>An integer-array field of <see cref="PlayerStats"/>: its exact length and the range of each entry.</summary>
public sealed class ArrayStatElement(string name, ArrayStatElement.Field field, int length, Func<int, ValueRange> rangeOf) : StatElement(name)
{
    /// <summary>
    /// Returns the field by reference, so assigning through it replaces the record's whole array.
    /// </summary>
    public delegate ref int[] Field(PlayerStats stats);

    public ArrayStatElement(string name, Field field, int length) : this(name, field, length, _ => ValueRange.Any) { }

    public ArrayStatElement(string name, Field field, int length, ValueRange range) : this(name, field, length, _ => range) { }

    public int Length { get; } = length;

    public override void Write(XmlWriter writer, PlayerStats stats) =>
        writer.WriteElementString(Name, CoreGame.Utils.convertIntArray(field(stats), ","));

    public override void Read(XElement statsElement, PlayerStats into) =>
        field(into) = SaveElements.IntArray(statsElement, Name, Length, rangeOf);

    /// <summary>
    /// Clones the array so that later changes to one record's entries don't show up in the other.
    /// </summary>
    public override void Copy(PlayerStats from, PlayerStats to) => field(to) = (int[])field(from).Clone();
}
