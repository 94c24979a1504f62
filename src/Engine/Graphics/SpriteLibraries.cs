namespace Demongate.Engine;

/// <summary>Sprite libraries by name ("player" reads "Sprites/player.atlas"), loaded once.</summary>
public sealed class SpriteLibraries
{
    private const string Folder = "Sprites";
    private readonly ContentStore content;
    private readonly TextureStore textures;
    private readonly Dictionary<string, SpriteLibrary> loaded = new(StringComparer.Ordinal);

    public SpriteLibraries(ContentStore content, TextureStore textures)
    {
        this.content = content;
        this.textures = textures;
    }

    public SpriteLibrary Get(string name)
    {
        if (loaded.TryGetValue(name, out var library)) return library;
        string path = Folder + "/" + name + ".atlas";
        try
        {
            library = SpriteLibrary.Parse(path, content.ReadText(path), Folder, textures);
        }
        catch (IOException e)
        {
            Log.Warn("sprite library " + name + " unavailable: " + e.Message);
            library = SpriteLibrary.Empty(name);
        }
        loaded[name] = library;
        return library;
    }
}
