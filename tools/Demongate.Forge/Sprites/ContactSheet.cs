using Demongate.Forge.Fonts;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites;

/// <summary>
/// A picture for docs/: labelled rows of cells on a dark ground, every pixel enlarged to a square
/// block so the art can be judged near the size a player sees it. A row's cells are as big as its
/// largest picture; a row longer than <paramref name="columns"/> wraps.
/// </summary>
public sealed class ContactSheet(int scale, int columns = 16)
{
    const int Gap = 4;
    const int LabelHeight = 12;
    static readonly Rgba Paper = Rgba.Hex("#101018");
    static readonly Rgba CellGround = Rgba.Hex("#1c1c28");
    static readonly Rgba LabelInk = Rgba.Hex("#e8e0c8");

    readonly List<(string Label, IReadOnlyList<Canvas> Cells)> rows = [];

    public ContactSheet Row(string label, IEnumerable<Canvas> cells)
    {
        rows.Add((label, cells.ToList()));
        return this;
    }

    public Canvas Render()
    {
        var layout = rows.Select(row => (
            row.Label, row.Cells,
            Width: row.Cells.Max(c => c.Width) * scale,
            Height: row.Cells.Max(c => c.Height) * scale,
            Lines: (row.Cells.Count + columns - 1) / columns)).ToList();
        var sheetWidth = Gap + layout.Max(r => Math.Min(columns, r.Cells.Count) * (r.Width + Gap));
        var sheetHeight = Gap + layout.Sum(r => LabelHeight + r.Lines * (r.Height + Gap));
        var labels = new TextPainter(GameFonts.Small());
        var sheet = new Canvas(sheetWidth, sheetHeight);
        sheet.Clear(Paper);
        var top = Gap;
        foreach (var row in layout)
        {
            labels.Draw(sheet, row.Label, Gap, top + 2, LabelInk);
            top += LabelHeight;
            for (var i = 0; i < row.Cells.Count; i++)
            {
                var left = Gap + i % columns * (row.Width + Gap);
                var cellTop = top + i / columns * (row.Height + Gap);
                sheet.FillRect(left, cellTop, row.Width, row.Height, CellGround);
                var cell = row.Cells[i].Scaled(scale);
                sheet.Blend(cell, left + (row.Width - cell.Width) / 2, cellTop + (row.Height - cell.Height) / 2);
            }
            top += row.Lines * (row.Height + Gap);
        }
        return sheet;
    }
}
