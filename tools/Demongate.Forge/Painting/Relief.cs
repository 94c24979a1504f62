namespace Demongate.Forge.Painting;

/// <summary>
/// A sculpted picture: shapes raise or carve a height field and name the ramp they are made of;
/// the finished field is lit from the top left, as everything in the game is, hollows sink into
/// shadow, and every pixel takes the shade of its ramp that the light gives it. A contour line
/// parts a shape from a different material under it. Shapes are drawn on masks with the canvas's
/// own fills, so a relief is built like any other picture.
/// </summary>
public sealed class Relief(int width, int height)
{
    const float LightZ = 1.6f;
    const float Contrast = 0.55f;
    const float CavityStrength = 0.09f;
    const int CavityReach = 2;
    const float DitherBand = 0.4f;

    readonly float[] heights = new float[width * height];
    readonly Ramp?[] ramps = new Ramp?[width * height];
    readonly float[] grains = new float[width * height];
    readonly float[] tones = new float[width * height];
    readonly int[] layers = new int[width * height];
    int raised;

    /// <summary>A blank mask the size of the picture: whatever a fill paints on it is the shape.</summary>
    public Canvas Mask() => new(width, height);

    public bool Covers(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height && ramps[y * width + x] != null;

    /// <summary>
    /// Lays the shape on the picture in <paramref name="ramp"/>, rising <paramref name="rise"/> over
    /// what is under it: rounded over its outer <paramref name="bevel"/> pixels, flat inside.
    /// <paramref name="grain"/> roughens its surface; <paramref name="tone"/> makes it lighter or darker as a whole.
    /// </summary>
    public void Raise(Canvas mask, Ramp ramp, float rise, float bevel, float grain = 0, float tone = 0)
    {
        var inside = InsideDistances(mask);
        raised++;
        for (var i = 0; i < heights.Length; i++)
        {
            if (inside[i] <= 0) continue;
            heights[i] += rise * Rounded(inside[i] / MathF.Max(0.01f, bevel));
            ramps[i] = ramp;
            grains[i] = grain;
            tones[i] = tone;
            layers[i] = raised;
        }
    }

    /// <summary>Cuts the shape <paramref name="depth"/> into what is there, sloping over <paramref name="bevel"/> pixels; its ramp stays.</summary>
    public void Carve(Canvas mask, float depth, float bevel = 1)
    {
        var inside = InsideDistances(mask);
        for (var i = 0; i < heights.Length; i++)
            if (inside[i] > 0 && ramps[i] != null)
                heights[i] -= depth * Rounded(inside[i] / MathF.Max(0.01f, bevel));
    }

    /// <summary>Removes the shape from the picture: it becomes empty there.</summary>
    public void Cut(Canvas mask)
    {
        for (var i = 0; i < heights.Length; i++)
            if (mask.Get(i % width, i / width).IsOpaque)
            {
                ramps[i] = null;
                heights[i] = 0;
            }
    }

    /// <summary>The lit picture; <paramref name="seed"/> fixes the grain.</summary>
    public Canvas Render(ulong seed)
    {
        var noise = new ValueNoise(seed, 64, 64);
        var light = new System.Numerics.Vector3(-1, -1, LightZ);
        light /= light.Length();
        var canvas = new Canvas(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var i = y * width + x;
                if (ramps[i] is not { } ramp) continue;
                if (UnderAnotherMaterial(x, y, i))
                {
                    canvas.Set(x, y, ramp[0]);
                    continue;
                }
                var gx = HeightAt(x + 1, y, i) - HeightAt(x - 1, y, i);
                var gy = HeightAt(x, y + 1, i) - HeightAt(x, y - 1, i);
                var normal = new System.Numerics.Vector3(-gx, -gy, 2);
                normal /= normal.Length();
                var lit = System.Numerics.Vector3.Dot(normal, light) - light.Z;
                var level = 0.5f + lit * Contrast + Cavity(x, y, i) + tones[i]
                    + (noise.Fractal(x, y, 8) - 0.5f) * grains[i];
                canvas.Set(x, y, ramp.Banded(level, x, y, DitherBand));
            }
        return canvas;
    }

    /// <summary>Where a shape of another ramp was laid over this one, the pixel beside its edge is a contour line.</summary>
    bool UnderAnotherMaterial(int x, int y, int self)
    {
        foreach (var (nx, ny) in new[] { (x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1) })
        {
            if (!Covers(nx, ny)) continue;
            var other = ny * width + nx;
            if (layers[other] > layers[self] && ramps[other] != ramps[self]) return true;
        }
        return false;
    }

    /// <summary>Outside the picture's shapes the field counts as level with the pixel itself, so silhouettes are lit by their bevels alone.</summary>
    float HeightAt(int x, int y, int self) => Covers(x, y) ? heights[y * width + x] : heights[self];

    /// <summary>Lower than its surroundings: a pixel in a groove or a socket is darker.</summary>
    float Cavity(int x, int y, int self)
    {
        float sum = 0;
        var count = 0;
        for (var dy = -CavityReach; dy <= CavityReach; dy++)
            for (var dx = -CavityReach; dx <= CavityReach; dx++)
            {
                sum += HeightAt(x + dx, y + dy, self);
                count++;
            }
        return Math.Clamp(heights[self] - sum / count, -3, 3) * CavityStrength;
    }

    /// <summary>A quarter circle: steep at the rim, flat from 1 on.</summary>
    static float Rounded(float t) => t >= 1 ? 1 : MathF.Sqrt(1 - (1 - t) * (1 - t));

    /// <summary>For every pixel of the mask, its distance in pixels to the nearest pixel outside it (3-4 chamfer); 0 outside.</summary>
    float[] InsideDistances(Canvas mask)
    {
        const int Straight = 3, Diagonal = 4, Far = int.MaxValue / 2;
        var steps = new int[width * height];
        for (var i = 0; i < steps.Length; i++) steps[i] = mask.Get(i % width, i / width).IsOpaque ? Far : 0;
        int At(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height ? steps[y * width + x] : 0;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var i = y * width + x;
                if (steps[i] == 0) continue;
                steps[i] = Math.Min(steps[i], Math.Min(Math.Min(At(x - 1, y) + Straight, At(x, y - 1) + Straight),
                    Math.Min(At(x - 1, y - 1) + Diagonal, At(x + 1, y - 1) + Diagonal)));
            }
        for (var y = height - 1; y >= 0; y--)
            for (var x = width - 1; x >= 0; x--)
            {
                var i = y * width + x;
                if (steps[i] == 0) continue;
                steps[i] = Math.Min(steps[i], Math.Min(Math.Min(At(x + 1, y) + Straight, At(x, y + 1) + Straight),
                    Math.Min(At(x + 1, y + 1) + Diagonal, At(x - 1, y + 1) + Diagonal)));
            }
        return steps.Select(s => s / (float)Straight).ToArray();
    }
}
