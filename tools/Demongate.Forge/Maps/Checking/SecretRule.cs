/*
 * Scans the object layer row by row, testing each cover cell against the terrain and each
 * connected area of cover for a reward. Check starts Flood at an unseen cover cell, and Flood
 * gathers the area and marks it in the shared seen array, so an area is judged once. A missing
 * reward is reported at the first cell the scan meets.
 */
using Demongate.World;

namespace Demongate.Forge.Maps.Checking;

/// <summary>
/// Secret cover (object ids 1–32, copied to the secret layer) hides an open passage, and every
/// secret area holds a reward: a chest 300 or a tome 303 inside it or right beside it.
/// </summary>
public sealed class SecretRule : IMapRule
{
    public void Check(MapUnderCheck map, List<MapFault> faults)
    {
        var level = map.Map;
        var seen = new bool[level.Width * level.Height];
        for (var y = 0; y < level.Height; y++)
            for (var x = 0; x < level.Width; x++)
            {
                if (!IsCover(level, x, y)) continue;
                // Tested before the seen check, so cells gathered by an earlier flood are still
                // compared with the terrain.
                if (level.IsSolid(x, y)) faults.Add(new("secrets", "secret cover lies over a solid tile; it must hide an open passage", x, y));
                if (seen[y * level.Width + x]) continue;
                var area = Flood(level, x, y, seen);
                if (!area.Any(cell => HasRewardBeside(level, cell.X, cell.Y)))
                    faults.Add(new("secrets", $"this secret area holds no chest {LevelMarkers.ChestAlways} or tome {LevelMarkers.TomeAlways}", x, y));
            }
    }

    static bool IsCover(LevelMap level, int x, int y) => level.ObjectId(x, y) is >= 1 and <= TileIdRule.LastCoverId;

    /// <summary>
    /// Diagonals count here, and neighbours outside the map read as id 0, which matches no reward.
    /// </summary>
    static bool HasRewardBeside(LevelMap level, int x, int y)
    {
        for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++)
                if (level.ObjectId(x + dx, y + dy) is LevelMarkers.ChestAlways or LevelMarkers.TomeAlways) return true;
        return false;
    }

    /// <summary>
    /// Joins cells by their four sides only, so patches touching at a corner are separate areas.
    /// </summary>
    static List<(int X, int Y)> Flood(LevelMap level, int x, int y, bool[] seen)
    {
        var area = new List<(int X, int Y)>();
        var open = new Stack<(int X, int Y)>([(x, y)]);
        seen[y * level.Width + x] = true;
        while (open.TryPop(out var cell))
        {
            area.Add(cell);
            foreach (var (nx, ny) in (ReadOnlySpan<(int, int)>)[(cell.X - 1, cell.Y), (cell.X + 1, cell.Y), (cell.X, cell.Y - 1), (cell.X, cell.Y + 1)])
            {
                if (!level.Contains(nx, ny) || seen[ny * level.Width + nx] || !IsCover(level, nx, ny)) continue;
                // Marked when pushed, so a cell bordering two gathered cells cannot enter the
                // stack twice.
                seen[ny * level.Width + nx] = true;
                open.Push((nx, ny));
            }
        }
        return area;
    }
}
