namespace Demongate.Forge.Painting;

/// <summary>
/// Smooth value noise that repeats every <c>periodX</c> × <c>periodY</c> pixels, so textures built
/// from it join seamlessly at tile and image edges.
/// </summary>
public sealed class ValueNoise(ulong seed, int periodX, int periodY)
{
    /// <summary>Noise in [0, 1) with lattice spacing <paramref name="cell"/>, which must divide both periods.</summary>
    public float Sample(float x, float y, int cell)
    {
        var cellsX = periodX / cell;
        var cellsY = periodY / cell;
        var gx = x / cell;
        var gy = y / cell;
        var x0 = (int)MathF.Floor(gx);
        var y0 = (int)MathF.Floor(gy);
        var tx = Smooth(gx - x0);
        var ty = Smooth(gy - y0);
        float Corner(int cx, int cy) => ForgeRandom.Unit(seed + (ulong)cell, Wrap(cx, cellsX), Wrap(cy, cellsY));
        var top = Lerp(Corner(x0, y0), Corner(x0 + 1, y0), tx);
        var bottom = Lerp(Corner(x0, y0 + 1), Corner(x0 + 1, y0 + 1), tx);
        return Lerp(top, bottom, ty);
    }

    /// <summary>Octaves from <paramref name="largestCell"/> down to 1-pixel detail, each half as strong.</summary>
    public float Fractal(float x, float y, int largestCell)
    {
        float sum = 0, weight = 0, amplitude = 1;
        for (var cell = largestCell; cell >= 1; cell /= 2)
        {
            sum += Sample(x, y, cell) * amplitude;
            weight += amplitude;
            amplitude *= 0.5f;
        }
        return sum / weight;
    }

    static int Wrap(int value, int period) => ((value % period) + period) % period;

    static float Smooth(float t) => t * t * (3 - 2 * t);

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
