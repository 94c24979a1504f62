using Demongate.Actors;
using Demongate.Core;
using Demongate.World;

namespace Demongate.DevConsole;

/// <summary>Tile arithmetic and terrain reading shared by the movement graph and those who use it.</summary>
public static class Navigation
{
    private const int Tile = Entity.TileSize;

    /// <summary>The cell of a pixel coordinate, floored (a negative coordinate lies in a negative cell).</summary>
    public static int CellOf(int pixel) => pixel >= 0 ? pixel / Tile : (pixel - Tile + 1) / Tile;

    /// <summary>The collision kind of the terrain at a cell (open outside the map).</summary>
    public static int KindAt(Map map, int column, int row) => Game.tileInfo.KindOf(map.GetTileID(column, row, Map.TerrainLayer));

    public static bool IsSlope(int kind) => kind is >= TileInfo.RisingSlopeLower and <= TileInfo.FallingSlopeLower;

    /// <summary>
    /// A number that changes when the map's size or the collision kind of any terrain cell changes:
    /// a graph built on one terrain is reused only while the terrain is the same.
    /// </summary>
    public static long TerrainFingerprint(Map map)
    {
        const ulong prime = 1099511628211UL;
        ulong hash = 14695981039346656037UL;
        hash = (hash ^ (uint)map.mapTileW) * prime;
        hash = (hash ^ (uint)map.mapTileH) * prime;
        for (int row = 0; row < map.mapTileH; row++)
            for (int column = 0; column < map.mapTileW; column++)
                hash = (hash ^ (uint)KindAt(map, column, row)) * prime;
        return (long)hash;
    }
}
