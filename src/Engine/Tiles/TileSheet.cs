namespace Demongate.Engine;

/// <summary>
/// A picture cut into equal cells, read left to right and top to bottom: cell n shows tile index n.
/// </summary>
public sealed class TileSheet
{
    public const int DefaultCellSize = 32;
    public const int DefaultColumns = 16;

    public TileSheet(Texture texture, int cellWidth = DefaultCellSize, int cellHeight = DefaultCellSize, int columns = DefaultColumns)
    {
        if (cellWidth < 1 || cellHeight < 1 || columns < 1) throw new ArgumentOutOfRangeException(nameof(cellWidth), "a tile sheet needs cells of at least 1 × 1 in at least one column");
        Texture = texture;
        CellWidth = cellWidth;
        CellHeight = cellHeight;
        Columns = Math.Min(columns, texture.Width / cellWidth);
        CellCount = Columns * (texture.Height / cellHeight);
    }

    public Texture Texture { get; }
    public int CellWidth { get; }
    public int CellHeight { get; }
    public int Columns { get; }

    /// <summary>Cells the picture holds; higher tile indices have no picture and are not drawn.</summary>
    public int CellCount { get; }

    /// <summary>Top-left pixel of the cell showing <paramref name="tileIndex"/> (which must be below <see cref="CellCount"/>).</summary>
    public (int X, int Y) CellOrigin(int tileIndex) => (tileIndex % Columns * CellWidth, tileIndex / Columns * CellHeight);
}
