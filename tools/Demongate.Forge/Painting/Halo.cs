namespace Demongate.Forge.Painting;

/// <summary>A soft glow round a picture's shapes: rings of a colour, fading with distance, on the empty pixels around them.</summary>
public static class Halo
{
    /// <summary>Ring n (1-based, counted in 4-neighbour steps from the shapes) gets <paramref name="alphaByRing"/>[n − 1].</summary>
    public static void Apply(Canvas canvas, Rgba colour, params byte[] alphaByRing)
    {
        var frontier = new List<(int X, int Y)>();
        var reached = new bool[canvas.Width * canvas.Height];
        for (var y = 0; y < canvas.Height; y++)
            for (var x = 0; x < canvas.Width; x++)
                if (canvas.Get(x, y).IsOpaque)
                {
                    frontier.Add((x, y));
                    reached[y * canvas.Width + x] = true;
                }
        foreach (var alpha in alphaByRing)
        {
            var next = new List<(int X, int Y)>();
            foreach (var (x, y) in frontier)
                foreach (var (nx, ny) in new[] { (x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1) })
                {
                    if (!canvas.Contains(nx, ny) || reached[ny * canvas.Width + nx]) continue;
                    reached[ny * canvas.Width + nx] = true;
                    canvas.Set(nx, ny, colour with { A = alpha });
                    next.Add((nx, ny));
                }
            frontier = next;
        }
    }
}
