/*
 * Tests the space around each gate marker in two steps, the portal's tiles first and then the row
 * beneath them. Each step stops at its first bad cell, so one gate adds at most two faults. A map
 * without a gate passes here; ContentsRule counts gates.
 */
using Demongate.World;

namespace Demongate.Forge.Maps.Checking;

/// <summary>The gate marker is the lower-left tile of a 4 × 4 portal: it needs those tiles clear and a flat solid floor.</summary>
public sealed class GateRule : IMapRule
{
    public const int Size = 4;

    public void Check(MapUnderCheck map, List<MapFault> faults)
    {
        var level = map.Map;
        foreach (var (x, y) in map.Markers(LevelMarkers.Gate))
        {
            // Rows grow downwards, so a marker at (10, 20) covers columns 10 to 13 and rows 17 to
            // 20, with its floor in row 21.
            foreach (var (cx, cy) in Cells(x, y - Size + 1, Size))
                if (!level.Contains(cx, cy) || level.Kind(cx, cy) != TileInfo.Open)
                {
                    faults.Add(new("gate", $"the gate needs {Size} × {Size} clear tiles, and ({cx}, {cy}) is not clear", x, y));
                    break;
                }
            foreach (var (cx, cy) in Cells(x, y + 1, 1))
                if (!level.IsSolid(cx, cy))
                {
                    faults.Add(new("gate", $"the gate needs a flat solid floor under its {Size} tiles, and ({cx}, {cy}) is not solid", x, y));
                    break;
                }
        }
    }

    static IEnumerable<(int X, int Y)> Cells(int left, int top, int rows) =>
        from y in Enumerable.Range(top, rows) from x in Enumerable.Range(left, Size) select (x, y);
}
