namespace Demongate.Engine;

/// <summary>
/// A picture known by name and size. Its pixels live on the GPU only when a window draws it; a
/// headless run knows just the size (read from the PNG header), which is all the game logic needs.
/// </summary>
public sealed class Texture
{
    internal Texture(string name, int width, int height, string? sourcePath, byte[]? pixels)
    {
        Name = name;
        Width = width;
        Height = height;
        SourcePath = sourcePath;
        Pixels = pixels;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The PNG file the pixels come from, or null for generated pixels.</summary>
    internal string? SourcePath { get; }

    /// <summary>Generated RGBA pixels (straight alpha), or null when they come from a file.</summary>
    internal byte[]? Pixels { get; }

    /// <summary>The GPU copy, made by the renderer on first use.</summary>
    internal object? Gpu { get; set; }

    /// <summary>The file's pixels being decoded on a worker (premultiplied, ready to upload), when decoding ahead.</summary>
    internal Task<DecodedPicture>? Decoding { get; set; }

    /// <summary>Whether <see cref="DecodeAhead"/> may start a worker: a picture file in a run that draws.</summary>
    internal bool CanDecodeAhead { get; init; }

    /// <summary>Starts decoding the picture file on a worker, once, unless it is on the graphics device already: it is about to be drawn.</summary>
    public void DecodeAhead()
    {
        // Called each time a drawable is given a picture, every tick for an animation: the check allocates nothing.
        if (!CanDecodeAhead || Decoding != null || Gpu != null || SourcePath == null) return;
        Decoding = StartDecoding(SourcePath);
    }

    // A thread of its own: the pool may be busy with a tune, and the first frame waits for its pictures.
    private static Task<DecodedPicture> StartDecoding(string path) =>
        Task.Factory.StartNew(() => PictureDecoder.Decode(path), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>Bumped when the pixels change, so the renderer uploads them again.</summary>
    internal int Version { get; private set; }

    /// <summary>The <see cref="Version"/> last uploaded to the GPU.</summary>
    internal int GpuVersion { get; set; }

    /// <summary>Sets one pixel of a generated texture (such as the map screen's canvas).</summary>
    public void SetPixel(int x, int y, Color color) => FillRect(x, y, 1, 1, color);

    /// <summary>Fills a rectangle of a generated texture (clipped to the picture) with one colour.</summary>
    public void FillRect(int x, int y, int width, int height, Color color)
    {
        if (Pixels == null) return;
        int x0 = Math.Max(0, x), y0 = Math.Max(0, y);
        int x1 = Math.Min(Width, x + width), y1 = Math.Min(Height, y + height);
        byte r = ToByte(color.R), g = ToByte(color.G), b = ToByte(color.B), a = ToByte(color.A);
        for (int py = y0; py < y1; py++)
            for (int px = x0; px < x1; px++)
            {
                int i = (py * Width + px) * 4;
                Pixels[i] = r;
                Pixels[i + 1] = g;
                Pixels[i + 2] = b;
                Pixels[i + 3] = a;
            }
    }

    /// <summary>Marks a generated texture's pixels as changed.</summary>
    public void Apply() => Version++;

    /// <summary>A texture with pixels made in code, all transparent at first.</summary>
    public static Texture Generated(string name, int width, int height) =>
        new(name, width, height, null, new byte[width * height * 4]);

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
