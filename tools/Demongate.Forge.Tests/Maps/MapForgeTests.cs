using Demongate.Forge.Maps;
using Demongate.Forge.Maps.Checking;
using Demongate.Forge.Maps.Making;
using Demongate.Forge.Maps.Tmx;
using Demongate.Forge.Tiles;
using Demongate.World;

namespace Demongate.Forge.Tests.Maps;

public class MapForgeTests
{
    static readonly MapChecker Checker = MapChecker.WithGamePhysics();

    public static TheoryData<int> SampleNumbers() => new() { 3, 41, MapNumbers.Tutorial, 105 };

    static MadeMap Make(int number) => HandMaps.All.FirstOrDefault(h => h.Number == number) is { } hand
        ? HandMapMaker.Make(hand, Checker)
        : DungeonMapMaker.Make(number, Checker);

    [Theory]
    [MemberData(nameof(SampleNumbers))]
    public void A_map_is_remade_to_the_committed_bytes(int number)
    {
        var committed = File.ReadAllText(Path.Combine(Repository.Root, "content", "Maps", MapNumbers.FileName(number)));
        Assert.Equal(committed, TmxWriter.Write(Make(number).Map));
    }

    [Fact]
    public void No_two_dungeon_maps_share_a_layout()
    {
        var layouts = Enumerable.Range(MapNumbers.FirstDungeon, MapNumbers.LastDungeon - MapNumbers.FirstDungeon + 1)
            .Select(number => TmxReader.ReadFile(Path.Combine(Repository.Root, "content", "Maps", MapNumbers.FileName(number))))
            .Select(document => $"{document.Width}x{document.Height}:" + string.Concat(document.Layers[0].Cells.Select(gid => (char)('0' + LevelMap.KindOf(TileGid.IdOf(gid))))))
            .ToList();
        Assert.Equal(layouts.Count, layouts.Distinct().Count());
    }

    [Fact]
    public void A_written_map_reads_back_cell_for_cell_with_its_flips()
    {
        var map = new LevelMap(3, 2);
        map.SetTerrain(0, 0, 5);
        map.SetTerrain(1, 0, TileLayout.DecorBarrel | TileGid.FlipHorizontal);
        map.SetTerrain(2, 1, 0xA000_0005);
        map.SetObject(1, 1, LevelMarkers.Gate);
        var document = TmxReader.Read(TmxWriter.Write(map));
        Assert.Equal(["Tiles", "Objects"], document.Layers.Select(l => l.Name));
        Assert.Equal(map.TerrainCells(), document.Layers[0].Cells);
        Assert.Equal(map.ObjectCells(), document.Layers[1].Cells);
    }

    [Fact]
    public void Xml_tiles_and_base64_read_as_the_same_cells()
    {
        string[] rows = ["#.-#", "#F.#"];
        var fromXml = TmxReader.Read(TinyMap.Tmx(7, rows));
        var map = new LevelMap(4, 2, fromXml.Layers[0].Cells, fromXml.Layers[1].Cells);
        var fromBase64 = TmxReader.Read(TmxWriter.Write(map));
        Assert.Equal(fromXml.Layers[0].Cells, fromBase64.Layers[0].Cells);
        Assert.Equal(0x8000_0005u, fromBase64.Layers[0].Cells[5]);
    }

    /// <summary>Every doorway set a single slot can need (none, low or high each side; shaft up; shaft down) has a room.</summary>
    [Fact]
    public void Every_set_of_doorways_of_a_slot_has_a_room()
    {
        var missing = new List<string>();
        foreach (var left in new[] { SideDoor.None, SideDoor.Low, SideDoor.High })
            foreach (var right in new[] { SideDoor.None, SideDoor.Low, SideDoor.High })
                foreach (var up in new[] { false, true })
                    foreach (var down in new[] { false, true })
                    {
                        var doors = new HashSet<Door>();
                        if (left != SideDoor.None) doors.Add(new Door(DoorSide.Left, 0, left == SideDoor.High));
                        if (right != SideDoor.None) doors.Add(new Door(DoorSide.Right, 0, right == SideDoor.High));
                        if (up) doors.Add(new Door(DoorSide.Up, 0));
                        if (down) doors.Add(new Door(DoorSide.Down, 0));
                        if (!RoomPieces.BothWays.Any(p => p.Across == 1 && p.Down == 1 && !p.HasSecret && doors.IsSubsetOf(p.Doors)))
                            missing.Add($"left {left}, right {right}, up {up}, down {down}");
                    }
        Assert.Empty(missing);
    }

    [Fact]
    public void A_mirrored_room_keeps_its_gate_spot_at_the_lower_left_of_the_same_space()
    {
        var stair = RoomPieces.Library.First(p => p.Name == "great stair");
        var mirrored = stair.Mirrored();
        int GateColumn(RoomPiece piece) => piece.Rows.Select(r => r.IndexOf('g')).First(i => i >= 0);
        Assert.Equal(stair.Rows[0].Length - GateRule.Size - GateColumn(stair), GateColumn(mirrored));
        Assert.Contains(new Door(DoorSide.Right, 0, High: true), stair.Doors);
        Assert.Contains(new Door(DoorSide.Left, 0, High: true), mirrored.Doors);
    }

    public static TheoryData<string, string> ThemeEntries()
    {
        var entries = new TheoryData<string, string>();
        var themes = DecorThemes.Dungeon.Concat([DecorThemes.Royal, DecorThemes.Camp]);
        foreach (var theme in themes)
        {
            // A piece may come both alone and at the end of a hanging run (the prison's chain hook): test it once.
            var placed = theme.Floor.Select(floor => (floor.Id, DecorPlacement.Floor))
                .Concat(theme.Wall.Select(wall => (wall.Id, DecorPlacement.Wall)))
                .Concat(theme.Ceiling.SelectMany(hanging => new[] { hanging.First, hanging.Middle, hanging.Last }).Select(id => (id, DecorPlacement.Ceiling)))
                .Distinct();
            foreach (var (id, placement) in placed) entries.Add(theme.Name, $"{id} {placement}");
        }
        return entries;
    }

    /// <summary>A theme only puts a decoration where the tile was drawn to go, so a floor prop never hangs from a ceiling.</summary>
    [Theory]
    [MemberData(nameof(ThemeEntries))]
    public void A_theme_places_each_decoration_where_it_belongs(string theme, string entry)
    {
        var (id, placement) = (int.Parse(entry.Split(' ')[0]), Enum.Parse<DecorPlacement>(entry.Split(' ')[1]));
        var decoration = TileLayout.Decorations.Single(d => d.Id == id);
        Assert.True(decoration.Placement == placement, $"{theme} puts {decoration.Name} on a {placement}, but it is drawn for a {decoration.Placement}");
    }
}
