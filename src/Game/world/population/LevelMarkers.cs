using Demongate.Core;
namespace Demongate.World;

/// <summary>
/// Every marker of the object layer: what it spawns, on which condition, from which template, where
/// and with which set-up. Ids not listed here spawn nothing (1 to <see cref="Map.LastSecretCoverId"/> are the secret cover).
/// </summary>
public static class LevelMarkers
{
    public const int Gate = 282, Start1 = 285, Start2 = 286, StartFixed = 326;

    /// <summary>Enemy markers: one of the level's range always, on one roll in two, on three in ten; one of the weakest five deep down, always or on one roll in two; a beholder on one roll in two.</summary>
    public const int EnemyAlways = 288, EnemyHalf = 289, EnemyThreeInTen = 290, WeakEnemyDeep = 291, WeakEnemyDeepHalf = 292, BeholderHalf = 293;

    public const int Key1 = 297, Key2 = 298, Key3 = 299;

    /// <summary>The bare breakable (a container, candles or a statue by the roll), and chests and tomes that come on a roll or always.</summary>
    public const int Breakable = 295, ChestChance = 296, ChestAlways = 300, TomeChance = 302, TomeAlways = 303;

    public const int Spikes = 301, Backdrop = 321, Merchant = 328, Scenery = 331, Priest = 332;
    public const int OrcChieftain = 333, AncientBeholder = 334, Butcher = 335, StoneGolem = 336, Dragon = 337;
    public const int FirstBoss = OrcChieftain, LastBoss = Dragon;
    public const int FirstSign = 341, LastSign = 348;

    public static readonly TileRange Enemies = new(EnemyAlways, BeholderHalf);
    public static readonly TileRange Keys = new(Key1, Key3);
    public static readonly TileRange Bosses = new(FirstBoss, LastBoss);
    public static readonly TileRange Signs = new(FirstSign, LastSign);

    /// <summary>A sign's type is its id less this.</summary>
    public const int SignTypeBase = FirstSign - 1;

    public const string Container = "Container", Candles = "Candles", Statue = "Statue", Chest = "Chest", Tome = "Tome";

    /// <summary>Lowest and highest listed id.</summary>
    public const int FirstId = Gate, LastId = LastSign;

    /// <summary>The marker range of the tile sheets, shown only in the map editor.</summary>
    public static readonly TileRange All = new(FirstId, LastId);

    private static readonly MarkerRule[] rules =
    [
        new(Gate, Gate, 64, 60, MarkerSetUp.Gate, LevelList.Hazards),
        new(Start1, Start1, 16, 16, MarkerSetUp.Start, LevelList.Hazards) { SpawnPosition = 1 },
        new(Start2, Start1, 16, 16, MarkerSetUp.Start, LevelList.Hazards) { SpawnPosition = 2 },
        new(StartFixed, Start1, 16, 16, MarkerSetUp.Start, LevelList.Hazards),
        Enemy(EnemyAlways, EnemyDraw.LevelRange),
        Enemy(EnemyHalf, EnemyDraw.LevelRange) with { MinRoll = 6 },
        Enemy(EnemyThreeInTen, EnemyDraw.LevelRange) with { MinRoll = 8 },
        Enemy(WeakEnemyDeep, EnemyDraw.WeakestFive) with { MinLevel = 51 },
        Enemy(WeakEnemyDeepHalf, EnemyDraw.WeakestFive) with { MinLevel = 51, MinRoll = 6 },
        Enemy(BeholderHalf, EnemyDraw.Beholder) with { MinRoll = 6 },
        Attached(Breakable, Container, 17, 30, LevelList.Breakables) with { MinRoll = 1, MaxRoll = 4 },
        Attached(Breakable, Candles, 16, 30, LevelList.Breakables) with { MinRoll = 5, MaxRoll = 5 },
        Attached(Breakable, Statue, 16, 30, LevelList.Breakables) with { MinRoll = 6, MaxRoll = 6 },
        Attached(ChestChance, Chest, 16, 30, LevelList.Breakables) with { MinRoll = 6 },
        Attached(ChestAlways, Chest, 16, 30, LevelList.Breakables),
        new(Key1, Key1, 16, 16, MarkerSetUp.Placed, LevelList.Pickups) { KeyPosition = 1 },
        new(Key2, Key1, 16, 16, MarkerSetUp.Placed, LevelList.Pickups) { KeyPosition = 2 },
        new(Key3, Key1, 16, 16, MarkerSetUp.Placed, LevelList.Pickups) { KeyPosition = 3 },
        new(Spikes, Spikes, 16, 16, MarkerSetUp.Placed, LevelList.Hazards),
        Attached(TomeChance, Tome, 16, 16, LevelList.Pickups) with { ObjectName = Tome, MinRoll = 10 },
        Attached(TomeAlways, Tome, 16, 16, LevelList.Pickups) with { ObjectName = Tome },
        new(Backdrop, Backdrop, -64, -416, MarkerSetUp.None, LevelList.Hazards) { OffsetZ = DrawOrder.HallBackdropDepth },
        new(Merchant, Merchant, 16, 32, MarkerSetUp.Placed, LevelList.Hazards),
        new(Scenery, Scenery, 32, 32, MarkerSetUp.None, LevelList.Hazards),
        new(Priest, Priest, 16, 16, MarkerSetUp.Placed, LevelList.Hazards),
        .. Range(FirstBoss, LastBoss, id => new MarkerRule(id, id, 32, 32, MarkerSetUp.Init, LevelList.Enemies)),
        .. Range(FirstSign, LastSign, id => new MarkerRule(id, FirstSign, 16, 16, MarkerSetUp.Sign, LevelList.Hazards)),
    ];

    private static readonly MarkerRule[][] byId = Index();

    /// <summary>The rows of marker <paramref name="id"/>, in table order; empty for an id that spawns nothing.</summary>
    public static ReadOnlySpan<MarkerRule> For(int id) => id >= FirstId && id <= LastId ? byId[id - FirstId] : [];

    /// <summary>An enemy marker: <see cref="Map.addEnemy"/> places the enemy at the tile's centre itself.</summary>
    private static MarkerRule Enemy(int id, EnemyDraw draw) =>
        new(id, 0, 0, 0, MarkerSetUp.Enemy, LevelList.Enemies) { Enemies = draw };

    /// <summary>A copy of the bare breakable template that becomes what <paramref name="behaviour"/> names.</summary>
    private static MarkerRule Attached(int id, string behaviour, int offsetX, int offsetY, LevelList list) =>
        new(id, Breakable, offsetX, offsetY, MarkerSetUp.Attach, list) { Behaviour = behaviour };

    private static IEnumerable<MarkerRule> Range(int first, int last, Func<int, MarkerRule> row)
    {
        for (int id = first; id <= last; id++) yield return row(id);
    }

    private static MarkerRule[][] Index()
    {
        var index = new MarkerRule[LastId - FirstId + 1][];
        for (int id = FirstId; id <= LastId; id++) index[id - FirstId] = rules.Where(r => r.Id == id).ToArray();
        return index;
    }
}
