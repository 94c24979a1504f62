namespace Demongate.Forge.Maps.Checking;

/// <summary>
/// Cells outside the map read as open, so solid side columns and a solid bottom row keep the hero in
/// (and the bottom row under every floor keeps floors above the game's lowest height).
/// </summary>
public sealed class EnclosureRule : IMapRule
{
    public void Check(MapUnderCheck map, List<MapFault> faults)
    {
        var level = map.Map;
        var bottom = level.Height - 1;
        Edge(faults, "left edge", Enumerable.Range(0, level.Height).Select(y => (0, y)), level);
        Edge(faults, "right edge", Enumerable.Range(0, level.Height).Select(y => (level.Width - 1, y)), level);
        Edge(faults, "bottom row", Enumerable.Range(0, level.Width).Select(x => (x, bottom)), level);
    }

    static void Edge(List<MapFault> faults, string edge, IEnumerable<(int X, int Y)> cells, LevelMap level)
    {
        foreach (var (x, y) in cells)
            if (!level.IsSolid(x, y))
            {
                faults.Add(new("enclosure", $"the {edge} is open; it must be solid all along", x, y));
                return;
            }
    }
}
