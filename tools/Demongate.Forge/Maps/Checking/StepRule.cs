namespace Demongate.Forge.Maps.Checking;

/// <summary>
/// A step up of 1 to 3 tiles is a climb: the hero needs the climb plus two tiles of clear height
/// above the take-off floor to get his body over it, and two tiles of room on top to land. (Where a
/// ceiling over the take-off floor is lower than the step's top, the step is a wall, not a climb.)
/// </summary>
public sealed class StepRule : IMapRule
{
    public const int HighestClimb = 3;

    public void Check(MapUnderCheck map, List<MapFault> faults)
    {
        var level = map.Map;
        foreach (var (x, y) in level.StandableCells())
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                CheckStep(level, x, y, side, faults);
    }

    static void CheckStep(LevelMap level, int x, int y, int side, List<MapFault> faults)
    {
        var wall = x + side;
        var climb = 0;
        while (climb <= HighestClimb && level.IsSolid(wall, y - climb)) climb++;
        if (climb == 0 || climb > HighestClimb || !level.Contains(wall, y - climb) || !level.IsStandable(wall, y - climb)) return;
        for (var above = 1; above <= climb; above++)
            if (!level.IsPassable(x, y - above)) return;
        if (!level.IsPassable(x, y - climb - 1))
        {
            faults.Add(new("steps", $"a {climb}-tile climb needs {climb + 2} tiles clear above the take-off floor, and ({x}, {y - climb - 1}) is not", x, y));
            return;
        }
        if (!level.IsPassable(wall, y - climb - 1))
            faults.Add(new("steps", $"the top of a {climb}-tile climb needs two tiles of room, and ({wall}, {y - climb - 1}) is not clear", x, y));
    }
}
