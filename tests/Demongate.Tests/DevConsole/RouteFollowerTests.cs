namespace Demongate.Tests.DevConsole;

public class RouteFollowerTests
{
    /// <summary>A floor, a block three tiles high to climb, and a shelf beyond it.</summary>
    private static readonly string[] Climb =
    [
        "####################",
        "#..................#",
        "#..................#",
        "#..................#",
        "#..................#",
        "#..................#",
        "#..........#########",
        "#..........#########",
        "#..........#########",
        "####################",
    ];

    /// <summary>The box of the cell at <paramref name="column"/> on top of the block.</summary>
    private static Rectangle OnTheBlock(int column) => new(column * Entity.TileSize, 4 * Entity.TileSize, Entity.TileSize, Entity.TileSize);

    /// <summary>Drives the rig's hero through its keyboard until he reaches the goal, calling <paramref name="eachTick"/> after every tick.</summary>
    private static (RouteFollower Follower, int Ticks) Follow(HeroRig rig, Rectangle goal, Action<int>? eachTick = null)
    {
        var follower = new RouteFollower(rig.Map);
        var keys = new HeroKeys();
        int ran = 0;
        for (int tick = 0; tick < 1000; tick++)
        {
            var state = follower.Step(rig.Hero, goal, "the goal", ran, out var buttons);
            Assert.NotEqual(FollowState.Stuck, state);
            if (state == FollowState.AtGoal) return (follower, tick);
            keys.Hold(buttons);
            rig.Wait(1);
            ran = 1;
            eachTick?.Invoke(tick);
        }
        throw new Xunit.Sdk.XunitException("the hero did not reach the goal");
    }

    [Fact]
    public void The_hero_walks_and_jumps_to_the_goal_through_the_keys()
    {
        using var rig = HeroRig.Standing(Climb, 2, 8);
        var (follower, _) = Follow(rig, OnTheBlock(16));
        Assert.Equal(0, follower.Missteps);
        Assert.Equal(new StandingPlace(16, 4), MovementGraphs.For(rig.Map).PlaceOf(rig.Hero.x, rig.Hero.y));
    }

    /// <summary>Knocked back to the start in the middle of a move, the hero sets out again from where he lands.</summary>
    [Fact]
    public void A_move_that_goes_wrong_is_followed_by_a_new_route_from_where_the_hero_stands()
    {
        using var rig = HeroRig.Standing(Climb, 2, 8);
        float startX = rig.Hero.x;
        bool pushed = false;
        var (follower, _) = Follow(rig, OnTheBlock(16), tick =>
        {
            if (pushed || !rig.Hero.airborne) return;
            rig.Hero.x = startX;
            pushed = true;
        });
        Assert.True(pushed);
        Assert.True(follower.Missteps >= 1);
    }

    /// <summary>The hero faces right; the thing stands <paramref name="distance"/> pixels to one side, the goal far to one side.</summary>
    [Theory]
    [InlineData(1, 40, 1, true)]
    [InlineData(1, 100, 1, false)]
    [InlineData(-1, 40, 1, false)]
    [InlineData(1, 40, -1, false)]
    public void Something_to_strike_counts_only_within_reach_ahead_on_the_way_to_the_goal(int side, int distance, int goalSide, bool inTheWay)
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        rig.Place<Body>(rig.Map.breakables, rig.Hero.x + side * distance, rig.Hero.y);
        rig.Wait(1);
        var goal = new Rectangle((int)rig.Hero.x + goalSide * 200, (int)rig.Hero.y, Entity.TileSize, Entity.TileSize);
        Assert.Equal(inTheWay, ThingsInTheWay.Ahead(rig.Game, rig.Hero, goal) != null);
    }
}
