using System.Globalization;
using System.Text;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Fonts;

/// <summary>A finished font: white glyphs packed on a transparent image, and their records.</summary>
public sealed record BitmapFont(string Name, int LineHeight, int Baseline, Canvas Image, IReadOnlyList<FontGlyph> Glyphs)
{
    /// <summary>The text description the game's font loader reads, one record per line.</summary>
    public string Describe()
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"font {Name}\n");
        text.Append(CultureInfo.InvariantCulture, $"image {Name}.png\n");
        text.Append(CultureInfo.InvariantCulture, $"lineHeight {LineHeight}\n");
        text.Append(CultureInfo.InvariantCulture, $"baseline {Baseline}\n");
        foreach (var g in Glyphs)
            text.Append(CultureInfo.InvariantCulture, $"glyph {g.CodePoint} {g.X} {g.Y} {g.Width} {g.Height} {g.XOffset} {g.YOffset} {g.Advance}\n");
        return text.ToString();
    }

    public FontGlyph? Find(char character) => Glyphs.FirstOrDefault(g => g.CodePoint == character);
}
