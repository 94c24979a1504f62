using Demongate.Forge.Maps.Tmx;
using Demongate.Forge.Tiles;
using Demongate.World;

namespace Demongate.Forge.Maps.Checking;

/// <summary>A loaded map with what the rules ask of it again and again: its kind and where each marker is.</summary>
public sealed class MapUnderCheck
{
    readonly Dictionary<int, List<(int X, int Y)>> markers = [];
    string? tmx;

    /// <summary>A map to check; <paramref name="tmx"/> is the file's text when it came from one (otherwise the map is written out when asked for).</summary>
    public MapUnderCheck(LevelMap map, MapKind kind, int? number, string? tmx = null)
    {
        Map = map;
        this.tmx = tmx;
        Kind = kind;
        Number = number;
        for (var y = 0; y < map.Height; y++)
            for (var x = 0; x < map.Width; x++)
            {
                var id = map.ObjectId(x, y);
                if (!TileLayout.Markers.Contains(id)) continue;
                if (!markers.TryGetValue(id, out var cells)) markers[id] = cells = [];
                cells.Add((x, y));
            }
    }

    public LevelMap Map { get; }

    public MapKind Kind { get; }

    public int? Number { get; }

    /// <summary>The map as TMX text, as the game's importer will read it.</summary>
    public string Tmx => tmx ??= TmxWriter.Write(Map);

    /// <summary>The cells holding marker <paramref name="id"/>, row by row from the top.</summary>
    public IReadOnlyList<(int X, int Y)> Markers(int id) => markers.TryGetValue(id, out var cells) ? cells : [];

    public IEnumerable<(int Id, int X, int Y)> AllMarkers() =>
        markers.OrderBy(pair => pair.Key).SelectMany(pair => pair.Value.Select(cell => (pair.Key, cell.X, cell.Y)));

    public int Count(TileRange ids) => ids.Ids.Sum(id => Markers(id).Count);
}
