using Demongate.Actors;
using Demongate.Engine;
using Demongate.World;

namespace Demongate.Tests;

/// <summary>
/// Levels drawn as text, top row first, one character a cell: '#' solid (id 1), '-' one-way
/// platform (15), 'r' / 'R' lower / upper half of a rising slope (20 / 21), 'F' / 'f' upper / lower
/// half of a falling slope (22 / 23), '.' empty; on the marker layer '^' a spike (301), 'G' the exit
/// gate's lower-left tile (282), 'K' the first key marker (297), 'S' the first tutorial sign (341),
/// 'B' a breakable (295, by the die), 'C' a chest (300), 'T' a tome (303).
/// </summary>
public static class TestMaps
{
    /// <summary>Floors, steps, shelves, one-way platforms and slopes of both kinds, walled in all round.</summary>
    public static readonly string[] Mixed =
    [
        "########################################",
        "#......................................#",
        "#......................................#",
        "#....------........------.......----...#",
        "#......................................#",
        "#......................................#",
        "#.........rR###Ff.........rR#Ff........#",
        "#.......###########......#######.......#",
        "#......................................#",
        "#...------.......-----.........------..#",
        "#......................................#",
        "#......................................#",
        "#..................#####...............#",
        "#......rR####Ff....#####.......rR#Ff...#",
        "########################################",
    ];

    public static Map FromRows(params string[] rows)
    {
        var map = SceneObject.Create("Map").AddComponent<Map>();
        Paint(map, rows);
        return map;
    }

    /// <summary>Gives <paramref name="map"/> a new tile grid drawn by <paramref name="rows"/> (nothing of it is drawn on screen).</summary>
    public static void Paint(Map map, params string[] rows)
    {
        int width = rows[0].Length, height = rows.Length;
        map.tilemap = new TileMap(width, height);
        map.tilemap.AddLayer("Terrain");
        map.tilemap.AddLayer("Objects");
        map.tilemap.AddLayer("Secret");
        for (int r = 0; r < height; r++)
        {
            if (rows[r].Length != width) throw new ArgumentException("row " + r + " is " + rows[r].Length + " cells wide, not " + width);
            int row = height - 1 - r;
            for (int column = 0; column < width; column++)
            {
                var (layer, id) = Cell(rows[r][column], r, column);
                if (id > 0) map.tilemap.SetTile(column, row, layer, id - 1);
            }
        }
        map.updateDimensions();
    }

    private static (int Layer, int Id) Cell(char c, int r, int column) => c switch
    {
        '.' => (Map.TerrainLayer, 0),
        '#' => (Map.TerrainLayer, TerrainTiles.SolidTopLeft),
        '-' => (Map.TerrainLayer, TerrainTiles.PlatformMiddle),
        'r' => (Map.TerrainLayer, TerrainTiles.SlopeRisingLower),
        'R' => (Map.TerrainLayer, TerrainTiles.SlopeRisingUpper),
        'F' => (Map.TerrainLayer, TerrainTiles.SlopeFallingUpper),
        'f' => (Map.TerrainLayer, TerrainTiles.SlopeFallingLower),
        '^' => (Map.ObjectLayer, LevelMarkers.Spikes),
        'G' => (Map.ObjectLayer, LevelMarkers.Gate),
        'K' => (Map.ObjectLayer, LevelMarkers.Key1),
        'S' => (Map.ObjectLayer, LevelMarkers.FirstSign),
        'B' => (Map.ObjectLayer, LevelMarkers.Breakable),
        'C' => (Map.ObjectLayer, LevelMarkers.ChestAlways),
        'T' => (Map.ObjectLayer, LevelMarkers.TomeAlways),
        _ => throw new ArgumentException("unknown map character '" + c + "' at row " + r + ", column " + column),
    };
}
