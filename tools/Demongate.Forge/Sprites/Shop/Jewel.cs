using Demongate.Forge.Characters;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Shop;

/// <summary>
/// The pieces rings and amulets are made of, painted pixel by pixel in a material's five shades:
/// a shape filled as a low dome lit from the top left with a bevelled rim, and a cut gem with its
/// bright table, dark pavilion and one white glint. Shapes are given as tests on pixel centres.
/// </summary>
public static class Jewel
{
    /// <summary>A test of whether a point (x right, y down, in pixels) lies in a shape.</summary>
    public delegate bool Shape(float x, float y);

    public static Shape Ellipse(float cx, float cy, float rx, float ry) =>
        (x, y) => Sq((x - cx) / rx) + Sq((y - cy) / ry) <= 1;

    /// <summary>A shape with its middle <paramref name="cx"/>, <paramref name="cy"/> and half sizes, filled as a dome.</summary>
    public static void Dome(Canvas canvas, Shape shape, float cx, float cy, float halfWidth, float halfHeight, Material material, float lift = 0)
    {
        for (var y = 0; y < canvas.Height; y++)
            for (var x = 0; x < canvas.Width; x++)
            {
                if (!Inside(shape, x, y)) continue;
                float dx = (x + 0.5f - cx) / halfWidth, dy = (y + 0.5f - cy) / halfHeight;
                float t = 0.6f + lift - 0.32f * (dx + dy);
                if (!Inside(shape, x - 1, y) || !Inside(shape, x, y - 1)) t += 0.3f;
                if (!Inside(shape, x + 1, y) || !Inside(shape, x, y + 1)) t -= 0.35f;
                canvas.Set(x, y, material.Ramp[(int)MathF.Round(Math.Clamp(t, 0, 1) * (Material.Shades - 1))]);
            }
    }

    /// <summary>A cut stone: an oval whose upper-left facets catch the light, with a glint.</summary>
    public static void Gem(Canvas canvas, float cx, float cy, float rx, float ry, Material gem)
    {
        var shape = Ellipse(cx, cy, rx, ry);
        for (var y = 0; y < canvas.Height; y++)
            for (var x = 0; x < canvas.Width; x++)
            {
                if (!Inside(shape, x, y)) continue;
                float dx = (x + 0.5f - cx) / rx, dy = (y + 0.5f - cy) / ry;
                // The table (the flat top) in the middle, facets round it: lit above left, dark below right.
                int shade = dx * dx + dy * dy < 0.3f ? 3 : dx + dy < -0.4f ? 4 : dx + dy > 0.5f ? 0 : dy > 0.2f ? 1 : 2;
                canvas.Set(x, y, gem.Ramp[shade]);
            }
        canvas.Set((int)MathF.Floor(cx - rx * 0.45f), (int)MathF.Floor(cy - ry * 0.45f), Rgba.White);
    }

    public static bool Inside(Shape shape, int x, int y) => shape(x + 0.5f, y + 0.5f);

    static float Sq(float v) => v * v;
}
