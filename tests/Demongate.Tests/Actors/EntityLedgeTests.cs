/*
 * Checks how a walking body reacts to the end of its ground. Each test builds a map from text
 * rows, last row lowest, places a body and runs whole ticks. Tiles are 32 pixels and the body's
 * half height is 16, so y = 80 stands on the middle row, whose top is at 64.
 */
namespace Demongate.Tests.Actors;

public class EntityLedgeTests
{
    /// <summary>
    /// The first ground ends at 5 * 32 = 160. Walking 4 pixels a tick from 129, x = 145 is the
    /// first to put the leading corner (x + 16 = 161) past it, and 157 is the last centre short of
    /// it.
    /// </summary>
    public static TheoryData<string, int, float, float[]> Ledges => new()
    {
        // the ground's row, direction, start x, the x of every tick raising the ledge event
        { "#####.......", 1, 129, [145, 149, 153, 157] },
        { "-----.......", 1, 129, [145, 149, 153, 157] },
        { ".....#######", -1, 190, [174, 170, 166, 162] },
        { ".....-------", -1, 190, [174, 170, 166, 162] },
    };

    [Theory]
    [MemberData(nameof(Ledges))]
    public void Walking_to_an_edge_raises_the_ledge_event_while_the_leading_corner_is_over_open_space_and_the_centre_is_not(
        string ground, int direction, float startX, float[] ledgeXs)
    {
        using var run = TestRun.Engine();
        var map = TestMaps.FromRows("............", ground, "............");
        var body = Body.Place(map, startX, 80);
        body.walkSpeed = 4;
        body.scaleX = direction;
        var seen = new List<float>();
        var wrongSide = new List<float>();
        body.onLedgeCollideRight += b => (direction > 0 ? seen : wrongSide).Add(b.x);
        body.onLedgeCollideLeft += b => (direction < 0 ? seen : wrongSide).Add(b.x);

        body.Ticks(10);

        Assert.Equal(ledgeXs, seen);
        Assert.Empty(wrongSide);
    }

    [Fact]
    public void A_body_turning_at_ledges_never_walks_off_its_island()
    {
        using var run = TestRun.Engine();
        var map = TestMaps.FromRows("............", "...------...", "............");
        var body = Body.Place(map, 150, 80);
        body.walkSpeed = 7;
        body.TurnAtLedges();

        // Height is compared after every single tick, so even a one-tick dip over an edge fails.
        for (int i = 0; i < 300; i++)
        {
            body.Ticks(1);
            Assert.Equal(80, body.y);
        }
    }
}
