using System.Globalization;
using System.Text;
using Demongate.World;

namespace Demongate.Forge.Tests.Maps;

/// <summary>
/// Writes a small level drawn in letters as a TMX file with XML tile data, the way a designer's
/// map would arrive: '#' rock, '.' open, '-' platform, '/' and '\' slope pairs, 'F' a flipped rock
/// tile; markers on the object layer: 'S' fixed start, '1' '2' the start pair, 'G' gate, 'a' 'b' 'c'
/// keys, 'E' enemy, '*' breakable, 'C' chest, 'T' tome, '^' spikes, '$' secret cover, 'M' merchant,
/// 'P' priest, 'O' the arena's boss, 'h'…'o' the eight signs.
/// </summary>
public static class TinyMap
{
    static readonly Dictionary<char, int> Markers = new()
    {
        ['S'] = LevelMarkers.StartFixed, ['1'] = LevelMarkers.Start1, ['2'] = LevelMarkers.Start2, ['G'] = LevelMarkers.Gate,
        ['a'] = LevelMarkers.Key1, ['b'] = LevelMarkers.Key2, ['c'] = LevelMarkers.Key3, ['E'] = LevelMarkers.EnemyAlways,
        ['*'] = LevelMarkers.Breakable, ['C'] = LevelMarkers.ChestAlways, ['T'] = LevelMarkers.TomeAlways, ['^'] = LevelMarkers.Spikes,
        ['$'] = SecretCover, ['M'] = LevelMarkers.Merchant, ['P'] = LevelMarkers.Priest,
        ['h'] = LevelMarkers.Signs[0], ['i'] = LevelMarkers.Signs[1], ['j'] = LevelMarkers.Signs[2], ['k'] = LevelMarkers.Signs[3],
        ['l'] = LevelMarkers.Signs[4], ['m'] = LevelMarkers.Signs[5], ['n'] = LevelMarkers.Signs[6], ['o'] = LevelMarkers.Signs[7],
    };

    /// <summary>One of the cover tiles that hide a secret passage.</summary>
    const int SecretCover = 5;

    /// <summary>Writes map number <paramref name="number"/> into <paramref name="folder"/> and returns its path.</summary>
    public static string Write(string folder, int number, params string[] rows)
    {
        var path = Path.Combine(folder, MapNumbers.FileName(number));
        File.WriteAllText(path, Tmx(number, rows));
        return path;
    }

    public static string Tmx(int number, params string[] rows)
    {
        var (width, height) = (rows[0].Length, rows.Length);
        var terrain = new List<uint>();
        var objects = new List<uint>();
        foreach (var row in rows)
            for (var x = 0; x < width; x++)
            {
                terrain.Add(TerrainOf(row, x));
                objects.Add(ObjectOf(row[x], number));
            }
        return Document(width, height, ("Tiles", terrain), ("Objects", objects));
    }

    public static string Document(int width, int height, params (string Name, List<uint> Cells)[] layers)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n<map orientation=\"orthogonal\" width=\"{width}\" height=\"{height}\" tilewidth=\"32\" tileheight=\"32\">\n");
        text.Append(" <tileset firstgid=\"1\" source=\"../Tiles/tileset_1.tsx\"/>\n");
        foreach (var (name, cells) in layers)
        {
            text.Append(CultureInfo.InvariantCulture, $" <layer name=\"{name}\" width=\"{width}\" height=\"{height}\">\n  <data>\n");
            foreach (var gid in cells) text.Append(CultureInfo.InvariantCulture, $"   <tile gid=\"{gid}\"/>\n");
            text.Append("  </data>\n </layer>\n");
        }
        return text.Append("</map>\n").ToString();
    }

    static uint TerrainOf(string row, int x) => row[x] switch
    {
        '#' => TerrainTiles.SolidCentre,
        'F' => TerrainTiles.SolidCentre | TileGid.FlipHorizontal,
        '-' => TerrainTiles.PlatformMiddle,
        '/' => (uint)(IsFirst(row, x) ? TerrainTiles.SlopeRisingLower : TerrainTiles.SlopeRisingUpper),
        '\\' => (uint)(IsFirst(row, x) ? TerrainTiles.SlopeFallingUpper : TerrainTiles.SlopeFallingLower),
        _ => 0u,
    };

    static uint ObjectOf(char letter, int number) => letter == 'O'
        ? (uint)(LevelMarkers.FirstBoss + number - MapNumbers.FirstBossArena)
        : Markers.TryGetValue(letter, out var id) ? (uint)id : 0;

    static bool IsFirst(string row, int x)
    {
        var start = x;
        while (start > 0 && row[start - 1] == row[x]) start--;
        return (x - start) % 2 == 0;
    }
}
