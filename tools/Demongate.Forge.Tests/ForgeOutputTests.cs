/*
 * Checks three kinds of painted output: tile sheets, wrapping backdrops and bitmap fonts.
 * Everything is painted in memory and inspected there, either pixel by pixel, as encoded PNG bytes
 * or as the text that describes a font. The font test parses that text itself, so a change to the
 * format must be made here too.
 */
using Demongate.Forge.Backgrounds;
using Demongate.Forge.Fonts;
using Demongate.Forge.Painting;
using Demongate.Forge.Tiles;

namespace Demongate.Forge.Tests;

public class ForgeOutputTests
{
    [Fact]
    public void A_sheet_has_the_layout_size_and_repaints_to_the_same_bytes()
    {
        var theme = TileThemes.All[0];
        var first = new TileSheetPainter(theme).Paint();
        var second = new TileSheetPainter(theme).Paint();
        Assert.Equal((TileLayout.SheetWidth, TileLayout.SheetHeight), (first.Width, first.Height));
        // Encoded bytes are compared, so both the painting and the PNG encoding must be
        // repeatable.
        Assert.Equal(PngFile.Encode(first), PngFile.Encode(second));
    }

    public static TheoryData<int> BackdropNumbers() => new() { 1, 2, 3, 4, 5, 6, 7 };

    /// <summary>Across the wrap the picture changes no more than it does between two columns in its middle.</summary>
    [Theory]
    [MemberData(nameof(BackdropNumbers))]
    public void A_backdrop_joins_itself_where_it_wraps(int number)
    {
        var backdrop = BackgroundPainter.Paint(number);
        // Counts the rows in which two columns differ in colour.
        int ChangesBetween(int left, int right) =>
            Enumerable.Range(0, backdrop.Height).Count(y => backdrop.Get(left, y) != backdrop.Get(right, y));
        var middle = backdrop.Width / 2;
        // Columns in the middle show how much the picture normally changes from one to the next.
        // The wrap may exceed that by a twentieth of the height, so a picture 200 high has 10 rows
        // to spare.
        Assert.True(ChangesBetween(backdrop.Width - 1, 0) <= ChangesBetween(middle - 1, middle) + backdrop.Height / 20,
            $"bg{number} changes in {ChangesBetween(backdrop.Width - 1, 0)} rows at the wrap, {ChangesBetween(middle - 1, middle)} mid-picture");
    }

    public static TheoryData<string> FontNames() => new() { "small", "large" };

    [Theory]
    [MemberData(nameof(FontNames))]
    public void A_font_description_covers_every_character_inside_its_image(string name)
    {
        var font = name == "small" ? GameFonts.Small() : GameFonts.Large();
        var lines = font.Describe().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal([$"font {name}", $"image {name}.png", $"lineHeight {font.LineHeight}", $"baseline {font.Baseline}"], lines[..4]);
        // Field 1 of a glyph line is the character code and the numbers after it are the glyph's
        // metrics. ToDictionary throws if a character is described twice.
        var glyphs = lines[4..].Select(line => line.Split(' ')).ToDictionary(f => (char)int.Parse(f[1]), f => f[2..].Select(int.Parse).ToArray());
        const string required = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789 !'.,$%/:?-+\"()#&*=<>_;";
        // Joining the missing characters makes a failure list exactly which ones the font lacks.
        Assert.Equal("", string.Concat(required.Where(c => !glyphs.ContainsKey(c))));
        foreach (var (character, f) in glyphs)
        {
            var (x, y, width, height, advance) = (f[0], f[1], f[2], f[3], f[6]);
            Assert.True(x + width <= font.Image.Width && y + height <= font.Image.Height, $"'{character}' lies outside {name}.png");
            Assert.True(advance > width, $"'{character}' leaves no gap after it");
        }
        // The space has zero width and height, yet the check above still demands an advance of at
        // least 1.
        Assert.Equal([0, 0], glyphs[' '][2..4]);
    }
}
