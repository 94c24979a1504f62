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

    /// <summary>Bumped when the pixels change, so the renderer uploads them again.</summary>
    internal int Version { get; private set; }

    /// <summary>The <see cref="Version"/> last uploaded to the GPU.</summary>
    internal int GpuVersion { get; set; }

    /// <summary>Sets one pixel of a generated texture (such as the map screen's canvas).</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (Pixels == null || (uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        int i = (y * Width + x) * 4;
        Pixels[i] = ToByte(color.R);
        Pixels[i + 1] = ToByte(color.G);
        Pixels[i + 2] = ToByte(color.B);
        Pixels[i + 3] = ToByte(color.A);
    }

    /// <summary>Marks a generated texture's pixels as changed.</summary>
    public void Apply() => Version++;

    /// <summary>A texture with pixels made in code, all transparent at first.</summary>
    public static Texture Generated(string name, int width, int height) =>
        new(name, width, height, null, new byte[width * height * 4]);

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
