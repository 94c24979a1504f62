using System.Text;

namespace Demongate.Engine;

/// <summary>
/// Draws text in a bitmap font, centred vertically on its object's position and aligned
/// horizontally by <see cref="Alignment"/>, with an optional one-pixel drop shadow.
/// The text can be set from a <see cref="StringBuilder"/> without allocating.
/// </summary>
public sealed class TextMesh : Renderable
{
    private readonly StringBuilder text = new();
    private string? cachedString;

    public BitmapFont? Font
    {
        get => font;
        set
        {
            font = value;
            value?.Image?.DecodeAhead();
        }
    }

    private BitmapFont? font;

    public Color Color { get; set; } = Color.White;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Draw a black copy one pixel down and right, under the text.</summary>
    public bool Shadow { get; set; }

    public Color ShadowColor { get; set; } = new(0, 0, 0, 0.8f);

    /// <summary>Extra whole-number scale (2 doubles every pixel).</summary>
    public int PixelScale { get; set; } = 1;

    public string Text
    {
        get => cachedString ??= text.ToString();
        set
        {
            if (cachedString != null && string.Equals(cachedString, value, StringComparison.Ordinal)) return;
            text.Clear().Append(value);
            cachedString = value;
        }
    }

    /// <summary>Replaces the text with the builder's content, allocating nothing when it is unchanged.</summary>
    public void SetText(StringBuilder source)
    {
        if (text.Equals(source)) return;
        text.Clear().Append(source);
        cachedString = null;
    }

    /// <summary>The text's characters, without allocating a string.</summary>
    internal StringBuilder Chars => text;

    public int Width => Font == null ? 0 : MeasureWidth() * PixelScale;

    internal override Texture? BatchPicture => font?.Image;

    /// <summary>Its lines' width on either side of its anchor and their height above and below, with a line to spare for the shadow and the glyphs' overhang.</summary>
    internal override bool TryGetReach(Vec3 position, out DrawBox box)
    {
        box = default;
        if (font == null) return false;
        int scale = Math.Max(1, PixelScale), lines = 1;
        foreach (var chunk in text.GetChunks())
            foreach (char c in chunk.Span)
                if (c == '\n') lines++;
        float across = Width + font.LineHeight * scale, up = (lines + 1) * font.LineHeight * scale;
        box = new DrawBox(position.X - across, position.Y - up, position.X + across, position.Y + up);
        return true;
    }

    private int MeasureWidth()
    {
        int widest = 0, line = 0;
        foreach (var chunk in text.GetChunks())
        {
            foreach (char c in chunk.Span)
            {
                if (c == '\n') { widest = Math.Max(widest, line); line = 0; continue; }
                if (Font!.TryGetGlyph(c, out var g)) line += g.Advance;
            }
        }
        return Math.Max(widest, line);
    }
}
