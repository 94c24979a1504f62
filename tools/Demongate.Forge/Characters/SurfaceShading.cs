namespace Demongate.Forge.Characters;

/// <summary>
/// Light from the top left on a flat silhouette: pixels near the top and left of a surface step
/// lighter, near its bottom and right darker, and its middle keeps the base shade. Each pixel
/// compares how far the surface reaches above and below it (and left and right), up to a few
/// pixels, so thin limbs read as round and broad ones as bevelled.
/// </summary>
public static class SurfaceShading
{
    const int Reach = 3;
    const float SideWeight = 0.7f;

    /// <summary>A shade offset (−1 to +2) for every pixel of the surface.</summary>
    public static Dictionary<(int X, int Y), int> Offsets(IReadOnlySet<(int X, int Y)> surface)
    {
        var offsets = new Dictionary<(int X, int Y), int>(surface.Count);
        foreach (var (x, y) in surface)
        {
            var vertical = Balance(Run(surface, x, y, 0, 1), Run(surface, x, y, 0, -1));
            var horizontal = Balance(Run(surface, x, y, 1, 0), Run(surface, x, y, -1, 0));
            var light = vertical + SideWeight * horizontal;
            offsets[(x, y)] = light >= 1.3f ? 2 : light >= 0.5f ? 1 : light <= -0.6f ? -1 : 0;
        }
        return offsets;
    }

    /// <summary>+1 at the lit edge, −1 at the shaded edge, 0 halfway or deep inside.</summary>
    static float Balance(int towardShadow, int towardLight) =>
        towardShadow + towardLight == 0 ? 0 : (towardShadow - towardLight) / (float)(towardShadow + towardLight);

    static int Run(IReadOnlySet<(int X, int Y)> surface, int x, int y, int dx, int dy)
    {
        var steps = 0;
        while (steps < Reach && surface.Contains((x + dx * (steps + 1), y + dy * (steps + 1)))) steps++;
        return steps;
    }
}
