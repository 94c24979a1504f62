using Demongate.Core;

namespace Demongate.World;

/// <summary>
/// The dungeon levels with a map and tileset of their own (tutorial, caravan, King's Court and the
/// five bosses). Every other level draws its map from the map-draw record and uses the stretch's tileset.
/// </summary>
public static class LevelMaps
{
    /// <summary>A fixed level: its map number, its tileset, and whether it starts a new stretch (new tileset and tune for the levels after it).</summary>
    public readonly record struct FixedLevel(int DungeonLevel, int Map, int Tiles, bool StartsStretch);

    private static readonly FixedLevel[] Table =
    [
        new(LevelProgression.Tutorial, 200, 1, false),
        new(LevelProgression.Caravan, 2, 2, true),
        new(LevelProgression.KingsCourt, 1, 6, true),
        new(13, 101, 1, true),
        new(26, 102, 4, true),
        new(39, 103, 3, true),
        new(52, 104, 5, true),
        new(65, 105, 2, true),
    ];

    /// <summary>The fixed map of a dungeon level, or null for an ordinary level.</summary>
    public static FixedLevel? Find(int dungeonLevel)
    {
        foreach (var level in Table)
            if (level.DungeonLevel == dungeonLevel) return level;
        return null;
    }

    public static bool IsBossMap(int map) => map is >= 101 and <= 105;
}
