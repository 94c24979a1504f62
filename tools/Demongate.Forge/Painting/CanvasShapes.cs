namespace Demongate.Forge.Painting;

/// <summary>Hard-edged shapes: every pixel is either painted in full or left alone.</summary>
public static class CanvasShapes
{
    public static void Line(this Canvas canvas, int x0, int y0, int x1, int y1, Rgba colour)
    {
        int dx = Math.Abs(x1 - x0), dy = -Math.Abs(y1 - y0);
        int stepX = x0 < x1 ? 1 : -1, stepY = y0 < y1 ? 1 : -1;
        var error = dx + dy;
        while (true)
        {
            canvas.Set(x0, y0, colour);
            if (x0 == x1 && y0 == y1) return;
            var doubled = 2 * error;
            if (doubled >= dy) { error += dy; x0 += stepX; }
            if (doubled <= dx) { error += dx; y0 += stepY; }
        }
    }

    /// <summary>An ellipse centred on (cx, cy) with the given radii; half-pixel centres give even widths.</summary>
    public static void FillEllipse(this Canvas canvas, float cx, float cy, float rx, float ry, Rgba colour)
    {
        for (var y = (int)MathF.Floor(cy - ry); y <= (int)MathF.Ceiling(cy + ry); y++)
            for (var x = (int)MathF.Floor(cx - rx); x <= (int)MathF.Ceiling(cx + rx); x++)
            {
                var nx = (x + 0.5f - cx) / rx;
                var ny = (y + 0.5f - cy) / ry;
                if (nx * nx + ny * ny <= 1) canvas.Set(x, y, colour);
            }
    }

    public static void FillCircle(this Canvas canvas, float cx, float cy, float radius, Rgba colour) =>
        canvas.FillEllipse(cx, cy, radius, radius, colour);

    /// <summary>Fills a polygon given as (x, y) corner pairs, by the even-odd rule at pixel centres.</summary>
    public static void FillPolygon(this Canvas canvas, Rgba colour, params (float X, float Y)[] corners)
    {
        var top = (int)MathF.Floor(corners.Min(c => c.Y));
        var bottom = (int)MathF.Ceiling(corners.Max(c => c.Y));
        var crossings = new List<float>();
        for (var y = top; y <= bottom; y++)
        {
            var scanY = y + 0.5f;
            crossings.Clear();
            for (var i = 0; i < corners.Length; i++)
            {
                var a = corners[i];
                var b = corners[(i + 1) % corners.Length];
                if ((a.Y <= scanY) == (b.Y <= scanY)) continue;
                crossings.Add(a.X + (scanY - a.Y) / (b.Y - a.Y) * (b.X - a.X));
            }
            crossings.Sort();
            for (var i = 0; i + 1 < crossings.Count; i += 2)
                for (var x = (int)MathF.Ceiling(crossings[i] - 0.5f); x + 0.5f <= crossings[i + 1]; x++)
                    canvas.Set(x, y, colour);
        }
    }

    /// <summary>
    /// A tapering stroke along the curve from <paramref name="from"/> bending towards <paramref name="control"/>
    /// and ending at <paramref name="to"/>: discs whose radius runs from <paramref name="radiusFrom"/> to <paramref name="radiusTo"/>.
    /// </summary>
    public static void FillSweep(this Canvas canvas, Rgba colour, (float X, float Y) from, (float X, float Y) control, (float X, float Y) to,
        float radiusFrom, float radiusTo)
    {
        const int Steps = 64;
        for (var step = 0; step <= Steps; step++)
        {
            var (x, y) = CurvePoint(from, control, to, step / (float)Steps);
            canvas.FillCircle(x, y, radiusFrom + (radiusTo - radiusFrom) * step / Steps, colour);
        }
    }

    /// <summary>The point at <paramref name="t"/> (0 to 1) of a quadratic curve.</summary>
    public static (float X, float Y) CurvePoint((float X, float Y) from, (float X, float Y) control, (float X, float Y) to, float t)
    {
        var u = 1 - t;
        return (u * u * from.X + 2 * u * t * control.X + t * t * to.X, u * u * from.Y + 2 * u * t * control.Y + t * t * to.Y);
    }
}
