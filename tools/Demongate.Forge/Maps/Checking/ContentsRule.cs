/*
 * Holds a map's markers to a list of quotas chosen by the map's kind. Check gets that list from
 * For, compares each quota with the number of markers in its id range, and adds one fault per
 * quota not met. The start is tested apart in StartProblem, because two different combinations can
 * be valid and no single count expresses that. These faults carry no tile, since they concern the
 * map as a whole.
 */
using Demongate.World;

namespace Demongate.Forge.Maps.Checking;

/// <summary>
/// What each kind of map must and must not carry: its start (the random pair 285 and 286, or one
/// fixed 326), its gate, the three key markers of a keyed level, enemies, shopkeepers, boss and signs.
/// </summary>
public sealed class ContentsRule : IMapRule
{
    /// <summary>
    /// Static fields initialise in textual order, so these ranges must stay above the quotas built
    /// from them.
    /// </summary>
    static readonly TileRange Enemies = LevelMarkers.Enemies;
    static readonly TileRange Keys = LevelMarkers.Keys;
    static readonly TileRange Bosses = LevelMarkers.Bosses;
    static readonly TileRange Signs = LevelMarkers.Signs;

    static readonly MarkerQuota Gate = MarkerQuota.Once("gates", LevelMarkers.Gate);
    /// <summary>
    /// One quota per id, not one for the range: two of one key and none of another still total
    /// three, but break two quotas here.
    /// </summary>
    static readonly MarkerQuota[] KeyMarkers = [.. Keys.Ids.Select(id => MarkerQuota.Once("key markers", id))];
    static readonly MarkerQuota NoKeys = MarkerQuota.None("key markers", Keys);
    static readonly MarkerQuota NoEnemies = MarkerQuota.None("enemy markers", Enemies);
    static readonly MarkerQuota NoBosses = MarkerQuota.None("boss markers", Bosses);
    static readonly MarkerQuota NoSigns = MarkerQuota.None("tutorial signs", Signs);
    static readonly MarkerQuota[] Shopless =
    [
        MarkerQuota.None("merchants", LevelMarkers.Merchant),
        MarkerQuota.None("priests", LevelMarkers.Priest),
    ];

    /// <summary>
    /// Tutorials and arenas get no enemy quota, so any number passes there. The last case takes
    /// every kind not named, so a new kind is held to the arena quotas until it has its own.
    /// </summary>
    static MarkerQuota[] For(MapUnderCheck map) => map.Kind switch
    {
        MapKind.Dungeon => [Gate, .. KeyMarkers, MarkerQuota.Some("enemy markers", Enemies), NoBosses, NoSigns, .. Shopless],
        MapKind.Tutorial => [Gate, .. KeyMarkers, .. Signs.Ids.Select(id => MarkerQuota.Once("signs", id)), NoBosses, .. Shopless],
        MapKind.KingsCourt => [Gate, NoKeys, NoEnemies, NoBosses, NoSigns, .. Shopless],
        MapKind.Caravan => [Gate, NoKeys, NoEnemies, NoBosses, NoSigns,
            MarkerQuota.Once("merchants", LevelMarkers.Merchant), MarkerQuota.Once("priests", LevelMarkers.Priest)],
        _ => [Gate, NoKeys, NoSigns, .. Shopless, .. BossQuotas(map)],
    };

    public void Check(MapUnderCheck map, List<MapFault> faults)
    {
        foreach (var quota in For(map))
            if (quota.Problem(map.Count(quota.Ids)) is { } problem)
                faults.Add(new("contents", $"the map {problem}"));
        if (StartProblem(map) is { } start) faults.Add(new("contents", start));
    }

    static string? StartProblem(MapUnderCheck map)
    {
        int first = map.Markers(LevelMarkers.Start1).Count, second = map.Markers(LevelMarkers.Start2).Count, fixedStart = map.Markers(LevelMarkers.StartFixed).Count;
        var fixedOnly = map.Kind is MapKind.KingsCourt or MapKind.Caravan;
        if (fixedStart == 1 && first + second == 0) return null;
        // Mixing is refused: a dungeon with the pair and a fixed start (1, 1 and 1) fails both
        // tests and gets the message below.
        if (!fixedOnly && fixedStart == 0 && first == 1 && second == 1) return null;
        return fixedOnly
            ? $"the map needs one fixed start {LevelMarkers.StartFixed} and no {LevelMarkers.Start1} or {LevelMarkers.Start2}; it has {fixedStart}, {first} and {second}"
            : $"the map needs the start pair {LevelMarkers.Start1} and {LevelMarkers.Start2} once each, or one fixed start {LevelMarkers.StartFixed}; it has {first}, {second} and {fixedStart}";
    }

    /// <summary>An arena holds its own boss once (any one boss when the file's number is not an arena's) and no other.</summary>
    static IEnumerable<MarkerQuota> BossQuotas(MapUnderCheck map)
    {
        if (map.Number is not { } number || number < MapNumbers.FirstBossArena || number > MapNumbers.LastBossArena)
            return [new MarkerQuota("boss markers", Bosses, 1, 1)];
        // Arena numbers and boss ids pair up by position, the first arena with Bosses[0], so both
        // must keep the same order.
        var boss = Bosses[number - MapNumbers.FirstBossArena];
        return Bosses.Ids.Select(id => id == boss
            ? MarkerQuota.Once("boss markers", id)
            : MarkerQuota.None("boss markers", id));
    }
}
