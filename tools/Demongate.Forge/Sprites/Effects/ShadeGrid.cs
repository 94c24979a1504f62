using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Effects;

/// <summary>A tiny picture drawn by hand as rows of shade digits (0 darkest … 4 lightest) of one ramp; '.' is empty.</summary>
public static class ShadeGrid
{
    /// <summary>Paints the rows centred on a canvas of the given size, then rings them with <paramref name="ink"/> unless it is null (glowing bits have no outline).</summary>
    public static Canvas Paint(IReadOnlyList<string> rows, Ramp ramp, Rgba? ink, int size)
    {
        var canvas = new Canvas(size, size);
        var width = rows.Max(r => r.Length);
        var left = (size - width) / 2;
        var top = (size - rows.Count) / 2;
        for (var y = 0; y < rows.Count; y++)
            for (var x = 0; x < rows[y].Length; x++)
                if (rows[y][x] is >= '0' and <= '9' and var digit)
                    canvas.Set(left + x, top + y, ramp[digit - '0']);
        if (ink is { } outline) Outliner.Outline(canvas, outline);
        return canvas;
    }
}
