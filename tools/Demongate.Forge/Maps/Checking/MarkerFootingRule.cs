using Demongate.World;

namespace Demongate.Forge.Maps.Checking;

/// <summary>
/// Standing markers sit in an open cell right above a floor; tall enemies get two tiles of headroom
/// and walking enemies a floor at least three tiles wide to patrol.
/// </summary>
public sealed class MarkerFootingRule : IMapRule
{
    public const int PatrolWidth = 3;

    public void Check(MapUnderCheck map, List<MapFault> faults)
    {
        var level = map.Map;
        foreach (var (id, x, y) in map.AllMarkers())
        {
            if (MarkerRoles.Of(id) is not { Footing: not MarkerFooting.Free } role) continue;
            if (!level.IsPassable(x, y) || level.Kind(x, y) == TileInfo.Platform)
                faults.Add(new("markers", $"{role.Name} sits in a tile that is not open", x, y));
            else if (!level.IsFloor(x, y + 1))
                faults.Add(new("markers", $"{role.Name} is not right above a floor", x, y));
            else if (role.Footing != MarkerFooting.Standing && !level.IsPassable(x, y - 1))
                faults.Add(new("markers", $"{role.Name} needs two tiles of headroom", x, y));
            else if (role.Footing == MarkerFooting.Patrolling && FloorRun.Around(level, x, y).Width is var width && width < PatrolWidth)
                faults.Add(new("markers", $"{role.Name} patrols a floor {width} tiles wide; walkers need {PatrolWidth}", x, y));
        }
    }
}
