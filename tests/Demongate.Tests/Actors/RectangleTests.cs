/*
 * Checks that Rectangle counts a shared edge or corner as overlap, whichever box is asked, and how
 * it turns float corners into ints.
 */
namespace Demongate.Tests.Actors;

public class RectangleTests
{
    /// <summary>
    /// The box spans 0 to 10, so 10 touches and 11 misses by one; at -5 the other box ends at 0.
    /// </summary>
    [Theory]
    [InlineData(10, 0, true)]
    [InlineData(11, 0, false)]
    [InlineData(10, 10, true)]
    [InlineData(0, 11, false)]
    [InlineData(-5, -5, true)]
    [InlineData(2, 2, true)]
    public void Boxes_that_only_touch_overlap(int otherX, int otherY, bool overlap)
    {
        var box = new Rectangle(0, 0, 10, 10);
        var other = new Rectangle(otherX, otherY, 5, 5);

        Assert.Equal(overlap, box.Intersects(other));
        Assert.Equal(overlap, other.Intersects(box));
    }

    [Fact]
    public void A_corner_given_in_floats_is_truncated_toward_zero()
    {
        var box = new Rectangle(-1.7f, 2.9f, 3, 4);

        Assert.Equal((-1, 2), (box.x, box.y));
    }
}
