namespace Demongate.Forge.Maps.Tmx;

/// <summary>What a TMX file says, as far as the game and our checks read it.</summary>
public sealed record TmxDocument(
    int Width,
    int Height,
    string Orientation,
    int TileWidth,
    int TileHeight,
    IReadOnlyList<TmxTileset> Tilesets,
    IReadOnlyList<TmxLayer> Layers);
