namespace Demongate.Forge.Maps.Making;

/// <summary>A generated level: its number, the map, a name for listings, the tile sheet it is shown with, and how many layouts were tried.</summary>
public sealed record MadeMap(int Number, string Title, LevelMap Map, int Tileset, int Attempts);
