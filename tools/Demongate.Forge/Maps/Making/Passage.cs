namespace Demongate.Forge.Maps.Making;

/// <summary>A link the layout opens, and how.</summary>
public sealed record Passage(RoomLink Link, PassageKind Kind);
