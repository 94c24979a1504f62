using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Hud;

/// <summary>
/// The experience and boss bars: a gilt frame round a dark see-through slot, and a fill exactly the
/// slot's size that the HUD draws from its left edge and cuts from the right. The experience fill
/// is blue, notched every tenth of the way; the boss's is red; each is lit along its top and shaded
/// along its bottom.
/// </summary>
public static class HudBars
{
    public const int Rim = 2;

    public static Canvas Frame(int fillWidth, int fillHeight) =>
        GiltPlate.Paint(fillWidth + 2 * Rim, fillHeight + 2 * Rim, 2, (_, _) => HudPalette.Smoke, innerLine: false);

    public static readonly Ramp Experience = Ramp.Of("#10205a", "#1e3c9a", "#2e64d8", "#5aa8f4", "#a8e0ff");

    public static readonly Ramp Health = Ramp.Of("#4a0814", "#7a1424", "#c01e30", "#f0503e", "#ffa08a");

    public static Canvas Fill(int width, int height, Ramp ramp, bool notched)
    {
        var canvas = new Canvas(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var shade = y == 0 ? 4 : y == height - 1 ? 1 : y < height / 2 ? 3 : 2;
                if (notched && x > 0 && x % (width / 10) == 0 && y > 0) shade--;
                canvas.Set(x, y, ramp[shade]);
            }
        return canvas;
    }
}
