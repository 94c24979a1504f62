namespace Demongate.Forge.Maps.Checking;

/// <summary>
/// A jump across a chasm (a drop deeper than the hero can climb out of, with a floor on the far side
/// within 8 tiles) lands within reach: at most 6 tiles on the level, 5 when the far side is 1 or 2
/// tiles higher, 4 when it is 3 higher.
/// </summary>
public sealed class GapRule : IMapRule
{
    const int ClimbableDepth = 3;
    /// <summary>A far floor more than this many tiles away is a view across a drop, not a jump anyone would try.</summary>
    const int Farthest = 9;

    static readonly int[] Sides = [-1, 1];

    public void Check(MapUnderCheck map, List<MapFault> faults)
    {
        foreach (var chasm in TooWide(map.Map))
            faults.Add(new("gaps", $"a jump over a {chasm.Gap}-tile chasm to a floor {chasm.Higher} higher; the hero clears at most {Widest(chasm.Higher)}", chasm.X, chasm.Y));
    }

    public static int Widest(int higher) => higher == 0 ? 6 : higher <= 2 ? 5 : 4;

    /// <summary>Every jump across a chasm wider than the hero clears, from the floor cell it starts on.</summary>
    public static IEnumerable<Chasm> TooWide(LevelMap level)
    {
        foreach (var (x, y) in level.StandableCells())
            foreach (var side in Sides)
                if (Across(level, x, y, side) is { } chasm && chasm.Gap > Widest(chasm.Higher)) yield return chasm;
    }

    static Chasm? Across(LevelMap level, int x, int y, int side)
    {
        if (!IsDrop(level, x + side, y)) return null;
        for (var step = 1; step <= Farthest; step++)
        {
            var column = x + side * step;
            if (!level.Contains(column, y)) return null;
            for (var higher = 0; higher <= ClimbableDepth; higher++)
                if (level.IsStandable(column, y - higher)) return new Chasm(x, y, side, step - 1, higher);
            if (!level.IsPassable(column, y) || !IsDeep(level, column, y)) return null;
        }
        return null;
    }

    static bool IsDrop(LevelMap level, int x, int y) => level.Contains(x, y) && level.IsPassable(x, y) && !level.IsFloor(x, y + 1);

    /// <summary>Nothing to stand on within a climbable depth under the cell.</summary>
    static bool IsDeep(LevelMap level, int x, int y)
    {
        for (var below = 0; below <= ClimbableDepth; below++)
            if (!level.IsPassable(x, y + below) || level.IsFloor(x, y + below + 1)) return false;
        return true;
    }
}
