using Demongate.Engine;

namespace Demongate.World;

/// <summary>
/// A plain tile sheet drawn in code for levels whose tile art is missing: every terrain tile gets
/// the flat colour of its collision kind with a darker edge, slopes show their surface and one-way
/// platforms a plank, so a level stays readable and playable.
/// </summary>
public static class PlaceholderTiles
{
    public const int Columns = TileSheet.DefaultColumns;
    public const int Rows = Tilesets.Rows;
    private const int Cell = TileSheet.DefaultCellSize;
    private const int PlankHeight = 8;

    /// <summary>Fill colour by collision kind (index = kind).</summary>
    private static readonly Color[] KindColors =
    [
        new(0.35f, 0.30f, 0.40f),
        new(0.16f, 0.13f, 0.12f),
        new(0.47f, 0.41f, 0.36f),
        new(0.55f, 0.48f, 0.40f),
        new(0.55f, 0.48f, 0.40f),
        new(0.55f, 0.48f, 0.40f),
        new(0.55f, 0.48f, 0.40f),
        new(0.62f, 0.43f, 0.22f),
    ];

    public static TileSheet Create(TileInfo info)
    {
        var texture = Texture.Generated("placeholder tiles", Columns * Cell, Rows * Cell);
        var sheet = new TileSheet(texture);
        for (int id = 1; id < TileInfo.TileCount && id <= sheet.CellCount; id++)
        {
            var (x, y) = sheet.CellOrigin(id - 1);
            DrawTile(texture, x, y, info.KindOf(id));
        }
        texture.Apply();
        return sheet;
    }

    private static void DrawTile(Texture texture, int x, int y, int kind)
    {
        var fill = KindColors[kind];
        var edge = new Color(fill.R * 0.6f, fill.G * 0.6f, fill.B * 0.6f);
        switch (kind)
        {
            case TileInfo.Platform:
                texture.FillRect(x, y, Cell, PlankHeight, edge);
                texture.FillRect(x + 1, y + 1, Cell - 2, PlankHeight - 2, fill);
                break;
            case >= TileInfo.RisingSlopeLower and <= TileInfo.FallingSlopeLower:
                for (int column = 0; column < Cell; column++)
                {
                    int surface = SurfaceHeight(kind, column);
                    texture.FillRect(x + column, y + Cell - surface, 1, surface, fill);
                    texture.FillRect(x + column, y + Cell - surface, 1, 1, edge);
                }
                break;
            default:
                texture.FillRect(x, y, Cell, Cell, edge);
                texture.FillRect(x + 1, y + 1, Cell - 2, Cell - 2, fill);
                break;
        }
    }

    /// <summary>Height of a slope's surface above the cell's bottom, in pixels, at a column of the cell.</summary>
    private static int SurfaceHeight(int kind, int column) => kind switch
    {
        TileInfo.RisingSlopeLower => 1 + column / 2,
        TileInfo.RisingSlopeUpper => Cell / 2 + 1 + column / 2,
        TileInfo.FallingSlopeUpper => Cell - column / 2,
        _ => Cell / 2 - column / 2,
    };
}
