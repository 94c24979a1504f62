namespace Demongate.Forge.Painting;

/// <summary>
/// Shapes as masks: canvases where any opaque pixel belongs to the shape. Combining them builds the
/// outlines that reliefs and clips are cut to.
/// </summary>
public static class Masks
{
    /// <summary>The mask without the pixels of <paramref name="removed"/>.</summary>
    public static Canvas Less(this Canvas mask, Canvas removed) => Keep(mask, (x, y) => !removed.Get(x, y).IsOpaque);

    /// <summary>Only the pixels the two masks share.</summary>
    public static Canvas Within(this Canvas mask, Canvas other) => Keep(mask, (x, y) => other.Get(x, y).IsOpaque);

    /// <summary>The mask with its mirror image laid over it, for shapes drawn on the left half only.</summary>
    public static Canvas WithMirror(this Canvas leftHalf)
    {
        var both = leftHalf.Mirrored();
        both.Blit(leftHalf, 0, 0);
        return both;
    }

    /// <summary>The mask grown outwards by <paramref name="pixels"/> in every direction.</summary>
    public static Canvas Grown(this Canvas mask, int pixels)
    {
        var grown = new Canvas(mask.Width, mask.Height);
        for (var y = 0; y < mask.Height; y++)
            for (var x = 0; x < mask.Width; x++)
                if (mask.Get(x, y).IsOpaque)
                    grown.FillCircle(x + 0.5f, y + 0.5f, pixels, Rgba.White);
        return grown;
    }

    /// <summary>The mask shrunk by <paramref name="pixels"/> from its edge, straight across and straight down.</summary>
    public static Canvas Shrunk(this Canvas mask, int pixels) => Keep(mask, (x, y) =>
        mask.Get(x - pixels, y).IsOpaque && mask.Get(x + pixels, y).IsOpaque && mask.Get(x, y - pixels).IsOpaque && mask.Get(x, y + pixels).IsOpaque);

    static Canvas Keep(Canvas mask, Func<int, int, bool> keep)
    {
        var kept = new Canvas(mask.Width, mask.Height);
        for (var y = 0; y < mask.Height; y++)
            for (var x = 0; x < mask.Width; x++)
                if (mask.Get(x, y).IsOpaque && keep(x, y))
                    kept.Set(x, y, mask.Get(x, y));
        return kept;
    }
}
