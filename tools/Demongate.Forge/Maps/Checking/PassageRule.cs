using Demongate.World;

namespace Demongate.Forge.Maps.Checking;

/// <summary>
/// A 1-tile-tall passage is walkable but not jumpable (an airborne hero's head catches the ceiling),
/// so none may open onto a drop or sit on a platform he drops through; and a pit he can walk into
/// must be at least 2 tiles wide.
/// </summary>
public sealed class PassageRule : IMapRule
{
    public void Check(MapUnderCheck map, List<MapFault> faults)
    {
        var level = map.Map;
        for (var y = 0; y < level.Height; y++)
            for (var x = 0; x < level.Width; x++)
            {
                if (LowPassageProblem(level, x, y) is { } low) faults.Add(new("passages", low, x, y));
                if (IsNarrowPit(level, x, y)) faults.Add(new("passages", "this pit is 1 tile wide; pits the hero can fall into are at least 2", x, y + 1));
            }
    }

    static string? LowPassageProblem(LevelMap level, int x, int y)
    {
        if (!level.IsStandable(x, y) || level.IsPassable(x, y - 1)) return null;
        if (level.Kind(x, y + 1) == TileInfo.Platform) return "a 1-tile-tall passage over a platform the hero drops through";
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            if (IsDrop(level, x + side, y)) return "a 1-tile-tall passage opens onto a drop, where the hero leaves the ground";
        return null;
    }

    static bool IsDrop(LevelMap level, int x, int y) =>
        level.Contains(x, y) && level.IsPassable(x, y) && !level.IsFloor(x, y + 1) && !LevelMap.IsSlope(level.Kind(x, y + 1));

    static bool IsNarrowPit(LevelMap level, int x, int y) =>
        level.IsPassable(x, y) && level.IsPassable(x, y + 1) && level.Contains(x, y + 1)
        && level.IsSolid(x - 1, y + 1) && level.IsSolid(x + 1, y + 1)
        && (level.IsStandable(x - 1, y) || level.IsStandable(x + 1, y));
}
