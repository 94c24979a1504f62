/*
 * Paints one marker tile from its id alone, without a theme. Paint looks up the entry in
 * MarkerCatalogue, then builds the tile in layers: plate, frame, icon or large badge, corner badge
 * and id. Later layers cover earlier ones, so the order of the calls matters.
 */
using Demongate.Forge.Painting;

namespace Demongate.Forge.Tiles.Markers;

/// <summary>
/// Editor-only marker tiles: a dark plate framed in the family colour, the family's picture, a
/// badge in the top-right corner and the tile id along the bottom. Identical in every sheet.
/// </summary>
public static class MarkerPainter
{
    const int Size = TileSilhouette.Size;
    const int IconScale = 2;

    static readonly Rgba Plate = Rgba.Hex("#16161f");
    static readonly Rgba Ink = Rgba.Hex("#f4f4f4");

    /// <summary>
    /// Uses Ink, so it must stay below that field, or 'w' would get a default value. The '#' is
    /// missing because its colour depends on the family.
    /// </summary>
    static readonly Dictionary<char, Rgba> IconColours = new()
    {
        ['w'] = Ink,
        ['g'] = Rgba.Hex("#9090a0"),
        ['y'] = Rgba.Hex("#f0c040"),
        ['b'] = Rgba.Hex("#a0683a"),
        ['r'] = Rgba.Hex("#d04040"),
        ['c'] = Rgba.Hex("#60d0f0"),
        ['e'] = Rgba.Hex("#4ccf5a"),
    };

    public static Canvas Paint(int id)
    {
        var entry = MarkerCatalogue.For(id);
        var tile = new Canvas(Size, Size);
        tile.FillRect(1, 1, Size - 2, Size - 2, Plate);
        Frame(tile, entry.Kind.Frame, dotted: entry.Icon == null);
        if (entry.Icon != null) DrawIcon(tile, entry.Icon, entry.Kind.Frame);
        else TinyDigits.Draw(tile, entry.Badge, (Size - TinyDigits.Measure(entry.Badge, 2)) / 2, 6, entry.Kind.Frame, 2);
        if (entry.Icon != null && entry.Badge.Length > 0) Badge(tile, entry.Badge, entry.Kind.Frame);
        var number = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // For a three-digit id the text is 11 pixels wide, so on a 32-pixel tile it starts at
        // column 10 and fills rows 25 to 29, just above the frame.
        TinyDigits.Draw(tile, number, (Size - TinyDigits.Measure(number)) / 2, Size - 7, Ink);
        return tile;
    }

    static void Frame(Canvas tile, Rgba colour, bool dotted)
    {
        for (var i = 1; i < Size - 1; i++)
        {
            // Skipping even positions leaves every other pixel of the frame dark, which marks a
            // tile without a picture.
            if (dotted && i % 2 == 0) continue;
            tile.Set(i, 1, colour);
            tile.Set(i, Size - 2, colour);
            tile.Set(1, i, colour);
            tile.Set(Size - 2, i, colour);
        }
    }

    static void DrawIcon(Canvas tile, string[] icon, Rgba family)
    {
        const int left = 4, top = 3;
        for (var y = 0; y < icon.Length; y++)
            for (var x = 0; x < icon[y].Length; x++)
            {
                var letter = icon[y][x];
                if (letter == '.') continue;
                var colour = letter == '#' ? family : IconColours[letter];
                tile.FillRect(left + x * IconScale, top + y * IconScale, IconScale, IconScale, colour);
            }
    }

    static void Badge(Canvas tile, string badge, Rgba family)
    {
        // The extra 2 gives a one-pixel margin on each side. One character makes a box 5 wide,
        // from column 25 to 29, which touches the frame at column 30.
        var width = TinyDigits.Measure(badge) + 2;
        var left = Size - 2 - width;
        tile.FillRect(left, 2, width, TinyDigits.Height + 2, family);
        TinyDigits.Draw(tile, badge, left + 1, 3, Plate);
    }
}
