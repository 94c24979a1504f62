using Demongate.Forge.Tiles;

namespace Demongate.Forge.Maps.Reach;

/// <summary>
/// The terrain layer of a map seen as the game's collision code sees it: rows counted from the
/// bottom, 32-pixel cells, everything outside the map open.
/// </summary>
public sealed class TerrainView
{
    public const int Tile = TileLayout.TileSize;

    readonly TileShape[] shapes;

    public TerrainView(LevelMap map)
    {
        Columns = map.Width;
        Rows = map.Height;
        shapes = new TileShape[Columns * Rows];
        for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
                shapes[row * Columns + column] = map.Shape(column, Rows - 1 - row);
    }

    public int Columns { get; }

    public int Rows { get; }

    public TileShape Shape(int column, int row) =>
        (uint)column < (uint)Columns && (uint)row < (uint)Rows ? shapes[row * Columns + column] : TileShape.Open;

    public bool IsSolid(int column, int row) => Shape(column, row) == TileShape.Solid;

    public bool IsPlatform(int column, int row) => Shape(column, row) == TileShape.OneWay;

    public bool IsFloor(int column, int row) => Shape(column, row) is TileShape.Solid or TileShape.OneWay;

    public bool IsSlope(int column, int row) => LevelMap.IsSlope(Shape(column, row));

    /// <summary>The hero can stand here on flat ground: the cell lets his body in and has a floor under it.</summary>
    public bool IsFlatPlace(int column, int row) => !IsSolid(column, row) && !IsSlope(column, row) && IsFloor(column, row - 1);

    /// <summary>The cell of a world position, floored (so negative positions fall in negative cells).</summary>
    public static int CellOf(int pixel) => pixel >> 5;
}
