namespace Demongate.Forge.Fonts;

/// <summary>The game's two fonts: small for labels and numbers, large (the small design doubled and made bold) for banners.</summary>
public static class GameFonts
{
    public static BitmapFont Small() => FontBuilder.Build("small", Grids(), topMargin: 1,
        capHeight: SmallGlyphs.CapHeight, lineHeight: 10, spacing: 1, spaceAdvance: SmallGlyphs.SpaceAdvance);

    public static BitmapFont Large() => FontBuilder.Build("large", Grids().Select(g => g.DoubledBold()), topMargin: 2,
        capHeight: SmallGlyphs.CapHeight * 2, lineHeight: 20, spacing: 2, spaceAdvance: SmallGlyphs.SpaceAdvance * 2);

    static IEnumerable<GlyphGrid> Grids() =>
        SmallGlyphs.Table.Select(entry => GlyphGrid.Parse(entry.Key, entry.Value, SmallGlyphs.Rows));
}
