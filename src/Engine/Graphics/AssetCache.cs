namespace Demongate.Engine;

/// <summary>
/// Assets of one kind by name, each read from its content file once. A missing file is logged and
/// replaced by an empty asset, so the game keeps running and the gap shows.
/// </summary>
public sealed class AssetCache<T>
{
    private readonly ContentStore content;
    private readonly string kind;
    private readonly Func<string, string> pathOf;
    private readonly Func<string, string, T> parse;
    private readonly Func<string, T> empty;
    private readonly Dictionary<string, T> loaded = new(StringComparer.Ordinal);

    /// <param name="kind">What the assets are, for the log ("font").</param>
    /// <param name="pathOf">The content path of a name.</param>
    /// <param name="parse">Builds the asset from its path and text.</param>
    /// <param name="empty">The placeholder for a missing asset, by name.</param>
    public AssetCache(ContentStore content, string kind, Func<string, string> pathOf, Func<string, string, T> parse, Func<string, T> empty)
    {
        this.content = content;
        this.kind = kind;
        this.pathOf = pathOf;
        this.parse = parse;
        this.empty = empty;
    }

    public T Get(string name)
    {
        if (loaded.TryGetValue(name, out var asset)) return asset;
        string path = pathOf(name);
        try
        {
            asset = parse(path, content.ReadText(path));
        }
        catch (IOException e)
        {
            Log.Warn(kind + " " + name + " unavailable: " + e.Message);
            asset = empty(name);
        }
        loaded[name] = asset;
        return asset;
    }
}
