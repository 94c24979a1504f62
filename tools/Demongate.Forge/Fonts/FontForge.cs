/*
 * Builds both fonts, writes each one's image and description under content/Fonts, then draws them
 * together on a specimen sheet enlarged for docs.
 */
using Demongate.Forge.Painting;

namespace Demongate.Forge.Fonts;

/// <summary>The "font" command: both fonts' images and descriptions, and a specimen in docs/.</summary>
public static class FontForge
{
    const string Sample = "The demon gate opens. Take the key, brave one!";
    /// <summary>
    /// Every character here except the line breaks needs a glyph in both fonts, or TextPainter
    /// throws.
    /// </summary>
    const string Characters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ\nabcdefghijklmnopqrstuvwxyz\n0123456789 !'.,$%/:?-+\"()#&*=<>_;";

    public static void Run(ContentOutput output)
    {
        var fonts = new[] { GameFonts.Small(), GameFonts.Large() };
        foreach (var font in fonts)
        {
            output.WritePng($"content/Fonts/{font.Name}.png", font.Image);
            output.WriteText($"content/Fonts/{font.Name}.fnt", font.Describe());
        }
        output.WritePng("docs/font.png", Specimen(fonts).Scaled(2));
    }

    static Canvas Specimen(IReadOnlyList<BitmapFont> fonts)
    {
        var canvas = new Canvas(480, 150);
        canvas.Clear(Rgba.Hex("#1b1b29"));
        var y = 8;
        foreach (var font in fonts)
        {
            var text = new TextPainter(font);
            text.DrawShadowed(canvas, Sample, 8, y, Rgba.Hex("#f5e6b8"), Rgba.Hex("#0d0b14"));
            y += font.LineHeight + 4;
            text.DrawShadowed(canvas, Characters, 8, y, Rgba.White, Rgba.Hex("#0d0b14"));
            // The two line breaks in Characters make three lines. With line heights 10 and 20, y
            // runs 8, 22, 62, 86, and the last line ends at 146, inside the 150-pixel canvas.
            y += font.LineHeight * 3 + 10;
        }
        return canvas;
    }
}
