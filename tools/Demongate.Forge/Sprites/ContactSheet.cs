using Demongate.Forge.Fonts;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites;

/// <summary>
/// A picture for docs/: rows of equal cells on a dark ground, each row under its label, every
/// pixel enlarged to a square block so the art can be judged at the size a player sees it.
/// </summary>
public sealed class ContactSheet(int scale)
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
        var cellWidth = rows.SelectMany(r => r.Cells).Max(c => c.Width) * scale;
        var cellHeight = rows.SelectMany(r => r.Cells).Max(c => c.Height) * scale;
        var across = rows.Max(r => r.Cells.Count);
        var labels = new TextPainter(GameFonts.Small());
        var sheet = new Canvas(Gap + across * (cellWidth + Gap), Gap + rows.Count * (LabelHeight + cellHeight + Gap));
        sheet.Clear(Paper);
        for (var row = 0; row < rows.Count; row++)
        {
            var top = Gap + row * (LabelHeight + cellHeight + Gap);
            labels.Draw(sheet, rows[row].Label, Gap, top + 2, LabelInk);
            for (var column = 0; column < rows[row].Cells.Count; column++)
            {
                var left = Gap + column * (cellWidth + Gap);
                sheet.FillRect(left, top + LabelHeight, cellWidth, cellHeight, CellGround);
                sheet.Blend(rows[row].Cells[column].Scaled(scale), left, top + LabelHeight);
            }
        }
        return sheet;
    }
}
