namespace Demongate.Tests.World;

/// <summary>
/// A level of empty terrain (or one solid floor row) whose object layer holds the given markers
/// (columns and rows counted from the lower-left, as the game counts them), populated through the
/// game's own template registry.
/// </summary>
public sealed class PopulatedLevel : IDisposable
{
    public const int MapNumber = 90;

    public PopulatedLevel(int width, int height, params (int X, int Y, int Id)[] markers) : this(width, height, -1, markers) { }

    /// <param name="floorRow">The row drawn solid all across; −1 for none.</param>
    public PopulatedLevel(int width, int height, int floorRow, params (int X, int Y, int Id)[] markers)
    {
        var objects = new uint[width * height];
        foreach (var (x, y, id) in markers) objects[(height - 1 - y) * width + x] = (uint)id;
        var terrain = new uint[width * height];
        if (floorRow >= 0) Array.Fill(terrain, 1u, (height - 1 - floorRow) * width, width);
        Level = new LevelFixture();
        Level.WriteMap(MapNumber, TmxText.Map(width, height, ("Tiles", terrain), ("Objects", objects)));
        Registry = SceneObject.Create("PrefabManager").AddComponent<PrefabManager>();
        ObjectKinds.Register(Registry);
    }

    public LevelFixture Level { get; }
    public PrefabManager Registry { get; }
    public Map Map => Level.Map;

    /// <summary>Builds the level anew on <paramref name="dungeonLevel"/>; a <paramref name="roll"/> fixes every die.</summary>
    public Map Populate(int dungeonLevel, int keyPosition = 1, int spawnPosition = 1, int? roll = null)
    {
        var map = Map;
        map.reset();
        map.dungeonLevel = dungeonLevel;
        map.keyPosition = keyPosition;
        map.spawnPosition = spawnPosition;
        if (roll is int fixedRoll) map.rollDie = () => fixedRoll;
        map.createContainers();
        map.loadTMX("level_" + MapNumber + ".tmx");
        map.updateDimensions();
        map.loadHazards();
        return map;
    }

    /// <summary>Everything spawned, list by list, with its name.</summary>
    public IEnumerable<SceneObject> All => Map.enemies.Concat(Map.hazards).Concat(Map.breakables).Concat(Map.pickups);

    public void Dispose()
    {
        Registry.SceneObject.DestroyImmediate();
        Level.Dispose();
    }
}
