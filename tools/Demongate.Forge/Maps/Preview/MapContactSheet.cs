/*
 * Paints each map to a finished picture first, since the column width and row heights come from
 * the picture sizes, and only then makes the sheet and fills it row by row, label above picture.
 * The list must hold at least one map, because taking the widest picture of none throws.
 */
using Demongate.Forge.Fonts;
using Demongate.Forge.Maps.Making;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Level;
using Demongate.World;

namespace Demongate.Forge.Maps.Preview;

/// <summary>Several maps drawn small side by side, each labelled with its file, size and the tile sheet it is shown with; the caravan camp under its own sky, as the game shows it.</summary>
public static class MapContactSheet
{
    const int Columns = 3;
    const int Gap = 16;
    const int LabelHeight = 14;
    static readonly Rgba Paper = Rgba.Hex("#08080c");
    static readonly Rgba LabelInk = Rgba.Hex("#e8e0c8");

    public static Canvas Paint(IReadOnlyList<MadeMap> maps)
    {
        // Building a painter draws and shrinks a whole tile sheet, so maps with the same tileset
        // share one.
        var painters = maps.Select(m => m.Tileset).Distinct().ToDictionary(n => n, n => new MapPainter(n));
        var pictures = maps.Select(m => (Made: m, Picture: painters[m.Tileset].Paint(m.Map, m.Number == MapNumbers.Caravan ? CampSkyArt.Paint() : null))).ToList();
        var columnWidth = pictures.Max(p => p.Picture.Width);
        var rows = pictures.Chunk(Columns).ToList();
        // Each row is as tall as its own tallest picture: heights 100, 60 and 80 give 100 + 14 +
        // 16 = 130.
        var rowHeights = rows.Select(row => row.Max(p => p.Picture.Height) + LabelHeight + Gap).ToList();
        // The width counts three columns even for fewer maps; pictures 200 wide give 3 * 216 + 16
        // = 664.
        var sheet = new Canvas(Columns * (columnWidth + Gap) + Gap, rowHeights.Sum() + Gap);
        sheet.Clear(Paper);
        var labels = new TextPainter(GameFonts.Small());
        var top = Gap;
        for (var r = 0; r < rows.Count; r++)
        {
            for (var c = 0; c < rows[r].Length; c++)
            {
                var (made, picture) = rows[r][c];
                var left = Gap + c * (columnWidth + Gap);
                labels.Draw(sheet, Label(made), left, top, LabelInk);
                sheet.Blit(picture, left, top + LabelHeight);
            }
            top += rowHeights[r];
        }
        return sheet;
    }

    static string Label(MadeMap made) =>
        $"{MapNumbers.FileName(made.Number)}: {made.Title}, {made.Map.Width} x {made.Map.Height}, tileset {made.Tileset}";
}
