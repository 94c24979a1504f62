namespace Demongate.Tests;

/// <summary>
/// A copy of the game's content in a throw-away run folder, for tests of what the game does when
/// one of its files is damaged or missing. The folder goes with the run that uses it.
/// </summary>
public sealed class ContentCopy
{
    private ContentCopy(string root)
    {
        Root = root;
        Folder = Path.Combine(root, "content");
        Copy(AppPaths.ForCurrentUser().ContentFolder, Folder);
    }

    public string Root { get; }
    public string Folder { get; }

    public static ContentCopy Make() => new(TestRun.NewRoot());

    /// <summary>Replaces the map file "Maps/level_<paramref name="number"/>.tmx" with <paramref name="tmx"/>, or removes it when null.</summary>
    public ContentCopy WithMap(int number, string? tmx)
    {
        string path = Path.Combine(Folder, "Maps", "level_" + number + ".tmx");
        if (tmx == null) File.Delete(path);
        else File.WriteAllText(path, tmx);
        return this;
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (string folder in Directory.GetDirectories(from)) Copy(folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
