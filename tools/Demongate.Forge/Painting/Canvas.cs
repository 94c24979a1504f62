namespace Demongate.Forge.Painting;

/// <summary>
/// An RGBA picture in memory. Writes outside the picture are dropped, except horizontally on a
/// canvas made with <c>wrapX</c>, where they wrap round so the picture tiles side by side.
/// </summary>
public sealed class Canvas(int width, int height, bool wrapX = false)
{
    readonly Rgba[] pixels = new Rgba[width * height];

    public int Width => width;

    public int Height => height;

    public bool Contains(int x, int y) => (wrapX || (uint)x < (uint)width) && (uint)y < (uint)height;

    /// <summary>The pixel, or transparent outside the picture.</summary>
    public Rgba Get(int x, int y) => Contains(x, y) ? pixels[y * width + WrapColumn(x)] : Rgba.Transparent;

    public void Set(int x, int y, Rgba colour)
    {
        if (Contains(x, y)) pixels[y * width + WrapColumn(x)] = colour;
    }

    public void FillRect(int x, int y, int w, int h, Rgba colour)
    {
        for (var row = y; row < y + h; row++)
            for (var column = x; column < x + w; column++)
                Set(column, row, colour);
    }

    public void Clear(Rgba colour) => Array.Fill(pixels, colour);

    /// <summary>Copies the opaque pixels of <paramref name="source"/> with its top-left at (x, y).</summary>
    public void Blit(Canvas source, int x, int y)
    {
        for (var row = 0; row < source.Height; row++)
            for (var column = 0; column < source.Width; column++)
            {
                var colour = source.Get(column, row);
                if (colour.IsOpaque) Set(x + column, y + row, colour);
            }
    }

    /// <summary>Lays <paramref name="source"/> over this canvas with its top-left at (x, y), mixing by its alpha.</summary>
    public void Blend(Canvas source, int x, int y)
    {
        for (var row = 0; row < source.Height; row++)
            for (var column = 0; column < source.Width; column++)
            {
                var colour = source.Get(column, row);
                if (colour.IsOpaque) Set(x + column, y + row, Rgba.Over(colour, Get(x + column, y + row)));
            }
    }

    /// <summary>Slips <paramref name="source"/> under this canvas: it shows only through this canvas's empty and see-through pixels.</summary>
    public void Underlay(Canvas source, int x, int y)
    {
        for (var row = 0; row < source.Height; row++)
            for (var column = 0; column < source.Width; column++)
            {
                var colour = source.Get(column, row);
                if (colour.IsOpaque) Set(x + column, y + row, Rgba.Over(Get(x + column, y + row), colour));
            }
    }

    public Canvas Crop(int x, int y, int w, int h)
    {
        var part = new Canvas(w, h);
        for (var row = 0; row < h; row++)
            for (var column = 0; column < w; column++)
                part.Set(column, row, Get(x + column, y + row));
        return part;
    }

    /// <summary>A copy flipped left to right.</summary>
    public Canvas Mirrored()
    {
        var mirrored = new Canvas(width, height);
        for (var row = 0; row < height; row++)
            for (var column = 0; column < width; column++)
                mirrored.Set(width - 1 - column, row, Get(column, row));
        return mirrored;
    }

    /// <summary>A copy with every pixel's opacity scaled, as a tint's alpha scales a sprite in the game.</summary>
    public Canvas Faded(float alpha)
    {
        var faded = new Canvas(width, height);
        for (var i = 0; i < pixels.Length; i++)
            faded.pixels[i] = pixels[i] with { A = (byte)MathF.Round(pixels[i].A * alpha) };
        return faded;
    }

    /// <summary>A copy enlarged by a whole factor, each pixel becoming a square block.</summary>
    public Canvas Scaled(int factor)
    {
        var big = new Canvas(width * factor, height * factor);
        for (var row = 0; row < big.Height; row++)
            for (var column = 0; column < big.Width; column++)
                big.Set(column, row, Get(column / factor, row / factor));
        return big;
    }

    /// <summary>The pixels as tightly packed RGBA bytes, rows from the top.</summary>
    public byte[] ToBytes()
    {
        var bytes = new byte[pixels.Length * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var pixel = pixels[i];
            bytes[i * 4] = pixel.R;
            bytes[i * 4 + 1] = pixel.G;
            bytes[i * 4 + 2] = pixel.B;
            bytes[i * 4 + 3] = pixel.A;
        }
        return bytes;
    }

    int WrapColumn(int x) => wrapX ? ((x % width) + width) % width : x;
}
