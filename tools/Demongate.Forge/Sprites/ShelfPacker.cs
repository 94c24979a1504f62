namespace Demongate.Forge.Sprites;

/// <summary>
/// Places rectangles on a sheet in rows ("shelves"), tallest first, with a pixel of empty space
/// between neighbours so point sampling never picks up the next picture.
/// </summary>
public static class ShelfPacker
{
    public const int Padding = 1;
    public const int MaxSheet = 2048;
    static readonly int[] Widths = [64, 128, 256, 512, 1024, MaxSheet];

    /// <summary>Top-left corners in input order, and the sheet size: the narrowest standard width whose packing is no taller than it is wide.</summary>
    public static (IReadOnlyList<(int X, int Y)> Places, int Width, int Height) Pack(IReadOnlyList<(int Width, int Height)> sizes)
    {
        foreach (var width in Widths)
        {
            var (places, height) = PackInto(sizes, width);
            if (places != null && height <= width) return (places, width, height);
        }
        throw new InvalidOperationException($"{sizes.Count} pictures do not fit a {MaxSheet} × {MaxSheet} sheet");
    }

    static (IReadOnlyList<(int X, int Y)>? Places, int Height) PackInto(IReadOnlyList<(int Width, int Height)> sizes, int sheetWidth)
    {
        var order = Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].Height).ThenByDescending(i => sizes[i].Width).ThenBy(i => i);
        var places = new (int X, int Y)[sizes.Count];
        int x = 0, y = 0, shelfHeight = 0;
        foreach (var i in order)
        {
            var (width, height) = sizes[i];
            if (width > sheetWidth) return (null, 0);
            if (x + width > sheetWidth)
            {
                y += shelfHeight + Padding;
                x = 0;
                shelfHeight = 0;
            }
            places[i] = (x, y);
            x += width + Padding;
            shelfHeight = Math.Max(shelfHeight, height);
        }
        return (places, y + shelfHeight);
    }
}
