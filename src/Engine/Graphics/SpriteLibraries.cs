/*
 * Maps a library name to its atlas path and parses that file through a shared cache, with an empty
 * library as the fallback.
 */
namespace Demongate.Engine;

/// <summary>Sprite libraries by name ("player" reads "Sprites/player.atlas"), loaded once.</summary>
public sealed class SpriteLibraries
{
    private const string Folder = "Sprites";
    private readonly AssetCache<SpriteLibrary> cache;

    /// <summary>
    /// The folder goes to Parse as well, because an atlas names its image relative to it.
    /// </summary>
    public SpriteLibraries(ContentStore content, TextureStore textures) =>
        cache = new AssetCache<SpriteLibrary>(content, "sprite library", name => Folder + "/" + name + ".atlas",
            (path, text) => SpriteLibrary.Parse(path, text, Folder, textures), SpriteLibrary.Empty);

    public SpriteLibrary Get(string name) => cache.Get(name);
}
