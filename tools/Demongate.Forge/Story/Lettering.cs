using Demongate.Forge.Fonts;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Story;

/// <summary>
/// Big letters for the title and the studio's marks: a line of the game's own font, blown up by a
/// whole number, sculpted in a ramp so each stroke is bevelled and lit from the top left, then
/// ringed with ink and, when asked, a soft coloured glow.
/// </summary>
public static class Lettering
{
    /// <summary>How far the glow's rings reach, strongest first.</summary>
    static readonly byte[] GlowRings = [150, 110, 80, 55, 35, 20, 10];

    /// <summary>The flat mask of <paramref name="text"/> in <paramref name="font"/> at <paramref name="scale"/>, with <paramref name="pad"/> pixels round it.</summary>
    public static Canvas Mask(BitmapFont font, string text, int scale, int pad)
    {
        var painter = new TextPainter(font);
        var line = new Canvas(painter.Measure(text) + 2, font.LineHeight + 2);
        painter.Draw(line, text, 1, 1, Rgba.White);
        var big = line.Scaled(scale);
        var mask = new Canvas(big.Width + pad * 2, big.Height + pad * 2);
        mask.Blit(big, pad, pad);
        return mask;
    }

    /// <summary>The letters of <paramref name="mask"/> sculpted in <paramref name="ramp"/>, inked, with an optional glow.</summary>
    public static Canvas Sculpt(Canvas mask, Ramp ramp, float bevel, Rgba ink, Rgba? glow, ulong seed)
    {
        var relief = new Relief(mask.Width, mask.Height);
        relief.Raise(mask, ramp, 4, bevel, grain: 0.12f);
        var letters = relief.Render(seed);
        Outliner.Outline(letters, ink);
        Outliner.Outline(letters, ink);
        if (glow is { } colour) Halo.Apply(letters, colour, GlowRings);
        return letters;
    }

    /// <summary>Plain letters of one colour with a 1-pixel ink ring, for small captions.</summary>
    public static Canvas Caption(BitmapFont font, string text, int scale, Rgba colour, Rgba ink)
    {
        var mask = Mask(font, text, scale, 2);
        var caption = new Canvas(mask.Width, mask.Height);
        for (var y = 0; y < mask.Height; y++)
            for (var x = 0; x < mask.Width; x++)
                if (mask.Get(x, y).IsOpaque) caption.Set(x, y, colour);
        Outliner.Outline(caption, ink);
        return caption;
    }
}
