namespace Demongate.Forge.Tiles;

/// <summary>A passable decoration tile: its id, a name for tools and logs, and where it may go.</summary>
public sealed record Decoration(int Id, string Name, DecorPlacement Placement);
