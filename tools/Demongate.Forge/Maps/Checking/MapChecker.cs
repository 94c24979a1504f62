using Demongate.Forge.Maps.Reach;

namespace Demongate.Forge.Maps.Checking;

/// <summary>
/// Checks a level in two passes: the static rules (format, size, enclosure, tiles, markers, gate,
/// keys, climbs, gaps, passages, secrets, signs, arenas), then the reachability pass under a movement model.
/// </summary>
public sealed class MapChecker(Func<LevelMap, IMovementModel> modelFor)
{
    public static readonly IReadOnlyList<IMapRule> StaticRules =
    [
        new SizeRule(),
        new EnclosureRule(),
        new TileIdRule(),
        new ContentsRule(),
        new MarkerFootingRule(),
        new KeySpacingRule(),
        new GateRule(),
        new StepRule(),
        new GapRule(),
        new PassageRule(),
        new SecretRule(),
        new SignOrderRule(),
        new ArenaRule(),
    ];

    readonly ReachabilityPass reachability = new(modelFor);

    /// <summary>The checker with the movement model worked out from the hero's numbers.</summary>
    public static MapChecker WithHeroNumbers() => new(map => new ArcMovementModel(map));

    public IReadOnlyList<MapFault> Check(MapUnderCheck map)
    {
        var faults = new List<MapFault>();
        foreach (var rule in StaticRules) rule.Check(map, faults);
        if (!faults.Any(fault => fault.Rule == "size")) reachability.Check(map, faults);
        return faults;
    }

    public MapCheckResult CheckFile(string path, string shownAs)
    {
        var (map, fault) = MapLoader.Load(path);
        return new MapCheckResult(shownAs, map == null ? [fault!] : Check(map));
    }
}
