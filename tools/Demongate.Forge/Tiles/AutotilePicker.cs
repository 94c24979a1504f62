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
        if (!up) return !left ? TileLayout.SolidTopLeft : !right ? TileLayout.SolidTopRight : TileLayout.SolidTop;
        if (!down) return !left ? TileLayout.SolidBottomLeft : !right ? TileLayout.SolidBottomRight : TileLayout.SolidBottom;
        if (!left) return TileLayout.SolidLeft;
        if (!right) return TileLayout.SolidRight;
        if (!isSolid(x - 1, y - 1)) return TileLayout.SolidInnerTopLeft;
        if (!isSolid(x + 1, y - 1)) return TileLayout.SolidInnerTopRight;
        if (!isSolid(x - 1, y + 1)) return TileLayout.SolidInnerBottomLeft;
        if (!isSolid(x + 1, y + 1)) return TileLayout.SolidInnerBottomRight;
        return TileLayout.SolidCentre;
    }
}
