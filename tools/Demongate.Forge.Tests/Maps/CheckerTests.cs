/*
 * Tests the map checker on small dungeons drawn as text, on hand-written TMX and on the maps in
 * the content folder. Most cases start from GoodDungeon, which passes, and change just enough to
 * break one named rule. Check writes the rows to a map file in the test's own folder and returns
 * the faults the checker finds there. The last test runs the whole command and reads what it
 * prints.
 */
using Demongate.Forge.Maps.Checking;

namespace Demongate.Forge.Tests.Maps;

/// <summary>
/// Positions in these maps are (x, y) in tiles from 0 at the top left, so GoodDungeon[9][3] is tile
/// (3, 9), the start marked '1'.
/// </summary>
public sealed class CheckerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has an empty folder of its own and
    /// map files with the same name cannot collide. Dispose removes it with everything inside.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("maps-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    /// <summary>A small dungeon that keeps every rule: the hall, a ledge, the keys spread out, the gate at the end.</summary>
    static readonly string[] GoodDungeon =
    [
        "####################################",
        "####################################",
        "#..................................#",
        "#..................................#",
        "#..................................#",
        "#..................................#",
        "#.................b................#",
        "#.............#########............#",
        "#.............#########............#",
        "#.a1..2.E.....#########.......G...c#",
        "####################################",
        "####################################",
    ];

    /// <summary>
    /// The number goes into the file name, as in level_8.tmx, and cases pass the one that suits
    /// their map: 7 for dungeons, 200 for the signs, 104 and 105 for the boss arenas.
    /// </summary>
    IReadOnlyList<MapFault> Check(int number, params string[] rows) =>
        MapChecker.WithGamePhysics().CheckFile(TinyMap.Write(folder, number, rows), "tiny").Faults;

    [Fact]
    public void Every_committed_map_is_playable()
    {
        var maps = Path.Combine(Repository.Root, "content", "Maps");
        var results = CheckCommand.CheckAll([.. CheckCommand.MapFiles(maps)]);
        // The count is checked first, because a missing map would otherwise go unnoticed: the line
        // below only sees maps that were found.
        Assert.Equal(80, results.Count);
        Assert.Empty(results.Where(r => !r.Playable).Select(r => r.Summary()));
    }

    [Fact]
    public void A_small_dungeon_that_keeps_the_rules_passes()
    {
        var faults = Check(7, GoodDungeon);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Each case gives the rule that must report, part of its message, the map number and the rows.
    /// Replacing (18, 6) with '.' erases the only 'b', so the map has 0 markers for key 298. The
    /// keys stand at columns 2, 18 and 34, 16 apart; moving 'c' to column 10 leaves it 8 from both
    /// others, under the 15 required.
    /// </summary>
    public static TheoryData<string, string, int, string[]> BrokenMaps() => new()
    {
        { "size", "maps are 20 to 80 wide", 7, Widened(GoodDungeon, 50) },
        { "enclosure", "the left edge is open", 7, Replace(GoodDungeon, 0, 4, '.') },
        { "tiles", "flip only decorations", 7, Replace(GoodDungeon, 5, 10, 'F') },
        { "contents", "has 0 key markers 298", 7, Replace(GoodDungeon, 18, 6, '.') },
        { "markers", "key 298 is not right above a floor", 7, Replace(Replace(GoodDungeon, 18, 6, '.'), 18, 3, 'b') },
        { "keys", "keep keys 15 apart", 7, Replace(Replace(GoodDungeon, 34, 9, '.'), 10, 9, 'c') },
        { "gate", "the gate needs 4 × 4 clear tiles", 7, Replace(GoodDungeon, 32, 6, '#') },
        { "steps", "a 2-tile climb needs 4 tiles clear", 7, Steps() },
        { "gaps", "a jump over a 8-tile chasm to a floor 0 higher; the hero clears at most 6 at tile (2, 9)", 7, Chasm() },
        { "passages", "this pit is 1 tile wide", 7, Replace(GoodDungeon, 10, 10, '.') },
        { "secrets", "holds no chest 300 or tome 303", 7, Replace(Replace(GoodDungeon, 4, 3, '$'), 5, 3, '$') },
        { "reach", "key 298 cannot be reached from start 285 at (3, 9) at tile (18, 5)", 7, HighLedge() },
        { "trap", "neither start 285", 7, Pit() },
        { "signs", "sign 342 stands left of sign 341", 200, Signs() },
        { "arena", "nothing may roof them", 105, DragonUnderRoof() },
        { "arena", "a hero standing 96 pixels over the stone golem's floor is inside its body", 104, GolemUnderLedge() },
    };

    [Theory]
    [MemberData(nameof(BrokenMaps))]
    public void A_map_that_breaks_a_rule_fails_with_where_and_why(string rule, string text, int number, string[] rows)
    {
        var faults = Check(number, rows);
        // One change may break several rules, so the expected fault only has to be among those
        // found. A failure prints them all.
        Assert.True(faults.Any(fault => fault.Rule == rule && fault.ToString().Contains(text, StringComparison.Ordinal)), string.Join("\n", faults));
    }

    [Fact]
    public void A_map_with_a_way_out_over_its_top_lets_the_hero_escape()
    {
        // Two new rows replace the top two, so the map stays 12 high but its top row is open
        // between the walls.
        string[] rows =
        [
            "#..................................#",
            "#.............#########............#",
            .. GoodDungeon[2..],
        ];
        // Swapping the first letter of each row for '.' takes away the whole left wall and keeps
        // the width.
        var faults = Check(7, [.. rows.Select(r => "." + r[1..])]);
        Assert.Contains(faults, fault => fault.Rule == "escape");
    }

    /// <summary>Tiled adds ids, editor settings, properties and object layers; the game reads past them, and so does the checker.</summary>
    [Fact]
    public void A_map_saved_by_the_editor_with_its_extras_still_checks()
    {
        // Replace leaves the text as it is when nothing matches, so these patterns must follow
        // what TinyMap.Tmx writes. If its spacing or attribute order changes, the extras silently
        // drop out and the test proves nothing.
        var text = TinyMap.Tmx(7, GoodDungeon)
            .Replace("<map ", "<map version=\"1.10\" tiledversion=\"1.10.2\" renderorder=\"right-down\" infinite=\"0\" nextlayerid=\"4\" nextobjectid=\"2\" ")
            .Replace(" <tileset ", " <editorsettings><export target=\"level.tmx\" format=\"tmx\"/></editorsettings>\n <properties><property name=\"note\" value=\"moved the gate\"/></properties>\n <tileset ")
            .Replace("<layer name=\"Tiles\"", "<layer id=\"1\" name=\"Tiles\" opacity=\"0.8\"")
            .Replace("</map>", " <objectgroup id=\"3\" name=\"notes\"><object id=\"1\" x=\"10\" y=\"10\"/></objectgroup>\n</map>");
        var path = Path.Combine(folder, "level_7.tmx");
        File.WriteAllText(path, text);
        Assert.Empty(MapChecker.WithGamePhysics().CheckFile(path, "level_7.tmx").Faults);
    }

    /// <summary>
    /// Each case is a 2 × 1 map, so a layer needs two cells, and the text its fault must contain.
    /// Tiles are counted from 0, so the second tile, which lacks a gid, is reported as tile 1.
    /// </summary>
    public static TheoryData<string, string> UnreadableFiles() => new()
    {
        { "<map width=\"2\" height=\"1\" tilewidth=\"32\" tileheight=\"32\"><tileset firstgid=\"1\"/><layer name=\"Tiles\" width=\"2\" height=\"1\"><data encoding=\"csv\">1,1</data></layer></map>", "stored as csv" },
        { "<map width=\"2\" height=\"1\" tilewidth=\"32\" tileheight=\"32\"><tileset firstgid=\"1\"/><layer name=\"Tiles\" width=\"2\" height=\"1\"><data encoding=\"base64\" compression=\"zlib\">eJw=</data></layer></map>", "zlib-compressed" },
        { "<map width=\"2\" height=\"1\" tilewidth=\"32\" tileheight=\"32\"><tileset firstgid=\"1\"/><layer name=\"Tiles\" width=\"2\" height=\"1\"><data><tile gid=\"1\"/><tile/></data></layer></map>", "tile 1 has no gid" },
        { "<map width=\"2\" height=\"1\" tilewidth=\"32\" tileheight=\"32\"><tileset firstgid=\"1\"/><layer name=\"Tiles\" width=\"2\" height=\"1\"><data><tile gid=\"1\"/></data></layer></map>", "has 1 cells" },
        { "<map width=\"2\" height=\"1\" tilewidth=\"32\" tileheight=\"32\"><tileset firstgid=\"1\"/><layer name=\"Ground\" width=\"2\" height=\"1\"><data><tile gid=\"1\"/><tile gid=\"1\"/></data></layer></map>", "exactly \"Tiles\" then \"Objects\"" },
        { "<map width=\"2\" height=\"1\" tilewidth=\"32\" tileheight=\"32\"><layer name=\"Tiles\" width=\"2\" height=\"1\"><data>", "not well-formed" },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void A_file_the_game_cannot_import_is_a_format_fault(string text, string expected)
    {
        var path = Path.Combine(folder, "level_9.tmx");
        File.WriteAllText(path, text);
        // A file that cannot be read must give this one fault and no others from the rules on
        // playability.
        var fault = Assert.Single(MapChecker.WithGamePhysics().CheckFile(path, "level_9.tmx").Faults);
        Assert.Equal("format", fault.Rule);
        Assert.Contains(expected, fault.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_command_prints_a_line_per_failing_map_and_the_totals()
    {
        TinyMap.Write(folder, 7, GoodDungeon);
        TinyMap.Write(folder, 8, Pit());
        var output = new StringWriter();
        // Console.Out is shared by the whole process, so it is put back in the finally block;
        // otherwise later output would end up in this writer.
        var previous = Console.Out;
        Console.SetOut(output);
        try
        {
            // The command returns 1 here because one of the two maps fails.
            Assert.Equal(1, CheckCommand.Run([folder]));
        }
        finally
        {
            Console.SetOut(previous);
        }
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The playable map gets no line of its own: one line is for the failing map and one for
        // the totals.
        Assert.Equal(2, lines.Length);
        // Pit drops the top row of GoodDungeon, so the start moves from (3, 9) to (3, 8). Nine
        // rows then stand above a shaft in columns 9 to 12 and rows 9 to 13, which makes (9, 13)
        // its bottom left tile.
        Assert.StartsWith($"{folder}/level_8.tmx: trap: neither start 285 at (3, 8) nor the gate can be reached again from here", lines[0]);
        Assert.EndsWith("at tile (9, 13) (and 1 more)", lines[0]);
        Assert.Equal("2 maps checked, 1 playable", lines[1].Trim());
    }

    /// <summary>A 2-tile step under a ceiling only three tiles above the take-off floor.</summary>
    static string[] Steps()
    {
        // Column 12 is filled in rows 8 and 9, making a step 2 tiles high on the floor at row 10.
        var rows = Replace(GoodDungeon, 12, 8, '#');
        rows = Replace(rows, 12, 9, '#');
        // A ceiling at row 6 over columns 10 and 11 leaves rows 7, 8 and 9 clear at the take-off,
        // one short of the 4 the rule asks for.
        return Replace(Replace(rows, 11, 6, '#'), 10, 6, '#');
    }

    /// <summary>The middle key on a block four tiles high with nothing to climb by.</summary>
    static string[] HighLedge() =>
    [
        .. GoodDungeon[..5],
        "#.................b................#",
        "#.............#########............#",
        .. GoodDungeon[7..],
    ];

    /// <summary>A chasm eight tiles wide and too deep to climb out of, right after the start.</summary>
    static string[] Chasm() =>
    [
        .. GoodDungeon[..9],
        "#a1........2E.#########.......G...c#",
        .. Enumerable.Repeat("###........#########################", 5),
        "####################################",
    ];

    /// <summary>A shaft five tiles deep in the floor: the hero falls in and cannot jump out.</summary>
    static string[] Pit() =>
    [
        .. GoodDungeon[1..10],
        .. Enumerable.Repeat("#########....#######################", 5),
        "####################################",
    ];

    /// <summary>The last key in a nook one tile high at the map's right edge: jumping there, the game pushes the hero through the wall and out.</summary>
    static string[] Signs() =>
    [
        "####################################",
        "#..................................#",
        "#..................................#",
        "#..................................#",
        "#..................................#",
        "#..................................#",
        "#..................................#",
        "#..................................#",
        "#..................................#",
        "#.S.i..h.j.k.l.m.n.o..a.b.c...G....#",
        "####################################",
        "####################################",
    ];

    /// <summary>The dragon's lair with a roof over the columns its fireballs fall through.</summary>
    static string[] DragonUnderRoof() =>
    [
        "####################################",
        "####################################",
        .. Enumerable.Repeat("#..................................#", 7),
        "#G...S..................O..........#",
        .. Enumerable.Repeat("####################################", 4),
    ];

    /// <summary>A golem's hall with a platform three tiles up: the golem is taller than that.</summary>
    static string[] GolemUnderLedge() =>
    [
        .. Enumerable.Repeat(new string('#', 44), 2),
        .. Enumerable.Repeat("#" + new string('.', 42) + "#", 6),
        "#.......----" + new string('.', 31) + "#",
        "#" + new string('.', 42) + "#",
        "#..S" + new string('.', 24) + "O" + new string('.', 10) + "G...#",
        .. Enumerable.Repeat(new string('#', 44), 3),
    ];

    /// <summary>
    /// Works on a copy of the array, because GoodDungeon is shared by all cases and must stay
    /// intact. The row keeps its length, and calls can be nested to make several changes.
    /// </summary>
    static string[] Replace(string[] rows, int x, int y, char letter)
    {
        var copy = (string[])rows.Clone();
        copy[y] = copy[y][..x] + letter + copy[y][(x + 1)..];
        return copy;
    }

    /// <summary>
    /// Repeats the letter before the right wall, so the wall stays at the edge: 36 columns and 50
    /// more make 86, over the limit of 80. In the row that ends in 'c' this repeats the key marker
    /// as well.
    /// </summary>
    static string[] Widened(string[] rows, int extra) =>
        [.. rows.Select(row => row[..^1] + new string(row[^2], extra) + row[^1])];
}
