namespace Demongate.Forge.Maps.Making;

/// <summary>
/// The ground letters every hand-drawn sketch shares: '#' rock, '.' open, '-' one-way platform,
/// 'I' a pillar, '/' a rising slope and '\' a falling one. A slope is always a pair of cells in a
/// row, climbing or dropping one tile over two.
/// </summary>
public static class SketchGround
{
    /// <summary>The ground for a sketch letter, or null when the letter means something else.</summary>
    public static Ground? Of(string row, int x) => row[x] switch
    {
        '#' => Ground.Solid,
        '.' => Ground.Open,
        '-' => Ground.Platform,
        'I' => Ground.Pillar,
        '/' => IsFirstOfPair(row, x, '/') ? Ground.RisingLower : Ground.RisingUpper,
        '\\' => IsFirstOfPair(row, x, '\\') ? Ground.FallingUpper : Ground.FallingLower,
        _ => null,
    };

    public static char Mirror(char letter) => letter switch
    {
        '/' => '\\',
        '\\' => '/',
        _ => letter,
    };

    /// <summary>Checks every slope run of a sketch is exactly one pair.</summary>
    public static void RequirePairs(string row, int rowIndex, string sketch)
    {
        for (var x = 0; x < row.Length; x++)
        {
            if (row[x] is not ('/' or '\\')) continue;
            var end = x;
            while (end < row.Length && row[end] == row[x]) end++;
            if (end - x != 2) throw new ArgumentException($"{sketch}: row {rowIndex} has a slope of {end - x} cells at column {x}; slopes are pairs");
            x = end - 1;
        }
    }

    static bool IsFirstOfPair(string row, int x, char slope)
    {
        var start = x;
        while (start > 0 && row[start - 1] == slope) start--;
        return (x - start) % 2 == 0;
    }
}
