using Demongate.Forge.Painting;

namespace Demongate.Forge.Fonts;

/// <summary>
/// Packs glyph grids into a font image: each glyph is trimmed to its inked box and placed in
/// rows, code-point order, with a pixel of air around it.
/// </summary>
public static class FontBuilder
{
    const int ImageWidth = 128;
    const int Padding = 1;

    /// <param name="topMargin">Empty rows above the cap line in each text line.</param>
    /// <param name="spacing">Pixels between one glyph's design width and the next glyph.</param>
    public static BitmapFont Build(string name, IEnumerable<GlyphGrid> grids, int topMargin, int capHeight,
        int lineHeight, int spacing, int spaceAdvance)
    {
        var inked = grids.OrderBy(g => g.Character).ToList();
        var rowHeight = inked.Max(g => g.Rows) + Padding;
        var placements = new List<(GlyphGrid Grid, int Left, int Top, int Width, int Height, int X, int Y)>();
        int penX = Padding, penY = Padding;
        foreach (var grid in inked)
        {
            var (left, top, width, height) = InkBox(grid);
            if (penX + width + Padding > ImageWidth) { penX = Padding; penY += rowHeight; }
            placements.Add((grid, left, top, width, height, penX, penY));
            penX += width + Padding;
        }
        var image = new Canvas(ImageWidth, penY + rowHeight);
        var glyphs = new List<FontGlyph> { new(' ', 0, 0, 0, 0, 0, 0, spaceAdvance) };
        foreach (var (grid, left, top, width, height, x, y) in placements)
        {
            for (var row = 0; row < height; row++)
                for (var column = 0; column < width; column++)
                    if (grid[top + row, left + column]) image.Set(x + column, y + row, Rgba.White);
            glyphs.Add(new FontGlyph(grid.Character, x, y, width, height, left, topMargin + top, grid.Width + spacing));
        }
        return new BitmapFont(name, lineHeight, topMargin + capHeight, image, glyphs.OrderBy(g => g.CodePoint).ToList());
    }

    static (int Left, int Top, int Width, int Height) InkBox(GlyphGrid grid)
    {
        int left = grid.Width, right = -1, top = grid.Rows, bottom = -1;
        for (var row = 0; row < grid.Rows; row++)
            for (var column = 0; column < grid.Width; column++)
                if (grid[row, column])
                {
                    left = Math.Min(left, column);
                    right = Math.Max(right, column);
                    top = Math.Min(top, row);
                    bottom = Math.Max(bottom, row);
                }
        if (right < 0) throw new InvalidOperationException($"glyph '{grid.Character}' has no ink");
        return (left, top, right - left + 1, bottom - top + 1);
    }
}
