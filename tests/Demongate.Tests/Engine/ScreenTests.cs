/*
 * Checks the fitting of a scaled virtual screen into a window, and where flips and quarter turns
 * send the corners of a tile picture.
 */
namespace Demongate.Tests.Engine;

public class ScreenTests
{
    /// <summary>
    /// Traced for 1920×1080: 320 × 1920 / 1080 rounds to 569 wide, 1080 / 320 leaves scale 3, and
    /// the spare 213 and 120 pixels halve to 106 and 60. A 640×960 window would give 213, so the
    /// minimum of 480 applies.
    /// </summary>
    [Theory]
    [InlineData(960, 640, 480, 2, 0, 0)]
    [InlineData(1920, 1080, 569, 3, 106, 60)]
    [InlineData(800, 480, 533, 1, 133, 80)]
    [InlineData(640, 960, 480, 1, 80, 320)]
    [InlineData(2560, 1600, 512, 5, 0, 0)]
    public void The_virtual_screen_is_320_tall_at_least_480_wide_and_scaled_by_a_whole_number(
        int windowW, int windowH, int width, int scale, int offsetX, int offsetY)
    {
        var screen = new Screen();
        screen.Resize(windowW, windowH);
        Assert.Equal((width, 320, scale, offsetX, offsetY), (screen.Width, screen.Height, screen.Scale, screen.OffsetX, screen.OffsetY));
    }

    /// <summary>
    /// A flip acts on the already turned quad: rotate with flipX is the rotate row with its left
    /// and right corners swapped.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "TopLeft TopRight BottomRight BottomLeft")]
    [InlineData(false, true, false, "TopRight TopLeft BottomLeft BottomRight")]
    [InlineData(false, false, true, "BottomLeft BottomRight TopRight TopLeft")]
    [InlineData(true, false, false, "BottomLeft TopLeft TopRight BottomRight")]
    [InlineData(true, true, false, "TopLeft BottomLeft BottomRight TopRight")]
    public void Tile_turns_map_the_picture_corners(bool rotate, bool flipX, bool flipY, string corners)
    {
        var map = QuadCorners.Map(rotate, flipX, flipY);
        Assert.Equal(corners, $"{map.TopLeft} {map.TopRight} {map.BottomRight} {map.BottomLeft}");
    }
}
