/*
 * Checks how bodies climb, descend and land on slopes, for an ordinary body and for one under the
 * hero's rules. All tests share one hill, and Surface gives the height that its tiles should have
 * at any x, so expected positions come from geometry: a resting body has its centre 16 above that
 * height. Each slope spans two tiles and changes by one pixel for every two across.
 * HeroCollisionTests uses the same hill and surface.
 */
namespace Demongate.Tests.Actors;

public class EntitySlopeTests
{
    /// <summary>Flat ground, a rising slope up to a raised floor, then a falling slope back down.</summary>
    public static readonly string[] Hill =
    [
        "............",
        "....rR##Ff..",
        "############",
    ];

    /// <summary>The height of the hill's surface at <paramref name="x"/>.</summary>
    public static float Surface(float x) => (int)MathF.Floor(x / 32) switch
    {
        4 => 32 + (x - 128) / 2,
        5 => 48 + (x - 160) / 2,
        6 or 7 => 64,
        8 => 64 - (x - 256) / 2,
        9 => 48 - (x - 288) / 2,
        _ => 32,
    };

    /// <summary>
    /// Columns 4 and 5 rise and 8 and 9 fall; the raised floor in 6 and 7 is left out.
    /// </summary>
    private static bool OverSlope(float x) => (int)MathF.Floor(x / 32) is 4 or 5 or 8 or 9;

    [Theory]
    [InlineData(false, 1, 80)]
    [InlineData(false, -1, 370)]
    [InlineData(true, 1, 80)]
    [InlineData(true, -1, 370)]
    public void A_body_walking_over_both_halves_of_both_slopes_keeps_its_feet_near_the_surface(bool hero, int direction, float startX)
    {
        using var run = TestRun.Engine();
        var map = TestMaps.FromRows(Hill);
        var body = hero ? Body.Place<HeroBody>(map, startX, 48) : Body.Place(map, startX, 48);
        // Two ticks standing still let the body settle on the flat ground before it starts to
        // walk.
        body.Ticks(2);
        body.walkSpeed = 3;
        body.scaleX = direction;
        int ticksOnSlopes = 0;

        // At 3 pixels a tick, 95 ticks cover 285 pixels, so a body from 80 ends at 365 and one
        // from 370 at 85, both on flat ground beyond the hill.
        for (int i = 0; i < 95; i++)
        {
            body.Ticks(1);
            if (!OverSlope(body.x)) continue;
            ticksOnSlopes++;
            float feet = body.y - body.realH / 2;
            Assert.True(MathF.Abs(feet - Surface(body.x)) <= 5, "feet at " + feet + " over x " + body.x + ", surface at " + Surface(body.x));
        }

        // The loop skips flat ground, so without this count a body that never reached a slope
        // would pass. The four slope tiles are 128 pixels wide, about 42 ticks at this speed.
        Assert.True(ticksOnSlopes > 35, "crossed both slopes");
        Assert.Equal(48, body.y);
        Assert.False(body.airborne);
    }

    [Fact]
    public void Walking_right_up_a_rising_slope_rests_the_feet_exactly_on_the_surface_under_the_centre()
    {
        using var run = TestRun.Engine();
        var map = TestMaps.FromRows(Hill);
        var body = Body.Place(map, 80, 48);
        body.Ticks(2);
        body.walkSpeed = 3;
        var climbedTo = new List<float>();
        // The event comes before the step is added to x, so x + xVel is the centre the body is
        // moving to.
        body.onCollideRight += b => climbedTo.Add(b.x + b.xVel);

        for (int i = 0; i < 42; i++)
        {
            body.Ticks(1);
            // The surface can lie on a half pixel, while the body rests on whole ones: at x = 131
            // it is 33.5 and the feet are at 33.
            if (body.x is >= 128 and < 192) Assert.Equal(MathF.Floor(Surface(body.x)), body.y - 16);
        }

        Assert.True(climbedTo.Count >= 20, "every climbing step raises onCollideRight");
        // Up to 208 the trailing corner, 16 behind the centre, is still over the slope that ends
        // at 192, so the climb goes on past the top.
        Assert.Contains(climbedTo, centre => centre is >= 192 and < 208);
        Assert.Equal(80, body.y);
    }

    /// <summary>
    /// At x = 170 the surface is 53, so a still body lands at 53 + 16 = 69, and -6 shifts that by
    /// half the speed to 66. At 264 the resting height is 76: an ordinary body reaches 79 with +6,
    /// but the hero with -6. Rows that do not land just fall two pixels, 71 to 69 or 78 to 76.
    /// </summary>
    public static TheoryData<float, float, bool, float, bool, float> MovingLandings => new()
    {
        // x, y (two pixels above the surface, about to fall two), hero rules, xVel, lands, y afterwards
        { 170, 71, false, -6, true, 66 },
        { 170, 71, false, 0, true, 69 },
        { 170, 71, false, 6, false, 69 },
        { 170, 71, true, -6, true, 66 },
        { 264, 78, false, -6, false, 76 },
        { 264, 78, false, 0, true, 76 },
        { 264, 78, false, 6, true, 79 },
        { 264, 78, true, -6, true, 79 },
        { 264, 78, true, 6, false, 76 },
    };

    [Theory]
    [MemberData(nameof(MovingLandings))]
    public void Landing_on_a_slope_allows_for_half_the_horizontal_speed(float x, float y, bool hero, float xVel, bool lands, float endY)
    {
        using var run = TestRun.Engine();
        var map = TestMaps.FromRows(Hill);
        var body = hero ? Body.Place<HeroBody>(map, x, y) : Body.Place(map, x, y);
        body.xVel = xVel;
        body.yVel = -2;

        // Only the vertical step runs, so x stays put and xVel matters solely through the landing
        // rule.
        body.testVerticalCollision(1);

        Assert.Equal(endY, body.y);
        Assert.Equal(!lands, body.airborne);
    }

    [Theory]
    [InlineData(136, false)]
    [InlineData(145, false)]
    [InlineData(170, false)]
    [InlineData(264, false)]
    [InlineData(300, false)]
    [InlineData(145, true)]
    [InlineData(170, true)]
    [InlineData(264, true)]
    [InlineData(300, true)]
    public void A_body_dropped_onto_either_half_of_a_slope_comes_to_rest_on_its_surface(float x, bool hero)
    {
        using var run = TestRun.Engine();
        var map = TestMaps.FromRows(Hill);
        var body = hero ? Body.Place<HeroBody>(map, x, 90) : Body.Place(map, x, 90);
        int slopeEvents = 0;
        body.onSlopeCollide += _ => slopeEvents++;

        body.Ticks(20);
        float restingY = body.y;
        // The count is taken once the body rests, because the number of events raised during the
        // fall is not fixed here.
        int before = slopeEvents;
        body.Ticks(3);

        Assert.Equal(MathF.Floor(Surface(x)), body.y - 16);
        Assert.Equal(restingY, body.y);
        Assert.True(body.onSlope);
        Assert.False(body.airborne);
        // A resting body raises the event once in each of the three ticks; the hero raises none,
        // not even on landing.
        Assert.Equal(hero ? 0 : before + 3, slopeEvents);
    }
}
