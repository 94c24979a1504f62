using Demongate.Forge.Fonts;
using Demongate.Forge.Painting;
using Demongate.World;

namespace Demongate.Forge.Maps.Preview;

/// <summary>
/// Maps at one pixel per tile, side by side, each labelled with its number, in the map screen's
/// colours: open cells light, everything the hero collides with dark.
/// </summary>
public static class MinimapSheet
{
    const int Columns = 12;
    const int Cell = 80;
    const int Gap = 8;
    const int LabelHeight = 12;
    static readonly Rgba Paper = Rgba.Hex("#6e6450");
    static readonly Rgba Open = Rgba.Hex("#f1e5d5");
    static readonly Rgba Solid = Rgba.Hex("#452b08");
    static readonly Rgba LabelInk = Rgba.Hex("#f1e5d5");

    public static Canvas Paint(IReadOnlyList<(int Number, LevelMap Map)> maps)
    {
        var rows = (maps.Count + Columns - 1) / Columns;
        var sheet = new Canvas(Columns * (Cell + Gap) + Gap, rows * (Cell + LabelHeight + Gap) + Gap);
        sheet.Clear(Paper);
        var labels = new TextPainter(GameFonts.Small());
        for (var i = 0; i < maps.Count; i++)
        {
            var (number, map) = maps[i];
            var (left, top) = (Gap + i % Columns * (Cell + Gap), Gap + i / Columns * (Cell + LabelHeight + Gap));
            labels.Draw(sheet, number.ToString(), left, top, LabelInk);
            for (var y = 0; y < map.Height; y++)
                for (var x = 0; x < map.Width; x++)
                    sheet.Set(left + x, top + LabelHeight + y, map.Kind(x, y) == TileInfo.Open ? Open : Solid);
        }
        return sheet;
    }
}
