namespace Demongate.Forge.Characters;

/// <summary>
/// One piece of a model: a shape on a bone, filled with a slot's material, drawn in
/// <paramref name="Layer"/> order (low first).
/// </summary>
/// <param name="Surface">Parts sharing a surface are lit as one piece (a sleeve and its hand) and get no contour between them.</param>
/// <param name="Shade">Shades added to the whole part: −1 sinks far limbs into the shadow of the body.</param>
/// <param name="Contoured">Whether the part draws a contour line on the parts behind it, so overlapping limbs stay readable.</param>
public sealed record BodyPart(string Bone, PartShape Shape, MaterialSlot Slot, int Layer, string? Surface = null, int Shade = 0, bool Contoured = true, PartTrim? Trim = null);
