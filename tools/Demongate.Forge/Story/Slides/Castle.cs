using Demongate.Forge.Painting;

namespace Demongate.Forge.Story.Slides;

/// <summary>The king's castle seen from afar: towers, walls and battlements as one silhouette, a few windows lit.</summary>
public static class Castle
{
    /// <summary>(left, width, height of the tower above the ground line, has a pointed roof)</summary>
    static readonly (int Left, int Width, int Height, bool Roof)[] Towers =
    [
        (0, 14, 46, true), (22, 10, 34, false), (40, 18, 64, true), (66, 12, 40, false), (84, 16, 54, true), (106, 10, 30, false),
    ];

    public const int Width = 116;

    /// <summary>Paints the castle with its ground line at (left, ground); <paramref name="lit"/> windows glow when given.</summary>
    public static void Paint(Canvas canvas, int left, int ground, Rgba body, Rgba? lit, Rgba? banner = null)
    {
        canvas.FillRect(left, ground - 24, Width, 24, body);
        for (var x = left; x < left + Width; x += 6) canvas.FillRect(x, ground - 28, 3, 4, body);
        foreach (var (towerLeft, width, height, roof) in Towers)
        {
            var x = left + towerLeft;
            canvas.FillRect(x, ground - height, width, height, body);
            if (roof) canvas.FillPolygon(body, (x - 2, ground - height), (x + width / 2f, ground - height - width * 1.1f), (x + width + 2, ground - height));
            else for (var bx = x; bx < x + width; bx += 4) canvas.FillRect(bx, ground - height - 3, 2, 3, body);
            if (roof && banner is { } cloth)
            {
                var tip = (int)(ground - height - width * 1.1f);
                var pole = x + width / 2;
                canvas.Line(pole, tip, pole, tip - 6, body);
                canvas.FillPolygon(cloth, (pole + 1, tip - 6), (pole + 7, tip - 4), (pole + 1, tip - 2));
            }
            if (lit is not { } glow) continue;
            for (var wy = ground - height + 8; wy < ground - 10; wy += 11)
                if (ForgeRandom.Unit(0xCA57, towerLeft, wy) < 0.55f) canvas.FillRect(x + width / 2 - 1, wy, 2, 3, glow);
        }
        canvas.FillPolygon(body, (left + 46, ground), (left + 52, ground - 14), (left + 58, ground - 14), (left + 64, ground));
    }
}
