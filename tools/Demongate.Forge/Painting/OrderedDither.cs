namespace Demongate.Forge.Painting;

/// <summary>A 4 × 4 Bayer matrix: blends between palette shades without adding colours.</summary>
public static class OrderedDither
{
    static readonly int[] Bayer =
    [
        0, 8, 2, 10,
        12, 4, 14, 6,
        3, 11, 1, 9,
        15, 7, 13, 5,
    ];

    /// <summary>A threshold in (0, 1) for the pixel.</summary>
    public static float Threshold(int x, int y) => (Bayer[(y & 3) * 4 + (x & 3)] + 0.5f) / 16f;

    /// <summary>Picks an index in [0, count) for a continuous level <paramref name="t"/> in [0, 1].</summary>
    public static int Level(float t, int count, int x, int y)
    {
        var scaled = Math.Clamp(t, 0, 1) * (count - 1);
        var index = (int)scaled;
        if (scaled - index > Threshold(x, y)) index++;
        return Math.Min(index, count - 1);
    }

    /// <summary>
    /// Like <see cref="Level"/>, but in flat patches: only a level within <paramref name="band"/> / 2 of the
    /// halfway point between two shades is dithered; the rest takes the nearer shade.
    /// </summary>
    public static int Banded(float t, int count, int x, int y, float band)
    {
        var scaled = Math.Clamp(t, 0, 1) * (count - 1);
        var index = (int)scaled;
        var across = (scaled - index - 0.5f) / band + 0.5f;
        if (across > Threshold(x, y)) index++;
        return Math.Min(index, count - 1);
    }
}
