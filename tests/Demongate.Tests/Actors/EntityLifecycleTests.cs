/*
 * Checks an entity's set-up and the small steps its tick is built from: the body box, knockback,
 * spike contact and tile sampling. Most tests place a body, set its public fields by hand and call
 * one step directly, so that nothing else in a tick can disturb the result. The sampling tests
 * depend on row 0 being the bottom row of the map text.
 */
namespace Demongate.Tests.Actors;

public class EntityLifecycleTests
{
    [Fact]
    public void The_one_time_set_up_runs_on_first_activation_and_init_afterwards_only_resets()
    {
        using var run = TestRun.Engine();
        var map = TestMaps.FromRows("...", "###");
        var body = Body.Place(map, 40.7f, 50.2f);

        Assert.True(body.initialized);
        Assert.Equal((40f, 50f), (body.x, body.y));
        Assert.Equal((1, 7, 12, 1f), (body.gravity, body.maxVel, body.jumpPower, body.alpha));
        Assert.True(body.airborne && body.alive && body.isActive);
        Assert.Equal(1, body.resets);

        // A gravity unlike the set-up value of 1 shows whether the set-up runs again. Switching
        // off, switching on and calling init may together add just one reset, and must leave the 3
        // alone.
        body.gravity = 3;
        body.SceneObject.SetActive(false);
        body.SceneObject.SetActive(true);
        body.init();

        Assert.Equal(2, body.resets);
        Assert.Equal(3, body.gravity);
    }

    [Fact]
    public void The_body_box_is_centred_on_the_truncated_centre_with_integer_halves()
    {
        using var run = TestRun.Engine();
        var body = Body.Place(TestMaps.FromRows("..."), 0, 0);
        body.realW = 27;
        body.realH = 13;
        // Truncation turns -40.9 into -40, and 27 / 2 gives 13, so the left edge is -53; rounding
        // down would give -54. Vertically it is 50 - 6 = 44.
        body.x = -40.9f;
        body.y = 50.5f;

        body.updateRect();

        Assert.Equal("(-53, 44, 27 x 13)", body.collisionRect!.ToString());
    }

    [Theory]
    [InlineData(1, -2)]
    [InlineData(-1, 2)]
    public void A_knockback_pushes_away_from_the_facing_for_two_ticks(float facing, float push)
    {
        using var run = TestRun.Engine();
        var body = Body.Place(TestMaps.FromRows("..."), 40, 50);
        body.scaleX = facing;
        body.knockBack = true;
        var pushes = new List<float>();

        for (int i = 0; i < 3; i++)
        {
            // The speed is put back to 5 before each call, so a pushed tick shows as plus or minus
            // 2 and the third, untouched one as 5.
            body.xVel = 5;
            body.handleKnockback(1);
            pushes.Add(body.xVel);
        }

        Assert.Equal([push, push, 5], pushes);
        Assert.False(body.knockBack);
        Assert.Equal(0, body.knockBackTimer);
    }

    /// <summary>
    /// The marker fills x 32 to 64, so 48 is inside it and 80 is one column further on.
    /// </summary>
    [Theory]
    [InlineData(48, false, 1)]
    [InlineData(48, true, 0)]
    [InlineData(80, false, 0)]
    public void A_spike_marker_at_the_centre_costs_a_hit_unless_the_body_is_already_hurt(float x, bool hurt, int hits)
    {
        using var run = TestRun.Engine();
        var map = TestMaps.FromRows(".^..", "####");
        var body = Body.Place(map, x, 48);
        body.Ticks(1);
        // Set after the tick and right before the check, so that the tick cannot change the state
        // under test.
        body.hit = hurt;

        body.testSpikeCollision();

        Assert.Equal(hits, body.hitsTaken);
    }

    [Fact]
    public void Sample_points_left_of_and_below_the_map_clamp_the_left_column_and_top_row_and_read_outside_cells_as_open()
    {
        using var run = TestRun.Engine();
        var map = TestMaps.FromRows("-..", "#..");
        var body = Body.Place(map, 200, 200);

        // With half a size of 16 the left edge is -56, column -2, which clamps to 0, while the
        // right column stays -1. The upper left sample therefore reads the '#' in the bottom row,
        // and the samples at row -2 lie outside and read 0.
        body.getCorners(-40, -40);

        Assert.Equal((0, -1, 0, -2), (body.left, body.right, body.top, body.bottom));
        Assert.Equal(1, body.upLeft);
        Assert.Equal((0, 0, 0), (body.downLeft, body.downRight, body.center));
    }

    [Fact]
    public void Sample_rows_and_columns_round_down_across_tile_edges()
    {
        using var run = TestRun.Engine();
        var map = TestMaps.FromRows("....", "....", "....");
        var body = Body.Place(map, 200, 200);

        // The left and bottom edges are at 47 - 16 = 31, one pixel short of the tile edge at 32,
        // so they fall in tile 0 while the centre falls in tile 1.
        body.getCorners(47, 47);

        Assert.Equal((0, 1, 1), (body.left, body.right, body.centerX));
        Assert.Equal((1, 0, 1, 1), (body.top, body.bottom, body.below, body.centerY));
    }
}
