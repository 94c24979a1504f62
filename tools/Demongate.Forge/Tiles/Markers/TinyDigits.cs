/*
 * Measures and draws short texts from a small built-in glyph table. Callers use Measure first to
 * centre or right-align the text, then pass the same scale to Draw so that both agree.
 */
using Demongate.Forge.Painting;

namespace Demongate.Forge.Tiles.Markers;

/// <summary>A 3 × 5 figure set for the marker tiles' numbers and badges.</summary>
public static class TinyDigits
{
    public const int Width = 3;
    public const int Height = 5;

    /// <summary>
    /// Each glyph is 15 cells, row by row from the top. A character without an entry, such as a
    /// minus sign or a letter, makes Draw throw.
    /// </summary>
    static readonly Dictionary<char, string> Glyphs = new()
    {
        ['0'] = "###" + "#.#" + "#.#" + "#.#" + "###",
        ['1'] = ".#." + "##." + ".#." + ".#." + "###",
        ['2'] = "##." + "..#" + ".#." + "#.." + "###",
        ['3'] = "##." + "..#" + ".#." + "..#" + "##.",
        ['4'] = "#.#" + "#.#" + "###" + "..#" + "..#",
        ['5'] = "###" + "#.." + "##." + "..#" + "##.",
        ['6'] = ".##" + "#.." + "###" + "#.#" + "###",
        ['7'] = "###" + "..#" + ".#." + ".#." + ".#.",
        ['8'] = "###" + "#.#" + "###" + "#.#" + "###",
        ['9'] = "###" + "#.#" + "###" + "..#" + "##.",
        ['?'] = "##." + "..#" + ".#." + "..." + ".#.",
        ['*'] = "#.#" + ".#." + "###" + ".#." + "#.#",
    };

    /// <summary>Width in pixels of <paramref name="text"/> with 1-pixel gaps.</summary>
    public static int Measure(string text, int scale = 1) => (text.Length * (Width + 1) - 1) * scale;

    public static void Draw(Canvas canvas, string text, int left, int top, Rgba colour, int scale = 1)
    {
        foreach (var character in text)
        {
            var glyph = Glyphs[character];
            // The cell index gives column i % 3 and row i / 3, so cell 5 is column 2 of row 1.
            // Both are whole numbers before scaling.
            for (var i = 0; i < glyph.Length; i++)
                if (glyph[i] == '#')
                    canvas.FillRect(left + i % Width * scale, top + i / Width * scale, scale, scale, colour);
            left += (Width + 1) * scale;
        }
    }
}
