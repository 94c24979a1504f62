namespace Demongate.Forge.Characters;

/// <summary>A band of another material along some sides of a part: a gilded rim, a hem, a cuff.</summary>
public sealed record PartTrim(MaterialSlot Slot, Rim Sides, int Width = 1);
