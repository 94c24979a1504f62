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
        new(LevelProgression.Tutorial, MapNumbers.Tutorial, Tilesets.MossyDungeon, false),
        new(LevelProgression.Caravan, MapNumbers.Caravan, Tilesets.Sandstone, true),
        new(LevelProgression.KingsCourt, MapNumbers.KingsCourt, Tilesets.RoyalCastle, true),
        new(13, MapNumbers.FirstBossArena, Tilesets.MossyDungeon, true),
        new(26, MapNumbers.FirstBossArena + 1, Tilesets.FrozenCavern, true),
        new(39, MapNumbers.FirstBossArena + 2, Tilesets.BoneCrypt, true),
        new(52, MapNumbers.FirstBossArena + 3, Tilesets.LavaForge, true),
        new(65, MapNumbers.LastBossArena, Tilesets.Sandstone, true),
    ];

    /// <summary>The fixed map of a dungeon level, or null for an ordinary level.</summary>
    public static FixedLevel? Find(int dungeonLevel)
    {
        foreach (var level in Table)
            if (level.DungeonLevel == dungeonLevel) return level;
        return null;
    }

    /// <summary>The tileset map <paramref name="map"/> is drawn with when it is a fixed level's, else null.</summary>
    public static int? TilesOf(int map)
    {
        foreach (var level in Table)
            if (level.Map == map) return level.Tiles;
        return null;
    }
}
