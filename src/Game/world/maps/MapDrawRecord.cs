namespace Demongate.World;

/// <summary>
/// Draws the map of an ordinary dungeon level from the map-draw record (entry i is non-zero when map
/// number i was used in the current cycle), so that every map 3–74 is played once before any repeats.
/// </summary>
public static class MapDrawRecord
{
    public const int FirstMap = MapNumbers.FirstDungeon;
    public const int LastMap = MapNumbers.LastDungeon;
    public const int DrawLimit = 1000;

    /// <summary>
    /// The next map number. A full cycle clears the record first; then up to 1000 draws look for an
    /// unused number, which is marked; if all of them hit used numbers, the last one drawn is played.
    /// Without a record one draw is made and nothing is marked. <paramref name="range"/> draws a whole
    /// number from its first argument up to, not including, its second.
    /// </summary>
    public static int Draw(int[]? record, Func<int, int, int> range)
    {
        if (record == null) return range(FirstMap, LastMap + 1);
        if (AllUsed(record)) Array.Clear(record);
        int map = FirstMap;
        for (int draw = 0; draw < DrawLimit; draw++)
        {
            map = range(FirstMap, LastMap + 1);
            if (IsUsed(record, map)) continue;
            // A record shorter than the map numbers (an old save) cannot mark the missing ones.
            if (map < record.Length) record[map] = 1;
            return map;
        }
        return map;
    }

    private static bool AllUsed(int[] record)
    {
        for (int map = FirstMap; map <= LastMap; map++)
            if (!IsUsed(record, map)) return false;
        return true;
    }

    private static bool IsUsed(int[] record, int map) => map < record.Length && record[map] != 0;
}
