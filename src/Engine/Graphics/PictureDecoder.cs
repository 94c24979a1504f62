using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;

namespace Demongate.Engine;

/// <summary>
/// Decodes a PNG file off the main thread into the pixels the renderer uploads: the same decoder and
/// the same alpha premultiplication MonoGame applies when it loads a picture itself. The opaque
/// pixels are found here too, on the worker, rather than on the main thread at upload.
/// </summary>
internal static class PictureDecoder
{
    public static DecodedPicture Decode(string path)
    {
        using var stream = File.OpenRead(path);
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        DefaultColorProcessors.PremultiplyAlpha(image.Data);
        return new DecodedPicture(image.Width, image.Height, image.Data, new OpaqueMask(image.Width, image.Height, image.Data));
    }
}
