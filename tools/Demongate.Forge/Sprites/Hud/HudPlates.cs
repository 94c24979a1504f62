using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Hud;

/// <summary>The see-through plates behind the level banner and the hint text: dark inside a gilt rim, a gilt diamond on each end.</summary>
public static class HudPlates
{
    public static Canvas Banner() => Plate(220, 30, 6);

    public static Canvas Hint() => Plate(360, 24, 5);

    static Canvas Plate(int width, int height, float radius)
    {
        var plate = GiltPlate.Paint(width, height, radius, (_, _) => HudPalette.Smoke);
        foreach (var x in new[] { 4, width - 5 }) Diamond(plate, x, height / 2);
        return plate;
    }

    /// <summary>A gilt diamond ringed with ink, centred on (cx, cy) of <paramref name="canvas"/>.</summary>
    public static void Diamond(Canvas canvas, int cx, int cy)
    {
        var gem = new Canvas(canvas.Width, canvas.Height);
        for (var dy = -3; dy <= 3; dy++)
            for (var dx = -3 + Math.Abs(dy); dx <= 3 - Math.Abs(dy); dx++)
                gem.Set(cx + dx, cy + dy, HudPalette.Gilt[dx + dy < -1 ? 4 : dx + dy > 1 ? 1 : 3]);
        Outliner.Outline(gem, HudPalette.Ink);
        canvas.Blend(gem, 0, 0);
    }
}
