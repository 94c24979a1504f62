namespace Demongate.Forge.Painting;

/// <summary>Rings opaque shapes with a 1-pixel dark line, so props read against any backdrop.</summary>
public static class Outliner
{
    /// <summary>Paints every transparent pixel that touches an opaque one side-on.</summary>
    public static void Outline(Canvas canvas, Rgba ink)
    {
        var edge = new List<(int X, int Y)>();
        for (var y = 0; y < canvas.Height; y++)
            for (var x = 0; x < canvas.Width; x++)
                if (!canvas.Get(x, y).IsOpaque && TouchesOpaque(canvas, x, y))
                    edge.Add((x, y));
        foreach (var (x, y) in edge) canvas.Set(x, y, ink);
    }

    static bool TouchesOpaque(Canvas canvas, int x, int y) =>
        canvas.Get(x - 1, y).IsOpaque || canvas.Get(x + 1, y).IsOpaque ||
        canvas.Get(x, y - 1).IsOpaque || canvas.Get(x, y + 1).IsOpaque;
}
