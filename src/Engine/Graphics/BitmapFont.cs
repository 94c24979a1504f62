using System.Globalization;

namespace Demongate.Engine;

/// <summary>
/// A pixel font read from a ".fnt" text file (lines "font", "image", "lineHeight", "baseline" and
/// "glyph code x y width height xOffset yOffset advance"), with its white glyph image.
/// Characters it lacks are drawn as '?', or skipped when it has no '?' either.
/// </summary>
public sealed class BitmapFont
{
    private readonly Dictionary<int, Glyph> glyphs = new();

    private BitmapFont(string name) => Name = name;

    public string Name { get; }
    public Texture? Image { get; private set; }
    public int LineHeight { get; private set; } = 10;
    public int Baseline { get; private set; } = 8;

    public bool TryGetGlyph(char c, out Glyph glyph) =>
        glyphs.TryGetValue(c, out glyph) || glyphs.TryGetValue('?', out glyph);

    /// <summary>The width in pixels of the widest line of <paramref name="text"/>.</summary>
    public int MeasureWidth(ReadOnlySpan<char> text)
    {
        int widest = 0, line = 0;
        foreach (char c in text)
        {
            if (c == '\n')
            {
                widest = Math.Max(widest, line);
                line = 0;
                continue;
            }
            if (TryGetGlyph(c, out var g)) line += g.Advance;
        }
        return Math.Max(widest, line);
    }

    /// <summary>The width in pixels of one line, stopping at the first line break.</summary>
    public int MeasureLine(ReadOnlySpan<char> text)
    {
        int width = 0;
        foreach (char c in text)
        {
            if (c == '\n') break;
            if (TryGetGlyph(c, out var g)) width += g.Advance;
        }
        return width;
    }

    public static int LineCount(ReadOnlySpan<char> text)
    {
        int lines = 1;
        foreach (char c in text) if (c == '\n') lines++;
        return lines;
    }

    public int MeasureHeight(ReadOnlySpan<char> text) => LineCount(text) * LineHeight;

    public static BitmapFont Empty(string name) => new(name);

    public static BitmapFont Parse(string path, string text, string folder, TextureStore textures)
    {
        var font = new BitmapFont(Path.GetFileNameWithoutExtension(path));
        int lineNumber = 0;
        foreach (string raw in text.Split('\n'))
        {
            lineNumber++;
            string[] f = raw.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (f.Length == 0) continue;
            try
            {
                switch (f[0])
                {
                    case "font": break;
                    case "image": font.Image = textures.Get(Path.Combine(folder, f[1]).Replace('\\', '/')); break;
                    case "lineHeight": font.LineHeight = Int(f[1]); break;
                    case "baseline": font.Baseline = Int(f[1]); break;
                    case "glyph" when f.Length == 9:
                        font.glyphs[Int(f[1])] = new Glyph(Int(f[2]), Int(f[3]), Int(f[4]), Int(f[5]), Int(f[6]), Int(f[7]), Int(f[8]));
                        break;
                    default:
                        Log.Warn(path + ":" + lineNumber + ": unreadable line skipped");
                        break;
                }
            }
            catch (Exception e) when (e is FormatException or OverflowException or IndexOutOfRangeException)
            {
                Log.Warn(path + ":" + lineNumber + ": bad value, line skipped");
            }
        }
        return font;
    }

    private static int Int(string s) => int.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
