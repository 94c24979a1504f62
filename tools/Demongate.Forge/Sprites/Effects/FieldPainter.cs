using System.Numerics;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Effects;

/// <summary>Turns a brightness field into pixels: each pixel takes the colour of the brightest band its value reaches.</summary>
public static class FieldPainter
{
    /// <param name="bands">(least brightness, colour) from the faintest band to the brightest.</param>
    public static Canvas Paint(int size, Field field, IReadOnlyList<(float From, Rgba Colour)> bands)
    {
        var canvas = new Canvas(size, size);
        var centre = new Vector2(size / 2f, size / 2f);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var value = field(new Vector2(x + 0.5f, y + 0.5f) - centre);
                for (var band = bands.Count - 1; band >= 0; band--)
                    if (value >= bands[band].From)
                    {
                        canvas.Set(x, y, bands[band].Colour);
                        break;
                    }
            }
        return canvas;
    }
}
