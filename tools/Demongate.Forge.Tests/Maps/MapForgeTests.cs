/*
 * Guards the committed map files and the TMX code that reads and writes them. Sample maps are made
 * anew from their number and compared with the files under content/Maps, so a change to a maker
 * that alters one of them fails here until its file is written again. Other tests send small maps
 * through TmxWriter and TmxReader, or check the decorations each theme names against their
 * placement in TileLayout.
 */
using Demongate.Forge.Maps;
using Demongate.Forge.Maps.Checking;
using Demongate.Forge.Maps.Making;
using Demongate.Forge.Maps.Tmx;
using Demongate.Forge.Tiles;
using Demongate.World;

namespace Demongate.Forge.Tests.Maps;

public class MapForgeTests
{
    /// <summary>
    /// Static because xUnit makes a new instance of the class for each case; one checker serves
    /// them all.
    /// </summary>
    static readonly MapChecker Checker = MapChecker.WithGamePhysics();

    public static TheoryData<int> SampleNumbers() => new() { 3, 41, MapNumbers.Tutorial, 105 };

    /// <summary>
    /// A number with a hand-drawn map takes that one; the dungeon maker gets the rest.
    /// </summary>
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
        // The key is the size and one character per terrain cell for its collision kind, so maps
        // that differ only in pictures, flips or markers count as the same layout. The + 1 keeps
        // the last dungeon in the range.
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
        // Id 5 with bits 31 and 29 set, the horizontal and diagonal flips of TMX.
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
        // Index 5 is row 1, column 1 of a map 4 wide: the 'F'. Its flip is checked by value, since
        // the comparison above would also pass if both readings lost it.
        Assert.Equal(0x8000_0005u, fromBase64.Layers[0].Cells[5]);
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
        // Single also fails an id that is no decoration at all.
        var decoration = TileLayout.Decorations.Single(d => d.Id == id);
        Assert.True(decoration.Placement == placement, $"{theme} puts {decoration.Name} on a {placement}, but it is drawn for a {decoration.Placement}");
    }
}
