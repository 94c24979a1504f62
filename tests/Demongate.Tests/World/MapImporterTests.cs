/*
 * Tests the TMX map importer, from the document text to the cells of a TileMap. Read only parses
 * and hands back the error text, which is "" on success, while ImportInto also requires success
 * and copies the layers into a tile map. Most documents are built with TmxText; the ones meant to
 * fail are partly written by hand. The later tests call MapImporter.Import with a path, to check
 * what it logs and that a failure leaves the tile map alone.
 */
using System.Text;

namespace Demongate.Tests.World;

public sealed class MapImporterTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each gets its own engine, ended
    /// by Dispose.
    /// </summary>
    private readonly TestRun run = TestRun.Engine();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Returns the importer even after a failure, so callers check the error before relying on its
    /// layers.
    /// </summary>
    private static MapImporter Read(string tmx, out string error)
    {
        var importer = new MapImporter();
        error = importer.ReadTMX(new MemoryStream(Encoding.UTF8.GetBytes(tmx)));
        return importer;
    }

    /// <summary>
    /// Without a map it starts from a 1 x 1 one, so the size seen afterwards comes from the
    /// document.
    /// </summary>
    private static TileMap ImportInto(string tmx, TileMap? map = null)
    {
        map ??= new TileMap(1, 1);
        var importer = Read(tmx, out string error);
        Assert.Equal("", error);
        importer.PopulateTilemap(map);
        return map;
    }

    /// <summary>
    /// Id 0 is an empty cell (-1) and id n is tile n - 1. The three highest bits are flips:
    /// 0x80000000 is FlipX, 0x40000000 FlipY, and 0x20000000 Rotate90 with FlipX. Combined bits
    /// toggle, so 0xA0000005 sets FlipX twice and leaves Rotate90 alone. An empty cell loses its
    /// flags, as the last case shows.
    /// </summary>
    [Theory]
    [InlineData(0u, -1, 0)]
    [InlineData(1u, 0, 0)]
    [InlineData(5u, 4, 0)]
    [InlineData(0x80000005u, 4, TileFlags.FlipX)]
    [InlineData(0x40000005u, 4, TileFlags.FlipY)]
    [InlineData(0x20000005u, 4, TileFlags.Rotate90 | TileFlags.FlipX)]
    [InlineData(0xA0000005u, 4, TileFlags.Rotate90)]
    [InlineData(0xE0000005u, 4, TileFlags.Rotate90 | TileFlags.FlipY)]
    [InlineData(0x80000000u, -1, 0)]
    public void Global_ids_become_tile_index_and_flags(uint gid, int tile, int flags)
    {
        var map = ImportInto(TmxText.Map(1, 1, ("Tiles", [gid])));
        int raw = map.GetRawTile(0, 0, 0);
        Assert.Equal(tile, TileFlags.TileOf(raw));
        Assert.Equal(flags, TileFlags.FlagsOf(raw));
    }

    [Fact]
    public void Document_top_row_lands_in_the_highest_row()
    {
        // Document row r lands in row height - 1 - r. Id 5 opens the third row, r = 2, so tile 4
        // is found at (0, 0).
        var map = ImportInto(TmxText.Map(2, 3, ("Tiles", [1, 2, 3, 4, 5, 6])));
        Assert.Equal((2, 3), (map.Width, map.Height));
        Assert.Equal(0, map.GetTile(0, 2, 0));
        Assert.Equal(1, map.GetTile(1, 2, 0));
        Assert.Equal(4, map.GetTile(0, 0, 0));
        Assert.Equal(5, map.GetTile(1, 0, 0));
    }

    [Fact]
    public void Staggered_map_is_one_wider_and_shifts_odd_document_rows_right()
    {
        // Ids 1 to 40 run row by row, so document row 1 holds 11 to 20, which are tiles 10 to 19.
        // Shifted right, they fill columns 1 to 10 and leave column 0 empty, while row 0 leaves
        // column 10 empty.
        var gids = Enumerable.Range(1, 10 * 4).Select(i => (uint)i).ToArray();
        var map = ImportInto(TmxText.Map(10, 4, "staggered", ("Tiles", gids)));
        Assert.Equal(11, map.Width);
        Assert.True(map.Staggered);
        // Document row 0 (top, even) stays; row 1 (odd) starts one column right.
        Assert.Equal(0, map.GetTile(0, 3, 0));
        Assert.Equal(-1, map.GetTile(10, 3, 0));
        Assert.Equal(-1, map.GetTile(0, 2, 0));
        Assert.Equal(10, map.GetTile(1, 2, 0));
        Assert.Equal(19, map.GetTile(10, 2, 0));
    }

    [Fact]
    public void Base64_layer_decodes_little_endian_ids()
    {
        var gids = Enumerable.Range(1, 50).Select(i => (uint)i).ToArray();
        // An id with its highest bit set checks that the four bytes are joined as an unsigned
        // number and that the layer keeps the flip bits; they are only split off when the tile map
        // is filled.
        gids[7] = 0x80000003u;
        var tmx = "<map width=\"10\" height=\"5\">" + TmxText.Layer("Tiles", 10, 5, TmxText.Base64Data(TmxText.LittleEndian(gids))) + "</map>";
        var importer = Read(tmx, out string error);
        Assert.Equal("", error);
        Assert.Equal(gids, importer.layers.Single().tiles);
    }

    [Theory]
    [InlineData(8, 2)]
    [InlineData(9, 2)]
    [InlineData(11, 2)]
    [InlineData(3, 0)]
    public void Bytes_to_ints_ignores_trailing_bytes(int byteCount, int expectedInts)
    {
        // The bytes count up from 1, so the first four, lowest byte first, give 0x04030201. Eleven
        // bytes make two numbers with three left over.
        var bytes = Enumerable.Range(1, byteCount).Select(b => (byte)b).ToArray();
        var ints = MapImporter.BytesToInts(bytes);
        Assert.Equal(expectedInts, ints.Length);
        if (expectedInts > 0) Assert.Equal(0x04030201u, ints[0]);
    }

    [Fact]
    public void Layers_match_by_name_and_unknown_names_are_added_at_the_end()
    {
        // The map already has the document's size. "Tiles" is overwritten, including its second
        // cell, which the document leaves empty; "Keep" isn't in the document and keeps its 7;
        // "Extra" is appended as layer 2.
        var map = new TileMap(2, 1);
        map.AddLayer("Tiles");
        map.AddLayer("Keep");
        map.SetTile(0, 0, 0, 9);
        map.SetTile(1, 0, 1, 7);
        ImportInto(TmxText.Map(2, 1, ("Tiles", [3, 0]), ("Extra", [0, 2])), map);
        Assert.Equal(["Tiles", "Keep", "Extra"], map.LayerDescriptions.Select(d => d.Name));
        Assert.Equal(2, map.GetTile(0, 0, 0));
        Assert.Equal(-1, map.GetTile(1, 0, 0));
        Assert.Equal(7, map.GetTile(1, 0, 1));
        Assert.Equal(1, map.GetTile(1, 0, 2));
        // Three distinct hashes show that the added layer doesn't share one with an existing
        // layer.
        Assert.Equal(3, map.LayerDescriptions.Select(d => d.Hash).Distinct().Count());
    }

    /// <summary>
    /// Pairs a document with its exact error text. The id 0x01000001 is 16777217, just one above
    /// the largest allowed.
    /// </summary>
    public static TheoryData<string, string> Failures => new()
    {
        { "<map width=\"2\" height=\"1\" orientation=\"isometric\"/>", MapImporter.OrientationErrorString },
        { "<map width=\"2\" height=\"1\">" + TmxText.Layer("Walls", 1, 1, TmxText.XmlTiles([1])) + "</map>", "Layer \"Walls\" has invalid dimensions" },
        { "<map width=\"1\" height=\"1\">" + TmxText.Layer("Tiles", 1, 1, "<data encoding=\"base64\" compression=\"zlib\">AAAA</data>") + "</map>", MapImporter.FormatErrorString },
        { "<map width=\"1\" height=\"1\">" + TmxText.Layer("Tiles", 1, 1, "<data encoding=\"base64\" compression=\"gzip\">AAAA</data>") + "</map>", MapImporter.FormatErrorString },
        { "<map width=\"1\" height=\"1\">" + TmxText.Layer("Tiles", 1, 1, "<data encoding=\"csv\">1</data>") + "</map>", MapImporter.FormatErrorString },
        { "<map width=\"3\" height=\"1\">" + TmxText.Layer("Tiles", 3, 1, TmxText.XmlTiles([1, 2])) + "</map>", "Layer \"Tiles\" has 2 cells, but the map is 3 x 1 = 3" },
        { "<map width=\"1\" height=\"1\">" + TmxText.Layer("Tiles", 1, 1, TmxText.XmlTiles([1, 2])) + "</map>", "Layer \"Tiles\" has more than 1 cells, but the map is 1 x 1 = 1" },
        { "<map width=\"2\" height=\"1\">" + TmxText.Layer("Tiles", 2, 1, TmxText.Base64Data(TmxText.LittleEndian(1))) + "</map>", "Layer \"Tiles\" has 1 cells, but the map is 2 x 1 = 2" },
        { "<map width=\"1\" height=\"1\">" + TmxText.Layer("Tiles", 1, 1, TmxText.XmlTiles([0x01000001u])) + "</map>", "Layer \"Tiles\" cell (0, 0) holds tile id 16777217, above the largest id 16777216" },
        { "<map height=\"1\"/>", "element \"map\" lacks the attribute \"width\"" },
        { "<world width=\"1\" height=\"1\"/>", "the document's root element is not \"map\"" },
        { "<map width=\"1\" height=\"1\"><layer width=\"1\" height=\"1\"/></map>", "a layer lacks the attribute \"name\"" },
        { "<map width=\"1\" height=\"1\"><layer name=\"Tiles\" width=\"1\" height=\"1\"/></map>", "layer \"Tiles\" has no data" },
        { "<map width=\"1\" height=\"1\">" + TmxText.Layer("Tiles", 1, 1, "<data><tile/></data>") + "</map>", "a tile of layer \"Tiles\" lacks the attribute \"gid\"" },
    };

    /// <summary>
    /// The limits include both ends: 1024 is accepted and 1025 refused. A staggered map is stored
    /// one column wider, so at 1024 columns it is refused with a message of its own.
    /// </summary>
    private const string SizeLimits = " is outside the limits: each side must be 1 to 1024 tiles";

    /// <summary>Sizes are refused side by side, before the orientation or any layer is looked at.</summary>
    public static TheoryData<string, string> Oversized => new()
    {
        { "<map width=\"0\" height=\"2147483647\"><layer name=\"Tiles\" width=\"0\" height=\"2147483647\"><data/></layer></map>", "map size 0 x 2147483647" + SizeLimits },
        { "<map width=\"100000\" height=\"100000\"/>", "map size 100000 x 100000" + SizeLimits },
        { "<map width=\"-2\" height=\"1\"/>", "map size -2 x 1" + SizeLimits },
        { "<map width=\"1\" height=\"0\" orientation=\"isometric\"/>", "map size 1 x 0" + SizeLimits },
        { "<map width=\"1030\" height=\"1\">" + TmxText.Layer("Tiles", 1030, 1, TmxText.Base64Data(new byte[1030 * 4])) + "</map>", "map size 1030 x 1" + SizeLimits },
        { "<map width=\"1\" height=\"1025\"/>", "map size 1 x 1025" + SizeLimits },
        { "<map width=\"1024\" height=\"2\" orientation=\"staggered\"/>", "staggered map size 1024 x 2 needs 1025 columns, more than the largest map's 1024" },
        { "<map width=\"1\" height=\"1\">" + string.Concat(Enumerable.Repeat(TmxText.Layer("L", 1, 1, TmxText.XmlTiles([1])), 17)) + "</map>", "the map has more than 16 layers" },
    };

    [Fact]
    public void Four_layers_of_1024_x_1024_are_the_most_a_map_holds()
    {
        // A cell takes 4 bytes, so one layer is 1024 * 1024 * 4 bytes of data. Four layers hold 4
        // * 1048576 = 4194304 cells, exactly the limit named in the error below.
        string fourLayers = string.Concat(Enumerable.Repeat(TmxText.Layer("L", 1024, 1024, TmxText.Base64Data(new byte[1024 * 1024 * 4])), 4));
        Assert.Equal(4, Read("<map width=\"1024\" height=\"1024\">" + fourLayers + "</map>", out string error).layers.Count);
        Assert.Equal("", error);
        // The fifth is refused before its data is read.
        Read("<map width=\"1024\" height=\"1024\">" + fourLayers + TmxText.Layer("L", 1024, 1024, "<data/>") + "</map>", out error);
        Assert.Equal("the map's 5 layers of 1024 x 1024 hold more than 4194304 cells in all", error);
    }

    /// <summary>Comments between base64 pieces split the text in thousands; joining them must cost in proportion to the file.</summary>
    [Fact]
    public void Base64_split_into_many_pieces_is_read_with_work_in_proportion_to_the_file()
    {
        // The 16384 ids make 65536 bytes, which become 87384 base64 characters.
        var gids = Enumerable.Range(0, 256 * 64).Select(i => (uint)(i % 7)).ToArray();
        string base64 = Convert.ToBase64String(TmxText.LittleEndian(gids));
        var pieces = new System.Text.StringBuilder("<data encoding=\"base64\">");
        // Cuts the text into 21846 pieces of four, separated in turn by a comment and an empty
        // CDATA section. Base64 length is a multiple of 4, so the last piece is complete.
        for (int i = 0; i < base64.Length; i += 4) pieces.Append(base64, i, 4).Append(i % 8 == 0 ? "<!---->" : "<![CDATA[]]>");
        string tmx = "<map width=\"256\" height=\"64\">" + TmxText.Layer("Tiles", 256, 64, pieces.Append("</data>").ToString()) + "</map>";
        // Allocated bytes are measured instead of time, so the result doesn't depend on the
        // machine's speed.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var importer = Read(tmx, out string error);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal("", error);
        Assert.Equal(gids, importer.layers.Single().tiles);
        // The document has about 295,000 characters, which allows about 5.9 MB. Joining the pieces
        // by copying a growing string would allocate nearly 2 GB.
        Assert.InRange(allocated, 0, 20L * tmx.Length);
    }

    /// <summary>
    /// Both tables are compared with the whole message, so rewording an importer error means
    /// changing the tables too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Oversized))]
    [MemberData(nameof(Failures))]
    public void Bad_documents_fail_with_a_message(string tmx, string message)
    {
        Read(tmx, out string error);
        Assert.Equal(message, error);
    }

    /// <summary>
    /// These cover a width that isn't a number, a negative id, broken base64, a cut-off document
    /// and a document type declaration. The wording isn't the importer's own, so the test only asks
    /// for some message.
    /// </summary>
    [Theory]
    [InlineData("<map width=\"wide\" height=\"1\"/>")]
    [InlineData("<map width=\"1\" height=\"1\">" + "<layer name=\"Tiles\" width=\"1\" height=\"1\"><data><tile gid=\"-1\"/></data></layer></map>")]
    [InlineData("<map width=\"1\" height=\"1\"><layer name=\"Tiles\" width=\"1\" height=\"1\"><data encoding=\"base64\">!!!</data></layer></map>")]
    [InlineData("<map width=\"1\"")]
    [InlineData("<!DOCTYPE map [<!ENTITY big \"x\">]><map width=\"1\" height=\"1\"/>")]
    public void Unreadable_documents_fail_with_the_reader_s_message(string tmx)
    {
        Read(tmx, out string error);
        Assert.NotEqual("", error);
    }

    [Fact]
    public void Zlib_layers_log_that_zlib_is_not_enabled()
    {
        // The returned error is the general format message; the log is where zlib is named as the
        // cause.
        Read("<map width=\"1\" height=\"1\">" + TmxText.Layer("Tiles", 1, 1, "<data encoding=\"base64\" compression=\"zlib\">AAAA</data>") + "</map>", out _);
        Assert.Contains("Error!! ZLib not enabled!", Log.Recent);
    }

    [Fact]
    public void A_failed_import_is_logged_and_leaves_the_tile_map_as_it_was()
    {
        var map = new TileMap(3, 2);
        map.AddLayer("Tiles");
        map.SetTile(2, 1, 0, 6);
        Assert.False(MapImporter.Import(map, "Maps/no_such_map.tmx"));
        // The logged warning has the path, a blank line and then the reason, hence the two line
        // feeds.
        Assert.Contains(Log.Recent, line => line.StartsWith("warning: Tilemap failed to import: Maps/no_such_map.tmx\n\n", StringComparison.Ordinal));
        Assert.Equal((3, 2), (map.Width, map.Height));
        // The tile set beforehand is still there, so a failed import neither resizes nor clears
        // the map.
        Assert.Equal(6, map.GetTile(2, 1, 0));
    }

    [Fact]
    public void An_empty_path_fails_without_a_word()
    {
        // An empty path counts as a failure but must add nothing to the log, unlike the missing
        // file above.
        int before = Log.Recent.Count;
        Assert.False(MapImporter.Import(new TileMap(1, 1), ""));
        Assert.Equal(before, Log.Recent.Count);
    }
}
