/*
 * Fills a 4096×4096 page with a fixed list of sheets and then random pictures, checking bounds,
 * overlap and how full the page gets.
 */
namespace Demongate.Tests.Engine;

public class SkylinePackerTests
{
    private static readonly (int Width, int Height)[] Sheets =
    [
        (1028, 772), (516, 708), (2052, 1077), (132, 39), (516, 358), (516, 442), (516, 186), (1028, 949),
        (132, 45), (516, 422), (2052, 551), (516, 190), (132, 70), (1028, 385), (2052, 756), (1028, 290),
    ];

    [Fact]
    public void Pictures_placed_on_a_page_stay_inside_it_and_never_overlap_until_it_is_full()
    {
        var packer = new SkylinePacker(4096, 4096);
        var placed = new List<(int X, int Y, int Width, int Height)>();
        var random = new Random(7);
        // The sheets come first, so a refusal at an index below Sheets.Length fails the test.
        // ToList draws the random sizes, 1 to 299, once.
        var wanted = Sheets.Concat(Enumerable.Range(0, 400).Select(_ => (random.Next(1, 300), random.Next(1, 300)))).ToList();
        int refused = 0;
        for (int i = 0; i < wanted.Count; i++)
        {
            var (w, h) = wanted[i];
            if (!packer.TryPlace(w, h, out int x, out int y))
            {
                Assert.True(i >= Sheets.Length, "one level's sheets share a page");
                refused++;
                // A refusal does not end the run, since a smaller picture later may still fit.
                continue;
            }
            Assert.InRange(x, 0, 4096 - w);
            Assert.InRange(y, 0, 4096 - h);
            // The strict comparisons let pictures share an edge: one at x 0 with width 10 and
            // another at x 10 do not overlap.
            foreach (var o in placed)
                Assert.False(x < o.X + o.Width && o.X < x + w && y < o.Y + o.Height && o.Y < y + h, $"{w}×{h} at {x},{y} overlaps {o}");
            placed.Add((x, y, w, h));
        }
        Assert.True(refused > 0, "the page never filled up");
        Assert.True(placed.Sum(p => (long)p.Width * p.Height) > 4096L * 4096 * 3 / 4, "the page is used well before it refuses a picture");
    }

    /// <summary>
    /// One pixel too wide, one pixel too tall, and an empty picture.
    /// </summary>
    [Theory]
    [InlineData(4097, 10)]
    [InlineData(10, 4097)]
    [InlineData(0, 10)]
    public void A_picture_that_cannot_fit_is_refused(int width, int height)
    {
        Assert.False(new SkylinePacker(4096, 4096).TryPlace(width, height, out _, out _));
    }
}
