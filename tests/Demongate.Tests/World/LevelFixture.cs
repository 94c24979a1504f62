namespace Demongate.Tests.World;

/// <summary>
/// A headless engine whose content folder is a fresh temporary folder, with the game-wide record and
/// a level <see cref="World.Map"/>, for tests that build levels from tiny map files written on the spot.
/// </summary>
public sealed class LevelFixture : IDisposable
{
    /// <param name="withArt">Writes placeholder tile sheets and backdrops (PNG headers only: a headless run reads no more).</param>
    /// <param name="contentFolder">Reads content from here instead (the test's fixture maps); nothing is written there.</param>
    /// <param name="everyMap">Writes a map of one empty cell for every map number a level can ask for, so any level builds.</param>
    public LevelFixture(ulong seed = 1, bool withArt = false, bool developerMode = false, string? contentFolder = null, bool everyMap = false)
    {
        Root = Path.Combine(Path.GetTempPath(), "demongate-level-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Root, "content", "Maps"));
        contentFolder ??= Path.Combine(Root, "content");
        Runtime = EngineRuntime.Start(new EngineOptions
        {
            Seed = seed, Headless = true, LogToFile = false, LogToStandardError = false, DeveloperMode = developerMode,
            Paths = AppPaths.UnderRoot(Root) with { ContentFolder = contentFolder },
        });
        if (withArt)
            for (int n = 1; n <= Tilesets.Count; n++)
            {
                WritePngHeader(Tilesets.PathOf(n), 512, 704);
                WritePngHeader(BackgroundArt.PathOf(n), 1024, 768);
            }
        if (everyMap)
            foreach (int number in (int[])[1, 2, .. Enumerable.Range(3, 72), .. Enumerable.Range(101, 5), 200])
                WriteMap(number, TmxText.Map(1, 1, ("Tiles", [0u])));
        Core = SceneObject.Create("GameCore").AddComponent<GameCore>();
        Core.initGameCore();
        Map = SceneObject.Create("Map").AddComponent<Map>();
    }

    public string Root { get; }
    public EngineRuntime Runtime { get; }
    public GameCore Core { get; }
    public Map Map { get; }

    /// <summary>The fixture maps copied beside the tests, as a content folder ("Maps/level_80.tmx" …).</summary>
    public static string FixtureContent => Path.Combine(AppContext.BaseDirectory, "Fixtures");

    /// <summary>Writes "Maps/level_<paramref name="number"/>.tmx".</summary>
    public void WriteMap(int number, string tmx) => File.WriteAllText(Path.Combine(Root, "content", "Maps", "level_" + number + ".tmx"), tmx);

    private void WritePngHeader(string relativePath, int width, int height)
    {
        string path = Path.Combine(Root, "content", relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var header = new byte[24];
        new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(header, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(20), height);
        File.WriteAllBytes(path, header);
    }

    public void Dispose()
    {
        Map.SceneObject.DestroyImmediate();
        Core.SceneObject.DestroyImmediate();
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}
