/*
 * Tests tile storage and the meshes built from it. SetTile changes cells only; Build then brings
 * the render objects up to date, with one QuadMesh for a chunk that holds tiles. Most drawing
 * tests go through DrawnMap, which supplies the render root, layer and sheet, and read the result
 * back with Chunks. A cell is one integer holding the tile index and its turn flags, and -1 means
 * no tile.
 */
namespace Demongate.Tests.Engine;

public sealed class TileMapTests : IDisposable
{
    private readonly TestRun run = TestRun.Engine();

    public void Dispose() => run.Dispose();

    /// <summary>A 4 × 4 tile sheet of 32-pixel cells: tile indices 0–15 have pictures.</summary>
    private static TileSheet Sheet() => new(Texture.Generated("sheet", 128, 128));

    /// <summary>
    /// The default chunk is 2×2 cells of 32 pixels, so neighbouring chunks lie 64 pixels apart.
    /// </summary>
    private static TileMap DrawnMap(int width, int height, int chunk = 2)
    {
        var map = new TileMap(width, height, 32, chunk, chunk) { RenderRoot = SceneObject.Create("Root") };
        map.AddLayer("Tiles");
        map.SetSheet(Sheet());
        return map;
    }

    private static List<QuadMesh> Chunks(TileMap map, int layer)
    {
        var meshes = new List<QuadMesh>();
        // RenderObject may be null, in which case the list stays empty.
        map.RenderObject(layer)?.GetComponentsInChildren(meshes);
        return meshes;
    }

    [Fact]
    public void Resize_keeps_the_overlapping_cells_and_corner_colours()
    {
        var map = new TileMap(4, 3);
        map.AddLayer("Tiles");
        map.SetTile(1, 1, 0, 5);
        map.SetTileFlags(1, 1, 0, TileFlags.FlipY);
        map.SetTile(3, 2, 0, 6);
        map.ColorChannel.SetColor(2, 2, Color.Red);
        map.ColorChannel.SetColor(4, 3, Color.Green);

        // Shrinks the width and grows the height at once, and changes the chunk size. Column 3 is
        // cut off, so the tile at (3, 2) and the colour at (4, 3) go.
        map.Resize(2, 5, 8, 8);

        Assert.Equal((2, 5), (map.Width, map.Height));
        Assert.Equal(5 | TileFlags.FlipY, map.GetRawTile(1, 1, 0));
        Assert.Equal(-1, map.GetTile(1, 2, 0));
        // Colours sit on cell corners, one more than the cells each way: 2×5 cells have 3×6
        // corners. Corner (2, 2) is therefore still inside, on the new right edge.
        Assert.Equal((3, 6), (map.ColorChannel.Width, map.ColorChannel.Height));
        Assert.Equal(Color.Red, map.ColorChannel.GetColor(2, 2));
        Assert.Equal(8, map.Layer(0).ChunkWidth);
    }

    [Fact]
    public void A_layer_without_tiles_compacts_to_nothing()
    {
        var layer = new TileMapLayer(3, 3);
        layer.SetTile(1, 1, 4);
        Assert.False(layer.IsEmpty);
        layer.SetTile(1, 1, -1);
        // Clearing the last tile and then optimizing must leave the layer empty, yet its cells
        // still read as -1.
        layer.Optimize();
        Assert.True(layer.IsEmpty);
        Assert.Equal(-1, layer.GetRawTile(1, 1));
    }

    [Fact]
    public void Build_makes_one_mesh_per_chunk_that_has_tiles()
    {
        var map = DrawnMap(4, 4);
        map.SetTile(0, 0, 0, 1);
        map.SetTile(3, 3, 0, 2);
        map.ForceBuild();

        var renderObject = map.RenderObject(0)!;
        Assert.Equal("Tiles", renderObject.Name);
        var chunks = Chunks(map, 0);
        Assert.Equal(2, chunks.Count);
        Assert.All(chunks, c => Assert.Equal(1, c.QuadCount));
        // Cell (3, 3) falls in chunk (1, 1), placed at 64, 64, and is cell 1 within it, so X is
        // 32. Tile 2 is in the sheet's third column, so SourceX is 64.
        Assert.Contains(chunks, c => c.SceneObject.LocalPosition == new Vec3(64, 64, 0) && c.Quads[0].X == 32 && c.Quads[0].SourceX == 64);
    }

