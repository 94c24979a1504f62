namespace Demongate.Forge.Painting;

/// <summary>
/// The light a glowing thing throws on what is round it: opaque pixels near the source mix towards
/// its colour, in a few dithered steps, so the spill stays in flat bands like the rest of the art.
/// </summary>
public static class LightSpill
{
    const int Steps = 4;

    /// <param name="strength">How far the nearest pixels mix towards the colour (0 to 1).</param>
    public static void Apply(Canvas canvas, float cx, float cy, float radius, Rgba colour, float strength)
    {
        for (var y = (int)MathF.Floor(cy - radius); y <= cy + radius; y++)
            for (var x = (int)MathF.Floor(cx - radius); x <= cx + radius; x++)
            {
                var under = canvas.Get(x, y);
                if (!under.IsOpaque) continue;
                var distance = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy)) / radius;
                if (distance >= 1) continue;
                var step = OrderedDither.Level((1 - distance) * (1 - distance), Steps + 1, x, y);
                if (step > 0) canvas.Set(x, y, Rgba.Mix(under, colour with { A = under.A }, strength * step / Steps));
            }
    }
}
