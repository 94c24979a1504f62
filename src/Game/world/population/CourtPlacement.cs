using Demongate.Core;

namespace Demongate.World;

/// <summary>
/// Where King's Court's throne goes in a hall whose map gives it none: on clear floor wide enough
/// for the throne, the king and the guard, as near the portal as it can stand while keeping clear
/// of the portal and of the start, so the guard can wish the hero luck on his way down.
/// </summary>
public static class CourtPlacement
{
    /// <summary>Tiles of clear floor the throne, the king and the guard take.</summary>
    public const int CourtWidthTiles = 7;

    /// <summary>Tiles between the middle of the court and the start or the portal's middle, at the least.</summary>
    public const int ClearanceTiles = 7;

    /// <summary>The throne's tile (where a 331 marker would sit); null when no floor qualifies.</summary>
    public static (int Column, int Row)? ThroneTile(Map map, int startColumn, int gateColumn)
    {
        var kinds = Game.tileInfo;
        (int Column, int Row)? best = null;
        int bestDistance = int.MaxValue;
        for (int row = 1; row < map.mapTileH - 1; row++)
        {
            int clearRun = 0;
            for (int column = 0; column < map.mapTileW; column++)
            {
                clearRun = IsClearFloor(map, kinds, column, row) ? clearRun + 1 : 0;
                if (clearRun < CourtWidthTiles) continue;
                int middle = column - CourtWidthTiles / 2;
                int distance = Math.Abs(middle - gateColumn);
                if (distance < ClearanceTiles || Math.Abs(middle - startColumn) < ClearanceTiles || distance >= bestDistance) continue;
                bestDistance = distance;
                // The guard stands right of the king, so the throne sits left of the middle.
                best = (middle - CourtWidthTiles / 2 + 1, row);
            }
        }
        return best;
    }

    /// <summary>An open cell with open space above, standing on solid ground or a platform, and no marker in it.</summary>
    private static bool IsClearFloor(Map map, TileInfo kinds, int column, int row)
    {
        int below = kinds.KindOf(map.GetTileID(column, row - 1, Map.TerrainLayer));
        return IsOpen(kinds, map.GetTileID(column, row, Map.TerrainLayer))
            && IsOpen(kinds, map.GetTileID(column, row + 1, Map.TerrainLayer))
            && below is TileInfo.Solid or TileInfo.Platform
            && map.GetTileID(column, row, Map.ObjectLayer) == 0;
    }

    private static bool IsOpen(TileInfo kinds, int id) => kinds.KindOf(id) is TileInfo.Open or TileInfo.Unclassified;
}
