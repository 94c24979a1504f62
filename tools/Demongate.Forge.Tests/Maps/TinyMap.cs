using System.Globalization;
using System.Text;

namespace Demongate.Forge.Tests.Maps;

/// <summary>
/// Writes a small level drawn in letters as a TMX file with XML tile data, the way a designer's
/// map would arrive: '#' rock, '.' open, '-' platform, '/' and '\' slope pairs, 'F' a flipped rock
/// tile; markers on the object layer: 'S' fixed start, '1' '2' the start pair, 'G' gate, 'a' 'b' 'c'
/// keys, 'E' enemy, '*' breakable, 'C' chest, 'T' tome, '^' spikes, '$' secret cover, 'M' merchant,
/// 'P' priest, 'O' the arena's boss, 'h'…'o' signs 341–348.
/// </summary>
public static class TinyMap
{
    static readonly Dictionary<char, int> Markers = new()
    {
        ['S'] = 326, ['1'] = 285, ['2'] = 286, ['G'] = 282, ['a'] = 297, ['b'] = 298, ['c'] = 299, ['E'] = 288,
        ['*'] = 295, ['C'] = 300, ['T'] = 303, ['^'] = 301, ['$'] = 5, ['M'] = 328, ['P'] = 332,
        ['h'] = 341, ['i'] = 342, ['j'] = 343, ['k'] = 344, ['l'] = 345, ['m'] = 346, ['n'] = 347, ['o'] = 348,
    };

    /// <summary>Writes map number <paramref name="number"/> into <paramref name="folder"/> and returns its path.</summary>
    public static string Write(string folder, int number, params string[] rows)
    {
        var path = Path.Combine(folder, $"level_{number.ToString(CultureInfo.InvariantCulture)}.tmx");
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
        '#' => 5,
        'F' => 5 | 0x8000_0000,
        '-' => 15,
        '/' => IsFirst(row, x) ? 20u : 21u,
        '\\' => IsFirst(row, x) ? 22u : 23u,
        _ => 0,
    };

    static uint ObjectOf(char letter, int number) => letter == 'O'
        ? (uint)(333 + number - 101)
        : Markers.TryGetValue(letter, out var id) ? (uint)id : 0;

    static bool IsFirst(string row, int x)
    {
        var start = x;
        while (start > 0 && row[start - 1] == row[x]) start--;
        return (x - start) % 2 == 0;
    }
}
