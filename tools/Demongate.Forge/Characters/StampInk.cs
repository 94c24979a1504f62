namespace Demongate.Forge.Characters;

/// <summary>
/// What one letter of a stamp paints: a slot shaded like any part (<see cref="Shade"/> null), a
/// slot at a fixed shade, or the outline ink.
/// </summary>
public readonly record struct StampInk(MaterialSlot Slot, int? Shade = null, bool Ink = false)
{
    public static StampInk Outline => new(MaterialSlot.Skin, Ink: true);
}
