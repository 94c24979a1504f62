namespace Demongate.Forge.Maps.Checking;

/// <summary>The stretch of flat standing cells in one row that a cell belongs to.</summary>
public readonly record struct FloorRun(int Row, int First, int Last)
{
    public int Width => Last - First + 1;

    /// <summary>The run through (x, y), or an empty run when the hero cannot stand there.</summary>
    public static FloorRun Around(LevelMap map, int x, int y)
    {
        if (!map.IsStandable(x, y)) return new FloorRun(y, x, x - 1);
        var (first, last) = (x, x);
        while (map.IsStandable(first - 1, y)) first--;
        while (map.IsStandable(last + 1, y)) last++;
        return new FloorRun(y, first, last);
    }

    public IEnumerable<int> Columns => Enumerable.Range(First, Math.Max(0, Width));
}
