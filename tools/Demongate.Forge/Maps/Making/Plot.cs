namespace Demongate.Forge.Maps.Making;

/// <summary>A part of a dungeon set aside for one room, its left and top walls included.</summary>
public readonly record struct Plot(TileArea Area, RoomShape Shape);
