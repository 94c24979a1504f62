/*
 * Paints each theme's sheet once, then uses those same canvases for the content files and for two
 * pictures in docs. Run holds the theme and sheet pairs and passes them, with one shared label
 * painter, to ContactSheet and DemoGrid. Both lay out labelled cells with the same gap and label
 * height, so a change to either constant moves both pictures.
 */
using Demongate.Forge.Backgrounds;
using Demongate.Forge.Fonts;
using Demongate.Forge.Painting;
using Demongate.World;

namespace Demongate.Forge.Tiles;

/// <summary>
/// The "tiles" command: the seven sheets, a Tiled tileset file for each, a contact sheet of all
/// seven and a demo room per sheet in docs/.
/// </summary>
public static class TileForge
{
    const int Gap = 16;
    const int LabelHeight = 14;
    static readonly Rgba Paper = Rgba.Hex("#08080c");
    static readonly Rgba LabelInk = Rgba.Hex("#e8e0c8");

    public static void Run(ContentOutput output)
    {
        // ToList matters: the pairs are read three times below, and a lazy query would paint the
        // sheets again on each pass.
        var sheets = TileThemes.All.Select(theme => (Theme: theme, Sheet: new TileSheetPainter(theme).Paint())).ToList();
        foreach (var (theme, sheet) in sheets)
        {
            output.WritePng("content/" + Tilesets.PathOf(theme.Number), sheet);
            // The .tsx names its image as a bare tileset_N.png, so the sheet has to lie beside it
            // under that name.
            output.WriteText($"content/Tiles/tileset_{theme.Number}.tsx", TilesetFile.For(theme.Number));
        }
        var labels = new TextPainter(GameFonts.Small());
        output.WritePng("docs/tilesets.png", ContactSheet(sheets, labels));
        output.WritePng("docs/tiles-demo.png", DemoGrid(sheets, labels));
    }

    static Canvas ContactSheet(IReadOnlyList<(TileTheme Theme, Canvas Sheet)> sheets, TextPainter labels)
    {
        // One gap goes before each sheet and one after the last: seven 512-pixel sheets need 7 ×
        // 528 + 16 = 3712 pixels.
        var canvas = new Canvas(sheets.Count * (TileLayout.SheetWidth + Gap) + Gap, TileLayout.SheetHeight + LabelHeight + Gap * 2);
        canvas.Clear(Paper);
        for (var i = 0; i < sheets.Count; i++)
        {
            var (theme, sheet) = sheets[i];
            var left = Gap + i * (TileLayout.SheetWidth + Gap);
            labels.Draw(canvas, Label(theme), left, Gap, LabelInk);
            // Laid down before the sheet, so its transparent pixels show the theme's darkest stone
            // and not the page colour.
            canvas.FillRect(left, Gap + LabelHeight, TileLayout.SheetWidth, TileLayout.SheetHeight, theme.Stone[0]);
            canvas.Blit(sheet, left, Gap + LabelHeight);
        }
        return canvas;
    }

    static Canvas DemoGrid(IReadOnlyList<(TileTheme Theme, Canvas Sheet)> sheets, TextPainter labels)
    {
        const int across = 2;
        const int width = DemoScene.Columns * TileLayout.TileSize;
        const int height = DemoScene.Rows * TileLayout.TileSize;
        // Rounds up so an odd last demo still gets a row: seven sheets give (7 + 2 − 1) / 2 = 4.
        var rows = (sheets.Count + across - 1) / across;
        var grid = new Canvas(across * (width + Gap) + Gap, rows * (height + Gap + LabelHeight) + Gap);
        grid.Clear(Paper);
        for (var i = 0; i < sheets.Count; i++)
        {
            var (theme, sheet) = sheets[i];
            var left = Gap + i % across * (width + Gap);
            // The integer division comes first and picks the row: i = 3 gives column 1, row 1.
            var top = Gap + i / across * (height + Gap + LabelHeight);
            labels.Draw(grid, Label(theme), left, top, LabelInk);
            grid.Blit(DemoScene.Paint(sheet, BackgroundPainter.Paint(theme.Number), theme.Seed), left, top + LabelHeight);
        }
        return grid;
    }

    static string Label(TileTheme theme) => $"tileset {theme.Number}: {theme.Name}";
}
