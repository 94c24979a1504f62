using Demongate.Forge.Painting;

namespace Demongate.Forge.Fonts;

/// <summary>Draws text with a built font the way the game does: glyph boxes from the pen and line top, tinted.</summary>
public sealed class TextPainter(BitmapFont font)
{
    /// <summary>Draws <paramref name="text"/> with its first line's top at (x, y); '\n' starts a new line.</summary>
    public void Draw(Canvas canvas, string text, int x, int y, Rgba tint)
    {
        var penX = x;
        foreach (var character in text)
        {
            if (character == '\n') { penX = x; y += font.LineHeight; continue; }
            var glyph = font.Find(character) ?? throw new ArgumentException($"font {font.Name} has no glyph for '{character}'", nameof(text));
            for (var row = 0; row < glyph.Height; row++)
                for (var column = 0; column < glyph.Width; column++)
                    if (font.Image.Get(glyph.X + column, glyph.Y + row).IsOpaque)
                        canvas.Set(penX + glyph.XOffset + column, y + glyph.YOffset + row, tint);
            penX += glyph.Advance;
        }
    }

    /// <summary>How far below a line's top the middle of its capitals lies, for centring text on a plate.</summary>
    public int CapMiddle => font.Find('H') is { } h ? h.YOffset + h.Height / 2 : font.Baseline / 2;

    /// <summary>How wide the first line of <paramref name="text"/> is, from the pen's start to its last advance.</summary>
    public int Measure(string text) =>
        text.TakeWhile(c => c != '\n').Sum(c => (font.Find(c) ?? throw new ArgumentException($"font {font.Name} has no glyph for '{c}'", nameof(text))).Advance);

    /// <summary>Text with the 1-pixel drop shadow the game adds.</summary>
    public void DrawShadowed(Canvas canvas, string text, int x, int y, Rgba tint, Rgba shadow)
    {
        Draw(canvas, text, x + 1, y + 1, shadow);
        Draw(canvas, text, x, y, tint);
    }
}
