namespace Demongate.Engine;

/// <summary>The game's fonts by name ("small" reads "Fonts/small.fnt"), loaded once.</summary>
public sealed class Fonts
{
    private const string Folder = "Fonts";
    private readonly ContentStore content;
    private readonly TextureStore textures;
    private readonly Dictionary<string, BitmapFont> loaded = new(StringComparer.Ordinal);

    public Fonts(ContentStore content, TextureStore textures)
    {
        this.content = content;
        this.textures = textures;
    }

    public BitmapFont Small => Get("small");
    public BitmapFont Large => Get("large");

    public BitmapFont Get(string name)
    {
        if (loaded.TryGetValue(name, out var font)) return font;
        string path = Folder + "/" + name + ".fnt";
        try
        {
            font = BitmapFont.Parse(path, content.ReadText(path), Folder, textures);
        }
        catch (IOException e)
        {
            Log.Warn("font " + name + " unavailable: " + e.Message);
            font = BitmapFont.Empty(name);
        }
        loaded[name] = font;
        return font;
    }
}
