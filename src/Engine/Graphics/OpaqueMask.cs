namespace Demongate.Engine;

/// <summary>
/// Which pixels of a picture are fully opaque (alpha 255), one bit each, so a tile can be known to
/// hide whatever lies behind it.
/// </summary>
internal sealed class OpaqueMask
{
    private readonly ulong[] bits;
    private readonly int wordsPerRow;

    public OpaqueMask(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        wordsPerRow = (width + 63) / 64;
        bits = new ulong[wordsPerRow * height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                if (rgba[(y * width + x) * 4 + 3] == 255) bits[y * wordsPerRow + x / 64] |= 1UL << (x % 64);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>True when every pixel of the rectangle lies inside the picture and is fully opaque.</summary>
    public bool IsOpaque(int x, int y, int width, int height)
    {
        if (x < 0 || y < 0 || width <= 0 || height <= 0 || x + width > Width || y + height > Height) return false;
        for (int row = y; row < y + height; row++)
            for (int column = x; column < x + width; column++)
                if ((bits[row * wordsPerRow + column / 64] & (1UL << (column % 64))) == 0) return false;
        return true;
    }
}
