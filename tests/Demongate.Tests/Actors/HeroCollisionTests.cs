/*
 * Checks where the hero's collision rules part from those of other entities. Two tests run the
 * same situation with a HeroBody and a plain Body: one compares a single horizontal step on a
 * falling slope, the other counts events over a long walk. The last follows a jump under a low
 * ceiling through full movement steps. Slope heights come from the hill and surface of
 * EntitySlopeTests.
 */
namespace Demongate.Tests.Actors;

public class HeroCollisionTests
{
    /// <summary>
    /// In the second case x becomes 266, where the surface is 59. The hero's feet go to 59 - 4 =
    /// 55, so his y is 71, while the other body's feet go to 59 and its y to 75. NaN works as a
    /// marker because no real height equals it.
    /// </summary>
    public static TheoryData<string, float, float, float, float, float> Steps => new()
    {
        // case, x, y, xVel, feet below the surface afterwards for the hero, and for any other entity (NaN: y unchanged)
        { "standing on an upper half", 264, 77, 0, 0, float.NaN },
        { "walking right down an upper half", 264, 77, 2, 4, 0 },
        { "walking left up a lower half", 300, 60, -2, 0, float.NaN },
        { "walking right, sunk a pixel below a lower half", 316, 47, 2, 0, float.NaN },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void The_hero_keeps_to_falling_slopes_where_other_entities_leave_it_to_gravity(
        string situation, float x, float y, float xVel, float heroFeetBelow, float entityFeetBelow)
    {
        using var run = TestRun.Engine();
        var map = TestMaps.FromRows(EntitySlopeTests.Hill);
        var hero = Step(Body.Place<HeroBody>(map, x, y), xVel);
        var other = Step(Body.Place(map, x, y), xVel);

        Assert.True(hero.onSlope, situation);
        Assert.False(hero.airborne, situation);
        Assert.Equal(x + xVel, hero.x);
        Assert.Equal(MathF.Floor(EntitySlopeTests.Surface(hero.x) - heroFeetBelow), hero.y - 16);
        // NaN never equals itself, so it has to be tested with IsNaN and not by comparison.
        if (float.IsNaN(entityFeetBelow)) Assert.Equal(y, other.y);
        else Assert.Equal(MathF.Floor(EntitySlopeTests.Surface(other.x) - entityFeetBelow), other.y - 16);
    }

    [Fact]
    public void The_hero_raises_no_collision_events_where_another_body_raises_many()
    {
        using var run = TestRun.Engine();
        var map = TestMaps.FromRows(
            "..............",
            "..............",
            "...----......#",
            "#....rR##Ff..#",
            "##############");
        int RunAndCount(Body body)
        {
            int count = 0;
            // One delegate serves all the events, so the count is a total and does not tell which
            // event was raised.
            OnCollideEvent counter = _ => count++;
            body.onCollideDown += counter;
            body.onCollideUp += counter;
            body.onCollideLeft += counter;
            body.onCollideRight += counter;
            body.onWallCollideLeft += counter;
            body.onWallCollideRight += counter;
            body.onLedgeCollideLeft += counter;
            body.onLedgeCollideRight += counter;
            body.onSlopeCollide += counter;
            body.onPlatformCollideDown += counter;
            body.walkSpeed = 4;
            for (int i = 0; i < 200; i++)
            {
                // A jump every 50 ticks brings ceilings, platforms and landings into play, and
                // turning at tick 100 sends the body back over both slopes.
                if (i % 50 == 0) body.yVel = 12;
                if (i == 100) body.scaleX = -1;
                body.Ticks(1);
            }
            return count;
        }

        Assert.Equal(0, RunAndCount(Body.Place<HeroBody>(map, 70, 80)));
        // The plain body proves that this course does raise events; without it the hero's zero
        // would mean nothing.
        Assert.True(RunAndCount(Body.Place(map, 70, 80)) > 100);
    }

    /// <summary>
    /// Both cases end at 112 because it is a stopping place as well as the start: a hero moving
    /// left in the air is held by the ceiling tile ending at 96, and 96 + 16 = 112.
    /// </summary>
    [Theory]
    [InlineData(0, 112)]
    [InlineData(-7, 112)]
    public void A_hero_jumping_under_a_ceiling_one_tile_high_stays_where_he_is_instead_of_passing_through_the_rock(float xVel, float expectedX)
    {
        using var run = TestRun.Engine();
        var map = TestMaps.FromRows(
            "##########",
            "#........#",
            "##########");
        // Standing on the floor, his head touches the ceiling row; then he jumps.
        var hero = Body.Place<HeroBody>(map, 112, 48);
        hero.airborne = true;
        hero.yVel = 12;
        for (int tick = 0; tick < 10; tick++)
        {
            // The sideways speed is given on the first tick only, so the remaining ticks show
            // whether anything else moves him.
            hero.xVel = tick == 0 ? xVel : 0;
            hero.handleMovement(1);
        }
        Assert.Equal(expectedX, hero.x);
        Assert.Equal(48, hero.y);
    }

    /// <summary>
    /// Puts the body on the slope by hand and runs just the horizontal step. No gravity acts, so a
    /// change in y comes from the slope rules alone.
    /// </summary>
    private static Body Step(Body body, float xVel)
    {
        body.airborne = false;
        body.onSlope = true;
        body.xVel = xVel;
        body.testHorizontalCollision(1);
        return body;
    }
}