    [Fact]
    public void Quads_carry_the_cell_s_flags_and_tiles_without_a_picture_are_skipped()
    {
        // A chunk of 4 is wider than the map, so all cells share one mesh and Single holds.
        var map = DrawnMap(3, 1, chunk: 4);
        map.Layer(0).SetRawTile(0, 0, 5 | TileFlags.FlipX | TileFlags.Rotate90);
        map.Layer(0).SetRawTile(1, 0, 6 | TileFlags.FlipY);
        // Index 16 is the first past the sheet's 0 to 15. In the quads below, tile 5 is column 1,
        // row 1, hence source 32, 32.
        map.SetTile(2, 0, 0, 16);
        map.ForceBuild();

        var quads = Chunks(map, 0).Single().Quads.ToArray();
        Assert.Equal(2, quads.Length);
        Assert.True(quads[0] is { FlipX: true, FlipY: false, Rotate90: true, SourceX: 32, SourceY: 32 });
        Assert.True(quads[1] is { FlipX: false, FlipY: true, Rotate90: false, SourceX: 64, SourceY: 32 });
    }

    [Fact]
    public void Build_rebuilds_only_changed_chunks_until_the_sheet_changes()
    {
        var map = DrawnMap(4, 2);
        map.SetTile(0, 0, 0, 1);
        map.SetTile(2, 0, 0, 1);
        map.Build();
        var chunks = Chunks(map, 0).OrderBy(c => c.SceneObject.LocalPosition.X).ToArray();
        int left = chunks[0].Version, right = chunks[1].Version;

        // Nothing has changed here, so this build must not raise a version; the check for right +
        // 1 below would otherwise see 2 more.
        map.Build();
        map.SetTile(3, 1, 0, 2);
        map.Build();
        Assert.Equal(left, chunks[0].Version);
        Assert.Equal(right + 1, chunks[1].Version);
        Assert.Equal(2, chunks[1].QuadCount);

        // A new sheet makes the old quads' source positions unreliable, so even unchanged chunks
        // are destroyed and made again.
        map.SetSheet(Sheet());
        map.Build();
        Assert.True(chunks[0].SceneObject.IsDestroyed);
        Assert.Equal(2, Chunks(map, 0).Count);
    }

    [Fact]
    public void Layer_colour_reaches_every_chunk_and_chunks_made_later()
    {
        var map = DrawnMap(4, 2);
        map.SetTile(0, 0, 0, 1);
        map.Build();
        var tint = Color.White.WithAlpha(0.5f);
        map.SetRenderColor(map.RenderObject(0)!, tint);
        // This cell lies in a chunk that did not exist when the tint was set, so the layer has to
        // remember the colour for it.
        map.SetTile(3, 0, 0, 1);
        map.Build();
        Assert.Equal(2, Chunks(map, 0).Count);
        Assert.All(Chunks(map, 0), c => Assert.Equal(tint, c.Color));
    }

    [Fact]
    public void Destroying_render_objects_takes_them_away_at_once()
    {
        var map = DrawnMap(2, 2);
        map.SetTile(0, 0, 0, 1);
        map.Build();
        var renderObject = map.RenderObject(0)!;
        map.DestroyRenderObjects();
        Assert.True(renderObject.IsDestroyed);
        Assert.Empty(map.RenderRoot!.Children);
        // The tiles outlive their render objects, so a build brings the picture back.
        map.Build();
        Assert.Single(Chunks(map, 0));
    }
}
