namespace Demongate.Engine;

/// <summary>
/// Read access to the game's assets by relative path ("Maps/level_3.tmx"). Paths that would
/// leave the content folder are refused, so no asset name can reach other files.
/// </summary>
public sealed class ContentStore
{
    private readonly string root;

    public ContentStore(string contentFolder) => root = Path.GetFullPath(contentFolder);

    public string Root => root;

    /// <summary>The full path of an asset, or null when the name is not a plain path under the content folder.</summary>
    public string? Resolve(string relativePath)
    {
        if (string.IsNullOrEmpty(relativePath) || Path.IsPathRooted(relativePath)) return null;
        string full = Path.GetFullPath(Path.Combine(root, relativePath));
        return full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    public bool Exists(string relativePath) => Resolve(relativePath) is { } full && File.Exists(full);

    /// <summary>The text of an asset; throws <see cref="FileNotFoundException"/> naming the asset when it is missing.</summary>
    public string ReadText(string relativePath)
    {
        string full = Resolve(relativePath) ?? throw new FileNotFoundException("not a content path: " + relativePath);
        if (!File.Exists(full)) throw new FileNotFoundException("content not found: " + relativePath, full);
        return File.ReadAllText(full);
    }

    public Stream OpenRead(string relativePath)
    {
        string full = Resolve(relativePath) ?? throw new FileNotFoundException("not a content path: " + relativePath);
        if (!File.Exists(full)) throw new FileNotFoundException("content not found: " + relativePath, full);
        return File.OpenRead(full);
    }
}
