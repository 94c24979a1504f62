using Demongate.Forge.Maps.Tmx;
using Demongate.Forge.Tiles;
using Demongate.World;

namespace Demongate.Forge.Maps.Checking;

/// <summary>
/// Reads a map file for checking: the file must be a TMX the game imports as we mean it (orthogonal,
/// 32-pixel tiles, one tile sheet from gid 1, exactly the layers "Tiles" and "Objects" in that order).
/// Anything else is a "format" fault and the map is not checked further.
/// </summary>
public static class MapLoader
{
    public static (MapUnderCheck? Map, MapFault? Fault) Load(string path)
    {
        TmxDocument document;
        string text;
        try
        {
            text = File.ReadAllText(path);
            document = TmxReader.Read(text);
        }
        catch (Exception e) when (e is MapFormatException or IOException or UnauthorizedAccessException)
        {
            return (null, new MapFault("format", e.Message));
        }
        if (Problem(document) is { } problem) return (null, new MapFault("format", problem));
        var number = MapNumbers.FromFileName(path);
        var map = new LevelMap(document.Width, document.Height, document.Layers[0].Cells, document.Layers[1].Cells);
        return (new MapUnderCheck(map, number is { } n ? MapKinds.Of(n) : MapKind.Dungeon, number, text), null);
    }

    static string? Problem(TmxDocument document)
    {
        if (document.Orientation != "orthogonal") return $"the map is {document.Orientation}; level maps are orthogonal";
        if (document.TileWidth != TileLayout.TileSize || document.TileHeight != TileLayout.TileSize)
            return $"tiles are {document.TileWidth} × {document.TileHeight}; level maps use {TileLayout.TileSize} × {TileLayout.TileSize}";
        if (document.Tilesets.Count != 1 || document.Tilesets[0].FirstGid != 1)
            return "the game draws every map with one tile sheet from gid 1: keep exactly one tileset with firstgid=\"1\"";
        var names = document.Layers.Select(layer => layer.Name).ToList();
        if (names.Count != 2 || names[0] != Map.TerrainLayerName || names[1] != Map.ObjectLayerName)
            return $"the layers are {(names.Count == 0 ? "none" : string.Join(", ", names.Select(n => $"\"{n}\"")))}; a level has exactly \"{Map.TerrainLayerName}\" then \"{Map.ObjectLayerName}\"";
        return null;
    }
}
