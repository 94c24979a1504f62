using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Hud;

/// <summary>
/// The interface's one frame style: a rounded box ringed by a dark line, then a 1-pixel gilt rim lit
/// from the top left, then a dark inner line, round a body painted by the caller. Every plate,
/// bar, button and window piece is cut from it, so they all match.
/// </summary>
public static class GiltPlate
{
    /// <param name="body">The colour of a body pixel, given its position in the box.</param>
    /// <param name="innerLine">Whether a dark line runs inside the rim (bars leave it out: their slot is the whole inside).</param>
    /// <param name="rim">The rim's metal (gilt when not given): a focused button's is brighter, a locked one's iron.</param>
    /// <param name="outline">The outermost line (the ink when not given; the focused button's shines).</param>
    public static Canvas Paint(int width, int height, float radius, Func<int, int, Rgba> body, bool innerLine = true, Ramp? rim = null, Rgba? outline = null)
    {
        var metal = rim ?? HudPalette.Gilt;
        var outer = outline ?? HudPalette.Ink;
        var canvas = new Canvas(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var (depth, nx, ny) = EdgeOf(x + 0.5f, y + 0.5f, width, height, radius);
                if (depth <= 0) continue;
                canvas.Set(x, y, depth < 1 ? outer
                    : depth < 2 ? Rim(metal, nx, ny)
                    : innerLine && depth < 3 ? HudPalette.Panel[0]
                    : body(x, y));
            }
        return canvas;
    }

    /// <summary>The gilt is bright where it faces the light (top and left), dark where it faces away.</summary>
    static Rgba Rim(Ramp metal, float nx, float ny)
    {
        var facing = -(nx + ny);
        return metal[facing > 0.35f ? 4 : facing > -0.35f ? 3 : 1];
    }

    /// <summary>How far inside the box a point is (≤ 0 outside), and the outward direction of the nearest edge.</summary>
    public static (float Depth, float NormalX, float NormalY) EdgeOf(float px, float py, int width, int height, float radius)
    {
        var qx = Math.Clamp(px, radius, width - radius);
        var qy = Math.Clamp(py, radius, height - radius);
        var (vx, vy) = (px - qx, py - qy);
        var length = MathF.Sqrt(vx * vx + vy * vy);
        if (length > 0) return (radius - length, vx / length, vy / length);
        (float Depth, float X, float Y)[] sides = [(px, -1, 0), (width - px, 1, 0), (py, 0, -1), (height - py, 0, 1)];
        var nearest = sides.MinBy(side => side.Depth);
        return nearest;
    }
}
