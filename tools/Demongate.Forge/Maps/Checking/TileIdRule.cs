using Demongate.Forge.Tiles;
using Demongate.World;

namespace Demongate.Forge.Maps.Checking;

/// <summary>
/// Every terrain id is a tile the game classifies, flipped only when it is a decoration (a flip does
/// not change collision), and every object id is a secret cover (1–32) or a marker the game spawns.
/// </summary>
public sealed class TileIdRule : IMapRule
{
    public const int LastCoverId = 32;
    public const int LastSecretLayerId = 100;

    public void Check(MapUnderCheck map, List<MapFault> faults)
    {
        var level = map.Map;
        for (var y = 0; y < level.Height; y++)
            for (var x = 0; x < level.Width; x++)
            {
                if (TerrainProblem(level.TerrainGid(x, y)) is { } terrain) faults.Add(new("tiles", terrain, x, y));
                if (ObjectProblem(level.ObjectId(x, y)) is { } objects) faults.Add(new("tiles", objects, x, y));
            }
    }

    static string? TerrainProblem(uint gid)
    {
        var id = TileGid.IdOf(gid);
        if (TileLayout.Markers.Contains(id)) return $"marker {id} is on the terrain layer; markers belong on \"{Map.ObjectLayerName}\"";
        if (id > TerrainTiles.LastTerrainId) return $"terrain id {id} is not a tile the game knows";
        if (TerrainTiles.Placeholders.Contains(id)) return $"terrain id {id} is a placeholder with no collision kind";
        if (TileGid.IsFlipped(gid) && LevelMap.KindOf(id) != TileInfo.Open)
            return $"tile {id} is flipped, but a flip does not change collision: flip only decorations";
        return null;
    }

    static string? ObjectProblem(int id) => id switch
    {
        <= LastCoverId => null,
        <= LastSecretLayerId => $"object id {id} goes to the secret layer but does not reveal it: draw secret cover with ids 1 to {LastCoverId}",
        _ when MarkerRoles.Of(id) != null => null,
        _ => $"object id {id} spawns nothing",
    };
}
