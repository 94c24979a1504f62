/*
 * Tests how pictures get into a sprite atlas: packing rectangles onto a sheet, trimming a picture
 * round its pivot, and writing a whole library. Packing, trimming and the comparison of library
 * names stay in memory. The two tests that write take their folders from NewFolder and delete them
 * in a finally block, so a failed assertion leaves no folder behind.
 */
using Demongate.Core;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites;
using Demongate.Forge.Sprites.Effects;

namespace Demongate.Forge.Tests;

public class AtlasTests
{
    /// <summary>
    /// The name labels a failing case; the pairs are the width and height of each picture.
    /// </summary>
    public static TheoryData<string, (int, int)[]> SizeSets() => new()
    {
        { "one", [(10, 10)] },
        { "a row exactly as wide as the sheet", [(31, 8), (32, 8)] },
        { "mixed heights", [(5, 30), (40, 2), (12, 12), (12, 13), (1, 1), (60, 7), (7, 60)] },
        { "many equal", Enumerable.Repeat((15, 32), 352).ToArray() },
    };

    [Theory]
    [MemberData(nameof(SizeSets))]
    public void Packed_pictures_stay_on_the_sheet_and_never_touch(string set, (int, int)[] sizes)
    {
        var (places, width, height) = ShelfPacker.Pack(sizes);
        // Pairs places[i] with sizes[i], so the packer must answer in the order of its input,
        // whatever order it packs in.
        var boxes = sizes.Select((size, i) => (places[i].X, places[i].Y, size.Item1, size.Item2)).ToList();
        foreach (var (x, y, w, h) in boxes)
            Assert.True(x >= 0 && y >= 0 && x + w <= width && y + h <= height, $"{set}: ({x}, {y}, {w} × {h}) leaves the {width} × {height} sheet");
        for (var a = 0; a < boxes.Count; a++)
            for (var b = a + 1; b < boxes.Count; b++)
            {
                var (ax, ay, aw, ah) = boxes[a];
                var (bx, by, bw, bh) = boxes[b];
                // One axis with a full padding gap is enough. With a padding of 1, a box at x 0
                // that is 10 wide lets its neighbour start at 11 but not at 10.
                var apart = ax + aw + ShelfPacker.Padding <= bx || bx + bw + ShelfPacker.Padding <= ax ||
                            ay + ah + ShelfPacker.Padding <= by || by + bh + ShelfPacker.Padding <= ay;
                Assert.True(apart, $"{set}: pictures {a} and {b} are less than {ShelfPacker.Padding} pixel apart");
            }
    }

    [Theory]
    [InlineData(5, 7, 8, 8, 3, 1)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(15, 39, 8, 20, -7, -19)]
    public void Trimming_keeps_the_pivot_on_the_same_spot_of_the_picture(int pixelX, int pixelY, int pivotX, int pivotY, int trimmedPivotX, int trimmedPivotY)
    {
        // A single opaque pixel trims to a 1 × 1 picture, and the pivot moves by that pixel's
        // position: pivot (8, 8) less pixel (5, 7) gives (3, 1). Pivot (8, 20) less pixel (15, 39)
        // gives (-7, -19), so a pivot may lie outside its picture.
        var canvas = new Canvas(16, 40);
        canvas.Set(pixelX, pixelY, Rgba.White);
        var placed = PlacedPicture.Trimmed(canvas, pivotX, pivotY);
        Assert.Equal((1, 1), (placed.Pixels.Width, placed.Pixels.Height));
        Assert.Equal((trimmedPivotX, trimmedPivotY), (placed.PivotX, placed.PivotY));
    }

    [Fact]
    public void A_library_is_written_to_the_same_bytes_every_time()
    {
        var folders = new[] { NewFolder(), NewFolder() };
        try
        {
            // Each folder gets a build of its own, so anything that varies between builds shows up
            // in the bytes.
            foreach (var folder in folders) FxLibrary.Build(ArtLibraries.Effects).Write(new ContentOutput(folder));
            foreach (var file in new[] { "content/Sprites/fx.atlas", "content/Sprites/fx.png" })
                Assert.Equal(File.ReadAllBytes(Path.Combine(folders[0], file)), File.ReadAllBytes(Path.Combine(folders[1], file)));
        }
        finally
        {
            foreach (var folder in folders) Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The names are compared as sequences, so a missing, extra, repeated or reordered library
    /// fails.
    /// </summary>
    [Fact]
    public void Every_library_the_game_draws_from_is_painted_once() =>
        Assert.Equal(ArtLibraries.All.Select(art => art.Name), PaintedLibraries.All.Select(library => library.Art.Name));

    [Fact]
    public void A_library_that_differs_from_what_the_game_draws_is_refused_before_anything_is_written()
    {
        var folder = NewFolder();
        try
        {
            var art = new ArtLibrary("tiny") { Clips = [new("dot", 2)] };
            var painted = AtlasBuilder.Of(art, [new PaintedClip("dot", [new Canvas(1, 1)], new PixelFrame(1, 1, 0, 0))]);
            var refusal = Assert.Throws<InvalidOperationException>(() => painted.Write(new ContentOutput(folder)));
            Assert.Contains("tiny clip dot has 1 pictures; the game shows 2", refusal.Message, StringComparison.Ordinal);
            // The folder existed before the call, so finding it empty shows that the check comes
            // before the first file.
            Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static string NewFolder() => Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "forge-" + Guid.NewGuid().ToString("N"))).FullName;
}
