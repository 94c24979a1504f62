using Demongate.Forge.Fonts;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hud;

namespace Demongate.Forge.Story;

/// <summary>The title's lettering, its prompt and the dark vignette that frames the scrolling halves.</summary>
public static class TitleArt
{
    public const string Title = "DEMONGATE", Prompt = "PRESS ENTER";

    /// <summary>Hot bronze, dark in the hollows and pale gold where the light strikes.</summary>
    static readonly Ramp Bronze = Ramp.Of("#1c0c08", "#3e1a0e", "#6a2e14", "#9a4c1c", "#c87a2c", "#eab04a", "#fde08a");

    public static Canvas Lettering() =>
        Story.Lettering.Sculpt(Story.Lettering.Mask(GameFonts.Large(), Title, 3, 10), Bronze, 3.5f, Palettes.Ink, Rgba.Hex("#c02810"), 0x717E);

    public static Canvas PromptLine() =>
        Story.Lettering.Caption(GameFonts.Small(), Prompt, 2, HudPalette.Parchment[4], Palettes.Ink);

    /// <summary>A screen-sized veil, clear in the middle and darkening smoothly towards the edges (the game stretches it to the window).</summary>
    public static Canvas Vignette()
    {
        const int w = 480, h = 320;
        var veil = new Canvas(w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var dx = (x + 0.5f - w / 2f) / (w / 2f);
                var dy = (y + 0.5f - h / 2f) / (h / 2f);
                var reach = MathF.Sqrt(dx * dx * 0.8f + dy * dy);
                var t = Math.Clamp((reach - 0.45f) / 0.75f, 0, 1);
                if (t > 0) veil.Set(x, y, new Rgba(4, 2, 8, (byte)(MathF.Pow(t, 1.4f) * 220)));
            }
        return veil;
    }
}
