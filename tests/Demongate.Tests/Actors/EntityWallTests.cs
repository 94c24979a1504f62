/*
 * Checks how walls stop a body and which events that raises. Most tests call the horizontal step
 * directly, with speed and airborne set by hand, and one runs full ticks to see the body pace
 * between two walls. The body at y = 48 fills the row from 32 to 64, but its upper corner, at 64,
 * already samples the row above. That is why a wall at the "head" can matter to a body only one
 * tile high.
 */
namespace Demongate.Tests.Actors;

public class EntityWallTests
{
    private const string Open = "........";

    /// <summary>
    /// The wall covers x 128 to 160. From 108 a step of 7 leads to 115, whose corner at 131 is
    /// inside, so the body is set back to 128 - 16 = 112; from the other side it stops at 160 + 16
    /// = 176. On the ground a "head" wall is passed and the full step is kept.
    /// </summary>
    public static TheoryData<string, int, bool, float, string> Walls => new()
    {
        // wall cell beside the "feet" or the "head", direction, airborne, x after the tick, events in order
        { "feet", 1, false, 112, "CollideRight WallCollideRight" },
        { "feet", -1, false, 176, "CollideLeft WallCollideLeft" },
        { "feet", 1, true, 112, "CollideRight WallCollideRight" },
        { "head", 1, false, 115, "" },
        { "head", -1, false, 173, "" },
        { "head", 1, true, 112, "CollideRight" },
        { "head", -1, true, 176, "CollideLeft" },
    };

    [Theory]
    [MemberData(nameof(Walls))]
    public void The_upper_corner_stops_a_body_only_in_the_air_and_the_lower_corner_always(string wallAt, int direction, bool airborne, float endX, string events)
    {
        using var run = TestRun.Engine();
        const string wall = "....#...";
        var map = TestMaps.FromRows(Open, wallAt == "head" ? wall : Open, wallAt == "feet" ? wall : Open, "########");
        var body = Body.Place(map, direction > 0 ? 108 : 180, 48);
        // The recorder must be attached before the step, since it only hears events raised
        // afterwards.
        var raised = Record(body);
        body.airborne = airborne;
        body.xVel = 7 * direction;

        body.testHorizontalCollision(1);

        Assert.Equal(endX, body.x);
        Assert.Equal(events, string.Join(" ", raised));
        // Speed drops to zero when the body is stopped and stays whole when it is not.
        Assert.Equal(events.Length > 0 ? 0 : 7 * direction, body.xVel);
    }

    [Fact]
    public void A_handler_that_turns_the_body_at_a_wall_is_obeyed_in_the_rest_of_the_tick()
    {
        using var run = TestRun.Engine();
        var map = TestMaps.FromRows(Open, "....#...", Open, "########");
        var body = Body.Place(map, 180, 48);
        // The body is first set against the wall at 176. The speed given here must survive the
        // stop and be used for the move that follows, which ends at 179.
        body.onCollideLeft += b => b.xVel = 3;
        // Falling towards a slope: marked on it while still in the air.
        body.airborne = true;
        body.onSlope = true;
        body.xVel = -7;

        body.testHorizontalCollision(1);

        Assert.Equal(176 + 3, body.x);
        Assert.False(body.onSlope, "the step to the right found no slope under the body");
    }

    [Fact]
    public void A_body_turning_at_walls_paces_between_them_on_the_ground()
    {
        using var run = TestRun.Engine();
        var map = TestMaps.FromRows(Open, "#......#", "########");
        var body = Body.Place(map, 100, 48);
        body.walkSpeed = 5;
        body.TurnAtWalls();
        float lowest = float.MaxValue, highest = float.MinValue;

        for (int i = 0; i < 300; i++)
        {
            body.Ticks(1);
            lowest = Math.Min(lowest, body.x);
            highest = Math.Max(highest, body.x);
        }

        // From 100 the distances to the two limits are 52 and 108, neither a multiple of 5, so
        // exact limits show that the body is set flush against the wall and does not stop short or
        // sink in.
        Assert.Equal(32 + 16, lowest);
        Assert.Equal(7 * 32 - 16, highest);
        Assert.Equal(48, body.y);
    }

    /// <summary>The names of the horizontal events as they are raised.</summary>
    private static List<string> Record(Entity body)
    {
        // The handlers keep adding to this list after it is returned, so the caller sees later
        // events in the order they were raised.
        var raised = new List<string>();
        body.onCollideLeft += _ => raised.Add("CollideLeft");
        body.onCollideRight += _ => raised.Add("CollideRight");
        body.onWallCollideLeft += _ => raised.Add("WallCollideLeft");
        body.onWallCollideRight += _ => raised.Add("WallCollideRight");
        return raised;
    }
}
