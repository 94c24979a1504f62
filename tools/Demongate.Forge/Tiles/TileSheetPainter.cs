/*
 * Builds a sheet by pulling tiles one at a time from AllTiles and copying each to the cell its id
 * gives. The helper painters share one theme, so a sheet keeps one material; the markers are
 * painted without it.
 */
using Demongate.Forge.Painting;
using Demongate.Forge.Tiles.Markers;
using Demongate.Forge.Tiles.Props;
using Demongate.World;

namespace Demongate.Forge.Tiles;

/// <summary>Paints one theme's whole sheet: every id of <see cref="TileLayout"/> in its cell.</summary>
public sealed class TileSheetPainter(TileTheme theme)
{
    readonly StoneTexture stone = new(theme);
    readonly RimPainter rims = new(theme);
    readonly SolidFillPainter fills = new(theme);
    readonly PlatformPainter platforms = new(theme);
    readonly DecorationPainter decorations = new(theme);

    public Canvas Paint()
    {
        var sheet = new Canvas(TileLayout.SheetWidth, TileLayout.SheetHeight);
        foreach (var (id, tile) in AllTiles()) Place(sheet, id, tile);
        return sheet;
    }

    /// <summary>Every painted tile by id; ids not listed stay transparent.</summary>
    public IEnumerable<(int Id, Canvas Tile)> AllTiles()
    {
        foreach (var (id, around) in SolidPieces.All)
        {
            // Depends only on theme and id, so a repeated run gets the same seed while
            // neighbouring pieces get their own. Stone and rim share it.
            var variantSeed = ForgeRandom.Hash(theme.Seed, id, 1);
            var tile = stone.Paint(variantSeed);
            // Draws onto the finished stone in place, so it must follow the stone and precede the
            // yield.
            rims.Apply(tile, around, variantSeed);
            yield return (id, tile);
        }
        foreach (var id in TerrainTiles.SolidFillVariants.Ids) yield return (id, fills.Paint(id));
        foreach (var platform in platforms.PaintAll()) yield return platform;
        foreach (var decoration in TileLayout.Decorations) yield return (decoration.Id, decorations.Paint(decoration));
        foreach (var id in TerrainTiles.Placeholders) yield return (id, Placeholder());
        foreach (var id in TileLayout.Markers.Ids) yield return (id, MarkerPainter.Paint(id));
    }

    /// <summary>
    /// A cross in the darkest stone tone on the outline colour; the ends use TileSize − 1, the last
    /// pixel inside the tile.
    /// </summary>
    Canvas Placeholder()
    {
        var tile = new Canvas(TileLayout.TileSize, TileLayout.TileSize);
        tile.Clear(theme.Outline);
        tile.Line(0, 0, TileLayout.TileSize - 1, TileLayout.TileSize - 1, theme.Stone[0]);
        tile.Line(TileLayout.TileSize - 1, 0, 0, TileLayout.TileSize - 1, theme.Stone[0]);
        return tile;
    }

    /// <summary>
    /// Id 17 has cell (0, 1) and lands at pixel (0, 32). Id 0 has no cell: its column would be −1.
    /// </summary>
    static void Place(Canvas sheet, int id, Canvas tile)
    {
        var (column, row) = TileLayout.CellOf(id);
        sheet.Blit(tile, column * TileLayout.TileSize, row * TileLayout.TileSize);
    }
}
