using Demongate.World;

namespace Demongate.Forge.Maps.Checking;

/// <summary>
/// Each boss's arena suits its movement: walkers charge and turn at walls, so they get a long floor
/// with clear height (the golem stands four tiles tall) and no ledge over it low enough to put the
/// hero inside the boss's body as it passes beneath; the ancient beholder fights among spike
/// tiles; the dragon's fire strip is fixed in world space, so its arena is fixed too.
/// </summary>
public sealed class ArenaRule : IMapRule
{
    public const int DragonColumn = 24;
    const int TileSize = 32;

    /// <summary>The fire box spans y 133 to 165 from x 234 to 554: a floor whose top is at y = 128 (four rows up).</summary>
    const int DragonFloorRowsUp = 4;
    const int DragonFloorFirst = 7;
    const int DragonFloorLast = 17;
    const int OpenSkyFirst = 8;
    const int OpenSkyLast = 23;

    static readonly ArenaNeeds[] Walkers =
    [
        new(LevelMarkers.OrcChieftain, "the orc chieftain", 12, 3, false, 64),
        new(LevelMarkers.AncientBeholder, "the ancient beholder", 0, 2, true, 70),
        new(LevelMarkers.Butcher, "the butcher", 12, 3, false, 64),
        new(LevelMarkers.StoneGolem, "the stone golem", 12, 4, false, 111),
    ];

    public void Check(MapUnderCheck map, List<MapFault> faults)
    {
        if (map.Kind != MapKind.BossArena) return;
        foreach (var needs in Walkers)
            foreach (var (x, y) in map.Markers(needs.Boss))
                CheckWalker(map, needs, x, y, faults);
        foreach (var (x, y) in map.Markers(LevelMarkers.Dragon)) CheckDragon(map.Map, x, y, faults);
    }

    static void CheckWalker(MapUnderCheck map, ArenaNeeds needs, int x, int y, List<MapFault> faults)
    {
        var level = map.Map;
        if (needs.NeedsSpikes && map.Markers(LevelMarkers.Spikes).Count == 0)
            faults.Add(new("arena", $"{needs.Name} fights among spike tiles {LevelMarkers.Spikes}, and this arena has none"));
        var floor = y;
        while (level.Contains(x, floor) && level.IsPassable(x, floor) && !level.IsStandable(x, floor)) floor++;
        var run = FloorRun.Around(level, x, floor);
        if (run.Width < needs.FloorWidth)
        {
            faults.Add(new("arena", $"{needs.Name} needs a floor {needs.FloorWidth} tiles long under it, and has {run.Width}", x, y));
            return;
        }
        IEnumerable<int> columns = needs.FloorWidth == 0 ? new[] { x, x + 1 } : run.Columns;
        foreach (var column in columns)
            for (var above = 0; above < needs.ClearHeight; above++)
                if (!level.IsPassable(column, floor - above))
                {
                    faults.Add(new("arena", $"{needs.Name} needs {needs.ClearHeight} tiles of clear height, and ({column}, {floor - above}) is in the way", x, y));
                    return;
                }
        foreach (var column in columns)
            for (var above = 1; above * TileSize <= needs.BodyTop; above++)
                if (level.IsStandable(column, floor - above))
                {
                    faults.Add(new("arena", $"a hero standing {above * TileSize} pixels over {needs.Name}'s floor is inside its body, which reaches {needs.BodyTop} up", column, floor - above));
                    return;
                }
    }

    static void CheckDragon(LevelMap level, int x, int y, List<MapFault> faults)
    {
        if (Math.Abs(x - DragonColumn) > 1)
            faults.Add(new("arena", $"the dragon's marker belongs at column {DragonColumn}, where its fire strip expects it", x, y));
        var standRow = level.Height - 1 - DragonFloorRowsUp;
        for (var column = DragonFloorFirst; column <= DragonFloorLast; column++)
            if (!level.IsSolid(column, standRow + 1) || !level.IsPassable(column, standRow))
            {
                faults.Add(new("arena", $"the dragon's fire strip needs the fighting floor's top at y = 128 across columns {DragonFloorFirst} to {DragonFloorLast}", column, standRow));
                return;
            }
        for (var column = OpenSkyFirst; column <= OpenSkyLast; column++)
            for (var row = 0; row < standRow; row++)
                if (level.IsSolid(column, row))
                {
                    faults.Add(new("arena", $"fireballs fall from above over columns {OpenSkyFirst} to {OpenSkyLast}, so nothing may roof them", column, row));
                    return;
                }
    }
}
