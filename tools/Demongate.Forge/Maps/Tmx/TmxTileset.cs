namespace Demongate.Forge.Maps.Tmx;

/// <summary>A tileset reference of a TMX file: the first global id it owns and the .tsx it points at.</summary>
public sealed record TmxTileset(int FirstGid, string Source);
