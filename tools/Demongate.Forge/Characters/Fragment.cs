namespace Demongate.Forge.Characters;

/// <summary>
/// One pixel a part covers. A shape's pixels take the part's own slot; a stamp's pixels name
/// their slot, may fix their shade, and <see cref="Ink"/> marks a pixel drawn in outline ink.
/// </summary>
public readonly record struct Fragment(int X, int Y, MaterialSlot? Slot = null, int? Shade = null, bool Ink = false);
