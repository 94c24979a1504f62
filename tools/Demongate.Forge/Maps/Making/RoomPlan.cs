namespace Demongate.Forge.Maps.Making;

/// <summary>Which rooms of a dungeon the hero starts in and leaves by, numbered as the floor plan numbers them.</summary>
public sealed record RoomPlan(int Start, int Gate);
