/*
 * Goes through the result pixel by pixel, gathering the matching source block for each, and
 * returns a new canvas while only reading the source.
 */
using Demongate.Forge.Painting;

namespace Demongate.Forge.Maps.Preview;

/// <summary>Makes a picture smaller by a whole factor, each block of pixels becoming the average of its opaque ones.</summary>
public static class Shrinker
{
    public static Canvas Shrink(Canvas source, int factor)
    {
        // Whole division drops leftover edge pixels: a width of 10 by factor 4 gives 2, and the
        // last two columns are not read.
        var small = new Canvas(source.Width / factor, source.Height / factor);
        for (var y = 0; y < small.Height; y++)
            for (var x = 0; x < small.Width; x++)
            {
                int r = 0, g = 0, b = 0, opaque = 0;
                for (var dy = 0; dy < factor; dy++)
                    for (var dx = 0; dx < factor; dx++)
                    {
                        var pixel = source.Get(x * factor + dx, y * factor + dy);
                        if (!pixel.IsOpaque) continue;
                        (r, g, b, opaque) = (r + pixel.R, g + pixel.G, b + pixel.B, opaque + 1);
                    }
                // At least half the block must be opaque, 8 of 16 at factor 4; otherwise the pixel
                // stays unset, which also avoids dividing by zero.
                if (opaque * 2 >= factor * factor) small.Set(x, y, new Rgba((byte)(r / opaque), (byte)(g / opaque), (byte)(b / opaque)));
            }
        return small;
    }
}
