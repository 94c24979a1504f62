namespace Demongate.Forge.Maps.Making;

/// <summary>A marker place in a map under design, and the room it belongs to.</summary>
public readonly record struct Spot(SpotKind Kind, int X, int Y, int Room);
