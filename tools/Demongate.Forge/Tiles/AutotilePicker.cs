using Demongate.World;

namespace Demongate.Forge.Tiles;

/// <summary>
/// Chooses the solid piece for a cell of a solid mass from which of its eight neighbours are
/// solid: rims go where the cell meets air, inner corners where only a diagonal is open.
/// </summary>
public static class AutotilePicker
{
    /// <summary>The piece for cell (x, y); <paramref name="isSolid"/> answers for any cell, y running down.</summary>
    public static int PieceFor(Func<int, int, bool> isSolid, int x, int y)
    {
        bool up = isSolid(x, y - 1), down = isSolid(x, y + 1), left = isSolid(x - 1, y), right = isSolid(x + 1, y);
        if (!up) return !left ? TerrainTiles.SolidTopLeft : !right ? TerrainTiles.SolidTopRight : TerrainTiles.SolidTop;
        if (!down) return !left ? TerrainTiles.SolidBottomLeft : !right ? TerrainTiles.SolidBottomRight : TerrainTiles.SolidBottom;
        if (!left) return TerrainTiles.SolidLeft;
        if (!right) return TerrainTiles.SolidRight;
        if (!isSolid(x - 1, y - 1)) return TerrainTiles.SolidInnerTopLeft;
        if (!isSolid(x + 1, y - 1)) return TerrainTiles.SolidInnerTopRight;
        if (!isSolid(x - 1, y + 1)) return TerrainTiles.SolidInnerBottomLeft;
        if (!isSolid(x + 1, y + 1)) return TerrainTiles.SolidInnerBottomRight;
        return TerrainTiles.SolidCentre;
    }
}
