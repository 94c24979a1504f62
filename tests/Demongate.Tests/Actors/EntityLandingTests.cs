/*
 * Checks how a moving body meets floors, one-way platforms and ceilings. Each test draws a small
 * map from text rows, top row first, in 32-pixel cells, places a body by its centre, runs ticks,
 * then checks its height, speed and collision callbacks. Bodies are 32 pixels high unless realH is
 * changed, so one at rest has its centre 16 above the surface: 48 on a floor topped at 32, 112 on
 * a platform topped at 96.
 */
namespace Demongate.Tests.Actors;

public class EntityLandingTests
{
    /// <summary>A one-way platform whose top is at 96, over a gap, over a floor whose top is at 32.</summary>
    private static readonly string[] PlatformOverFloor = ["...", "...", "---", "...", "###"];

    [Fact]
    public void A_falling_body_lands_on_the_floor_top_and_lands_again_every_tick_it_rests_there()
    {
        using var run = TestRun.Engine();
        var map = TestMaps.FromRows(
            "...",
            "...",
            "...",
            "###");
        var body = Body.Place(map, 48, 100);
        int landings = 0;
        body.onCollideDown += _ => landings++;

        body.Ticks(30);
        Assert.Equal(48, body.y);
        Assert.Equal(0, body.yVel);
        Assert.False(body.airborne);

        // Counting starts afresh once the body is at rest, so the five extra landings come from
        // resting alone, one for each tick.
        int before = landings;
        body.Ticks(5);
        Assert.Equal(before + 5, landings);
        Assert.Equal(48, body.y);
    }

    [Fact]
    public void Falling_speeds_up_by_one_a_tick_to_fourteen_and_counts_as_airborne_from_the_third_tick()
    {
        using var run = TestRun.Engine();
        var map = TestMaps.FromRows(Enumerable.Repeat("...", 10).ToArray());
        var body = Body.Place(map, 48, 300);
        // Cleared by hand so that the third tick's change to true comes from the fall and not from
        // the starting state.
        body.airborne = false;

        var airborne = new List<bool>();
        for (int i = 0; i < 3; i++)
        {
            body.Ticks(1);
            airborne.Add(body.airborne);
        }
        Assert.Equal([false, false, true], airborne);

        body.Ticks(15);
        Assert.Equal(-14, body.yVel);
    }

    public static TheoryData<int, bool, bool> PlatformDrops => new()
    {
        // feet above the platform top before the tick, hero rules, lands
        { 13, false, true },
        { 0, false, true },
        { -1, false, true },
        { -2, false, false },
        { -5, false, false },
        { 0, true, true },
        { -2, true, false },
    };

    [Theory]
    [MemberData(nameof(PlatformDrops))]
    public void A_body_falling_at_full_speed_lands_on_a_platform_only_if_its_feet_were_at_most_a_pixel_below_the_top(int feetAboveTop, bool hero, bool lands)
    {
        using var run = TestRun.Engine();
        var map = TestMaps.FromRows(PlatformOverFloor);
        const int platformTop = 96;
        float startY = platformTop + feetAboveTop + 16;
        var body = hero ? Body.Place<HeroBody>(map, 48, startY) : Body.Place(map, 48, startY);
        // Gravity takes the speed to -14 before the move, so the body drops 14 pixels. With feet
        // 13 above the top it starts at 125, would reach 111, and is set on the platform at 112.
        // With feet 1 below it is lifted from 111 to 112; with feet 2 below it falls on from 110
        // to 96.
        body.yVel = -13;
        int platformLandings = 0, otherLandings = 0;
        body.onPlatformCollideDown += _ => platformLandings++;
        body.onCollideDown += _ => otherLandings++;

        body.Ticks(1);

        Assert.Equal(lands ? platformTop + 16 : startY - 14, body.y);
        // A HeroBody comes to rest at the same height as a plain body but does not raise the
        // platform callback.
        Assert.Equal(lands && !hero ? 1 : 0, platformLandings);
        Assert.Equal(0, otherLandings);
    }

    [Fact]
    public void A_body_jumping_up_through_a_platform_passes_it_and_lands_on_its_top_coming_down()
    {
        using var run = TestRun.Engine();
        var map = TestMaps.FromRows(PlatformOverFloor);
        var body = Body.Place(map, 48, 48);
        body.Ticks(2);
        int platformLandings = 0;
        body.onPlatformCollideDown += _ => platformLandings++;

        body.yVel = 14;
        body.Ticks(4);
        // A centre above 80 puts the feet above 64, the underside of the platform's cell, so the
        // body is already passing through it.
        Assert.True(body.y > 80, "still rising through the platform");
        Assert.Equal(0, platformLandings);

        body.Ticks(40);
        Assert.Equal(112, body.y);
        Assert.False(body.airborne);
        Assert.NotEqual(0, platformLandings);
    }

    [Fact]
    public void Ignoring_platforms_a_body_falls_through_them_and_still_lands_on_solid_ground()
    {
        using var run = TestRun.Engine();
        var map = TestMaps.FromRows(PlatformOverFloor);
        var body = Body.Place(map, 48, 112);
        body.ignorePlatformCollisions = true;
        int platformLandings = 0;
        body.onPlatformCollideDown += _ => platformLandings++;

        body.Ticks(30);

        Assert.Equal(48, body.y);
        Assert.Equal(0, platformLandings);
    }

    [Theory]
    [InlineData(32)]
    [InlineData(16)]
    public void Jumping_into_a_ceiling_stops_the_top_edge_a_quarter_of_the_body_below_it(int height)
    {
        using var run = TestRun.Engine();
        var map = TestMaps.FromRows(
            "###",
            "...",
            "...",
            "...",
            "###");
        const int ceilingBottom = 128;
        var body = Body.Place(map, 48, 50);
        body.realH = height;
        body.yVel = 14;
        var hits = new List<(float Y, float YVel)>();
        // Height and speed are read inside the callback because the body falls away again in later
        // ticks. The first hit already shows the corrected state: speed 0 and centre at 104 for
        // height 32 (128 - 16 - 8), or 116 for height 16 (128 - 8 - 4).
        body.onCollideUp += b => hits.Add((b.y, b.yVel));

        body.Ticks(10);

        Assert.NotEmpty(hits);
        Assert.Equal((ceilingBottom - height / 2 - height / 4, 0f), hits[0]);
    }
}
