using Demongate.Forge.Painting;

namespace Demongate.Forge.Tiles.Props;

/// <summary>
/// A teardrop of fire in three nested layers, painted after the outline pass: flames glow, so
/// they get no dark rim.
/// </summary>
public static class Flame
{
    /// <summary>A flame standing on (cx, baseY), <paramref name="height"/> pixels tall, leaning by the seed.</summary>
    public static void Draw(Canvas canvas, TileTheme theme, float cx, int baseY, int height, ulong seed) =>
        Draw(canvas, theme.Flame, cx, baseY, height, (ForgeRandom.Unit(seed, 1, 2) - 0.5f) * height * 0.25f);

    /// <summary>A flame of <paramref name="fire"/>'s shades 1 (rim) to 3 (core), its tip <paramref name="lean"/> pixels aside.</summary>
    public static void Draw(Canvas canvas, Ramp fire, float cx, int baseY, int height, float lean)
    {
        var width = MathF.Max(2, height * 0.42f);
        Layer(canvas, fire[1], cx, baseY, height, width, lean);
        Layer(canvas, fire[2], cx, baseY, height * 0.72f, width * 0.66f, lean * 0.7f);
        Layer(canvas, fire[3], cx, baseY, height * 0.4f, width * 0.34f, lean * 0.4f);
        if (height >= 8)
            canvas.Set((int)(cx + lean * 2.2f), baseY - height - 2, fire[2]);
    }

    static void Layer(Canvas canvas, Rgba colour, float cx, int baseY, float height, float width, float lean)
    {
        for (var row = 0; row < height; row++)
        {
            var t = (row + 0.5f) / height;
            var half = width * MathF.Sqrt(MathF.Sin(MathF.PI * MathF.Min(1, t * 1.25f)) * (1 - t * 0.55f)) * 0.5f + 0.25f;
            var centre = cx + lean * t * t;
            var y = baseY - 1 - row;
            for (var x = (int)MathF.Floor(centre - half); x < centre + half; x++)
                canvas.Set(x, y, colour);
        }
    }
}
