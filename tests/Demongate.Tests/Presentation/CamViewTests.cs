/*
 * Drives a CamView by hand, one update(1) per tick, and checks where it comes to rest, how it is
 * held inside the level and how shakes displace it. The tests open a TestRun first and then let
 * the View helper build a view that already rests on the hero, so any later movement comes from
 * what the test changes. Results are read from the view's own fields or from the shared
 * App.Cameras.World, which update writes. The last test instead checks the view that a running
 * game scene sets up for itself.
 */
namespace Demongate.Tests.Presentation;

public class CamViewTests
{
    /// <summary>A camera view over a level of the given size, resting on the hero at (heroX, heroY).</summary>
    private static CamView View(float heroX, float heroY, int mapW = 4000, int mapH = 4000)
    {
        var view = SceneObject.Create("CamView").AddComponent<CamView>();
        view.screenW = 480;
        view.screenH = 320;
        view.mapW = mapW;
        view.mapH = mapH;
        view.targetX = heroX;
        view.targetY = heroY;
        // Called after the sizes and the target are set, so that the view starts at rest on the
        // hero instead of easing towards it during the test.
        view.setInitialPosition();
        return view;
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(-30, 0)]
    [InlineData(0, 30)]
    public void The_view_closes_a_fifth_of_the_distance_each_tick_in_whole_pixels_and_rests_two_short(float dx, float dy)
    {
        using var run = TestRun.Engine();
        var view = View(2000, 2000);
        view.targetX += dx;
        view.targetY += dy;
        var steps = new List<float>();

        for (int i = 0; i < 12; i++)
        {
            // Only one axis moves in each case, so the sum of both coordinates changes by exactly
            // that axis' step.
            float before = view.camX + view.camY;
            view.update(1);
            steps.Add(MathF.Abs(view.camX + view.camY - before));
        }

        // Each step is a fifth of the remaining distance, rounded: 30 gives 6, 24 gives 4.8 and so
        // 5, 19 gives 3.8 and so 4. At a distance of 2 the fifth is 0.4, which rounds to 0, so the
        // view stops after 28 of the 30 pixels.
        Assert.Equal([6, 5, 4, 3, 2, 2, 2, 1, 1, 1, 1, 0], steps);
        Assert.Equal(28, MathF.Abs(view.camX - 2000 + view.camY - 2000));
        // The world camera sits 12 below the view's own camY; the shake test subtracts the same
        // 12.
        Assert.Equal(new Vec2(view.camX, view.camY - 12), App.Cameras.World.Position);
    }

    /// <summary>
    /// Half the 480 wide screen is 240, so the centre may run from 240 to mapW - 240: a hero at 100
    /// gives 240, one at 1950 gives 1760. For a level 320 wide the far bound, 320 - 240 = 80, lies
    /// below the near one and wins.
    /// </summary>
    [Theory]
    [InlineData(2000, 100, 240)]
    [InlineData(2000, 1950, 1760)]
    [InlineData(320, 160, 80)]
    public void The_view_stays_inside_the_level_and_a_level_narrower_than_the_screen_pins_it_to_the_far_bound(int mapW, float heroX, float viewX)
    {
        using var run = TestRun.Engine();
        var view = View(heroX, 1000, mapW);

        for (int i = 0; i < 30; i++)
        {
            view.update(1);
            Assert.Equal(viewX, App.Cameras.World.Position.X);
            Assert.Equal(0, view.xVel);
        }
    }

    [Fact]
    public void A_shake_moves_the_view_by_up_to_its_strength_across_and_half_up_and_down_on_every_tick_it_lasts()
    {
        using var run = TestRun.Engine();
        var view = View(2000, 2000);
        view.screenShake(10, 0.3f);
        var offsets = new List<Vec2>();

        for (int i = 0; i < 10; i++)
        {
            view.update(1);
            offsets.Add(App.Cameras.World.Position - new Vec2(2000, 2000 - 12));
        }

        // A duration of 0.3 covers nine ticks; the tenth must be back at rest exactly.
        Assert.Equal(Vec2.Zero, offsets[9]);
        var shaken = offsets.Take(9).ToList();
        Assert.All(shaken, o => Assert.True(MathF.Abs(o.X) <= 10 && MathF.Abs(o.Y) <= 5, "offset " + o));
        Assert.Equal(9, shaken.Distinct().Count());
        Assert.Contains(shaken, o => MathF.Abs(o.X) > 5);
    }

    [Fact]
    public void A_second_shake_restarts_the_duration_with_its_own_strength()
    {
        using var run = TestRun.Engine();
        var view = View(2000, 2000);
        view.screenShake(10, 0.3f);
        for (int i = 0; i < 5; i++) view.update(1);

        // Five of the first shake's nine ticks are used up here. The second must last nine full
        // ticks of its own, and its limits of 4 and 2 would be broken if the first strength of 10
        // lived on.
        view.screenShake(new Vec2(4, 2), 0.3f);
        for (int i = 0; i < 9; i++)
        {
            view.update(1);
            Assert.True(MathF.Abs(view.offset.X) <= 4 && MathF.Abs(view.offset.Y) <= 2, "offset " + view.offset);
            Assert.NotEqual(Vec2.Zero, view.offset);
        }
        view.update(1);

        Assert.Equal(Vec2.Zero, view.offset);
    }

    [Fact]
    public void A_shake_never_shows_beyond_the_level_edge()
    {
        using var run = TestRun.Engine();
        // A hero at 100 is left of the nearest allowed centre, 240, so the view already rests
        // against the level's left edge. Any push to the left would show beyond it unless the view
        // is bounded after the shake is added.
        var view = View(100, 2000);
        view.screenShake(13, 0.5f);

        for (int i = 0; i < 15; i++)
        {
            view.update(1);
            Assert.True(App.Cameras.World.Left >= 0, "view's left edge at " + App.Cameras.World.Left);
        }
    }

    /// <summary>
    /// The background's x is -(viewX - 240) / 8, counted from the leftmost view position. 244 gives
    /// -0.5 and so 0, 252 gives -1.5 and so -2, 260 gives -2.5 and so -2 again, and 1000 gives -95.
    /// </summary>
    [Theory]
    [InlineData(240, 0)]
    [InlineData(248, -1)]
    [InlineData(244, 0)]
    [InlineData(252, -2)]
    [InlineData(260, -2)]
    [InlineData(1000, -95)]
    public void The_background_moves_one_pixel_against_every_eight_of_the_view_rounding_halves_to_even(float viewX, float backgroundX)
    {
        using var run = TestRun.Engine();
        var view = View(viewX, 160);
        view.smoothScrolling = false;
        view.background = SceneObject.Create("Background", view.SceneObject);

        view.update(1);

        Assert.Equal(new Vec3(backgroundX, 40, 0), view.background.LocalPosition);
    }

    [Fact]
    public void The_game_view_follows_the_game_hero_inside_the_level()
    {
        using var run = TestRun.Game(3);
        var game = run.GameScene;

        run.Frames(5);

        Assert.Equal((game.player.x, game.player.y), (game.camView.targetX, game.camView.targetY));
        var view = App.Cameras.World;
        Assert.True(view.Left >= 0 && view.Bottom >= 0, "view at " + view.Position);
        Assert.True(view.Left + view.Width <= game.map.mapW && view.Bottom + view.Height <= game.map.mapH, "view at " + view.Position);
    }
}
