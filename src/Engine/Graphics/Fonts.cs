/*
 * Turns a font name into a parsed bitmap font: every lookup, the two named shortcuts included,
 * goes through one cache built with the path rule, parser and empty font.
 */
namespace Demongate.Engine;

/// <summary>The game's fonts by name ("small" reads "Fonts/small.fnt"), loaded once.</summary>
public sealed class Fonts
{
    /// <summary>
    /// Serves both the .fnt path and the folder argument given to the parser, so changing it moves
    /// both.
    /// </summary>
    private const string Folder = "Fonts";
    private readonly AssetCache<BitmapFont> cache;

    public Fonts(ContentStore content, TextureStore textures) =>
        cache = new AssetCache<BitmapFont>(content, "font", name => Folder + "/" + name + ".fnt",
            (path, text) => BitmapFont.Parse(path, text, Folder, textures), BitmapFont.Empty);

    public BitmapFont Small => Get("small");
    public BitmapFont Large => Get("large");

    public BitmapFont Get(string name) => cache.Get(name);
}
