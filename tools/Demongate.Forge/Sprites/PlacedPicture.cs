using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites;

/// <summary>
/// A picture cropped to its visible pixels, with its pivot measured from the crop's top-left
/// (it may lie outside the crop, as a coin's pivot does, 16 pixels above the floor it rests on).
/// </summary>
public sealed record PlacedPicture(Canvas Pixels, int PivotX, int PivotY)
{
    /// <summary>Crops <paramref name="canvas"/> to its opaque bounds, keeping the pivot on the same spot of the picture.</summary>
    public static PlacedPicture Trimmed(Canvas canvas, int pivotX, int pivotY)
    {
        int left = canvas.Width, top = canvas.Height, right = -1, bottom = -1;
        for (var y = 0; y < canvas.Height; y++)
            for (var x = 0; x < canvas.Width; x++)
                if (canvas.Get(x, y).IsOpaque)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        if (right < 0) return new PlacedPicture(new Canvas(1, 1), 0, 0);
        return new PlacedPicture(canvas.Crop(left, top, right - left + 1, bottom - top + 1), pivotX - left, pivotY - top);
    }

    /// <summary>A key equal for pictures with the same pixels and pivot, so repeats share one place on the sheet.</summary>
    public string Key => $"{PivotX},{PivotY},{Pixels.Width},{Convert.ToBase64String(Pixels.ToBytes())}";
}
