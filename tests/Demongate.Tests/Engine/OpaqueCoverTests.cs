using Demongate.Engine;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Demongate.Tests.Engine;

/// <summary>A sprite drawn before solid ground skips the rows the ground hides, and only those.</summary>
public class OpaqueCoverTests
{
    private const int Tile = 32;

    /// <summary>A sheet of two tiles: the first opaque everywhere, the second with one pixel a shade short of opaque.</summary>
    private static OpaqueMask Sheet()
    {
        var rgba = new byte[2 * Tile * Tile * 4];
        for (int i = 3; i < rgba.Length; i += 4) rgba[i] = 255;
        rgba[(5 * 2 * Tile + Tile + 7) * 4 + 3] = 254;
        return new OpaqueMask(2 * Tile, Tile, rgba);
    }

    private static QuadMesh.Quad At(int column, int row, int sourceTile) => new()
    {
        X = column * Tile, Y = row * Tile, Width = Tile, Height = Tile,
        SourceX = sourceTile * Tile, SourceWidth = Tile, SourceHeight = Tile,
    };

    public static TheoryData<string, int[], int[]> Rows => new()
    {
        // Columns of the bottom row and the tile each shows (0 opaque, 1 translucent); the opaque areas' left and right edges.
        { "a full row", [0, 1, 2, 3], [0, 0, 0, 0] },
        { "a gap between tiles", [0, 1, 3], [0, 0, 0] },
        { "a translucent tile", [0, 1, 2, 3], [0, 1, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Only_opaque_tiles_edge_to_edge_make_an_opaque_area(string row, int[] columns, int[] tiles)
    {
        var quads = columns.Select((c, i) => At(c, 0, tiles[i])).ToArray();
        var box = (Left: 0, Bottom: 0, Width: 4 * Tile, Height: Tile);
        var found = new XnaRectangle[8];
        int count = ChunkBands.FindOpaque(quads, new XnaRectangle(0, 0, box.Width, box.Height), box, Sheet(), found);
        var expected = row switch
        {
            "a full row" => new[] { new XnaRectangle(0, 0, 4 * Tile, Tile) },
            "a gap between tiles" => [new XnaRectangle(0, 0, 2 * Tile, Tile), new XnaRectangle(3 * Tile, 0, Tile, Tile)],
            _ => [new XnaRectangle(0, 0, Tile, Tile), new XnaRectangle(2 * Tile, 0, 2 * Tile, Tile)],
        };
        Assert.Equal(expected, found[..count]);
        Assert.Equal(0, ChunkBands.FindOpaque(quads, new XnaRectangle(0, 0, box.Width, box.Height), box, null, found));
    }

    [Fact]
    public void A_sprite_loses_only_the_rows_an_opaque_area_drawn_after_it_hides_across_its_whole_width()
    {
        var cover = new OpaqueCover();
        // Ground in two chunks side by side, drawn as items 3 and 4, from row 200 to the bottom of a 480 × 320 screen.
        cover.Add(0, 200, 256, 320, 3);
        cover.Add(256, 192, 480, 320, 4);

        Assert.False(cover.Clip(0, 0, 480, 0, 1, 320, out int top, out int bottom));
        Assert.Equal((0, 120), (top, bottom));
        // Scaled twice: only the picture rows wholly under the ground go (the one across row 200 stays).
        cover.Clip(0, 0, 480, -1, 2, 160, out top, out bottom);
        Assert.Equal((0, 59), (top, bottom));
        // Wider than the ground, or drawn after it: nothing is cut.
        cover.Clip(0, -1, 480, 0, 1, 320, out top, out bottom);
        Assert.Equal((0, 0), (top, bottom));
        cover.Clip(3, 0, 480, 0, 1, 320, out top, out bottom);
        Assert.Equal((0, 0), (top, bottom));
        // Drawn between the two chunks: only the second hides it, over its own width.
        cover.Clip(3, 300, 400, 100, 1, 150, out top, out bottom);
        Assert.Equal((0, 58), (top, bottom));
        // Wholly under the ground: not drawn at all; reaching above it from inside: its top stays.
        Assert.True(cover.Clip(0, 10, 40, 250, 1, 40, out _, out _));
        cover.Clip(0, 10, 40, 150, 1, 100, out top, out bottom);
        Assert.Equal((0, 50), (top, bottom));
    }
}
