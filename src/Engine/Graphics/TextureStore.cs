using System.Buffers.Binary;

namespace Demongate.Engine;

/// <summary>
/// Textures by content path, loaded once. Only the PNG header is read here; a missing or broken
/// file is logged and replaced by a small magenta square, so the game still runs and the fault shows.
/// </summary>
public sealed class TextureStore
{
    private readonly ContentStore content;
    private readonly bool decodeAhead;
    private readonly Dictionary<string, Texture> loaded = new(StringComparer.Ordinal);

    /// <param name="decodeAhead">Whether a picture file is decoded on a worker as soon as something is set to draw it, for the renderer to upload (a run that draws nothing never needs the pixels).</param>
    public TextureStore(ContentStore content, bool decodeAhead = false)
    {
        this.content = content;
        this.decodeAhead = decodeAhead;
        White = Texture.Generated("white", 1, 1);
        White.SetPixel(0, 0, Color.White);
    }

    /// <summary>A 1 × 1 white texture: tinted and scaled, it draws solid rectangles (fades, bars).</summary>
    public Texture White { get; }

    public Texture Get(string relativePath)
    {
        if (loaded.TryGetValue(relativePath, out var texture)) return texture;
        texture = Load(relativePath);
        loaded[relativePath] = texture;
        return texture;
    }

    private Texture Load(string relativePath)
    {
        string? full = content.Resolve(relativePath);
        try
        {
            if (full == null || !File.Exists(full)) throw new FileNotFoundException("file not found");
            var (width, height) = ReadPngSize(full);
            return new Texture(relativePath, width, height, full, null) { CanDecodeAhead = decodeAhead };
        }
        catch (Exception e) when (e is IOException or FormatException or UnauthorizedAccessException)
        {
            Log.Warn("texture " + relativePath + " unavailable (" + e.Message + "); drawing a placeholder");
            var placeholder = Texture.Generated(relativePath, 8, 8);
            for (int y = 0; y < 8; y++)
                for (int x = 0; x < 8; x++)
                    placeholder.SetPixel(x, y, new Color(1, 0, 1, 1));
            return placeholder;
        }
    }

    /// <summary>Width and height from a PNG's IHDR chunk.</summary>
    public static (int Width, int Height) ReadPngSize(string path)
    {
        Span<byte> header = stackalloc byte[24];
        using (var stream = File.OpenRead(path))
        {
            if (stream.ReadAtLeast(header, 24, throwOnEndOfStream: false) < 24) throw new FormatException("too short for a PNG");
        }
        ReadOnlySpan<byte> signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        if (!header[..8].SequenceEqual(signature) || header[12] != 'I' || header[13] != 'H' || header[14] != 'D' || header[15] != 'R')
            throw new FormatException("not a PNG file");
        int width = BinaryPrimitives.ReadInt32BigEndian(header[16..]);
        int height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
        if (width <= 0 || height <= 0 || width > 16384 || height > 16384) throw new FormatException("unreasonable PNG size " + width + " x " + height);
        return (width, height);
    }
}
