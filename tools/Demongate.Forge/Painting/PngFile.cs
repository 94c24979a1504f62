using StbImageWriteSharp;

namespace Demongate.Forge.Painting;

/// <summary>Encodes a canvas as a PNG; the encoder has no clock or randomness, so equal canvases give equal bytes.</summary>
public static class PngFile
{
    public static byte[] Encode(Canvas canvas)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(canvas.ToBytes(), canvas.Width, canvas.Height, ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }
}
