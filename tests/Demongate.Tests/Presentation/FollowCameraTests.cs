/*
 * Checks how a follow camera eases onto its target, keeps within bounds and applies a one-off
 * offset. Rig builds a hero at (500, 300) and a camera at the origin with depth -10; running
 * frames then moves the camera. A damp time of 0.15 makes the easing visible, while 0.0001 lets
 * the camera arrive practically at once, so that only bounds or offset remain to be measured.
 */
namespace Demongate.Tests.Presentation;

public class FollowCameraTests
{
    private static (FollowCamera Follow, SceneObject Followed) Rig(float dampTime)
    {
        var followed = SceneObject.Create("Hero");
        followed.LocalPosition = new Vec3(500, 300, 0);
        var rig = SceneObject.Create("CameraRig");
        rig.LocalPosition = new Vec3(0, 0, -10);
        var follow = rig.AddComponent<FollowCamera>();
        follow.entityTransform = followed;
        follow.dampTime = dampTime;
        return (follow, followed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_camera_eases_onto_the_followed_object_keeping_its_depth(bool fixedSteps)
    {
        using var run = TestRun.Engine();
        var (follow, _) = Rig(0.15f);
        follow.useFixedUpdate = fixedSteps;

        run.Frames(2);
        float early = follow.SceneObject.Position.X;
        run.Frames(60);

        // After two frames the camera must be under way but not there yet, which tells easing from
        // a jump.
        Assert.InRange(early, 1, 499);
        Assert.Equal(500, follow.SceneObject.Position.X, 0.5f);
        Assert.Equal(300, follow.SceneObject.Position.Y, 0.5f);
        Assert.Equal(-10, follow.SceneObject.Position.Z);
        Assert.Equal(follow.SceneObject.Position.XY, App.Cameras.World.Position);
    }

    [Fact]
    public void With_bounds_the_view_stays_inside_them_and_a_level_smaller_than_the_view_pins_it_to_the_far_edges()
    {
        using var run = TestRun.Engine();
        var (follow, _) = Rig(0.0001f);
        follow.setBounds(upExtent: 320, rightExtent: 320, downExtent: 0, leftExtent: 0);

        run.Frames(3);

        // The view's half size is 240 by 160. Across, the right bound gives 320 - 240 = 80 and
        // wins over the left bound's 240; upwards, both bounds give 160.
        Assert.Equal(new Vec2(320 - 240, 320 - 160), follow.SceneObject.Position.XY);
    }

    [Fact]
    public void An_offset_moves_the_camera_for_one_step_only()
    {
        using var run = TestRun.Engine();
        var (follow, followed) = Rig(0.0001f);
        run.Frames(2);

        follow.addOffset(10, -4);
        run.Frames(1);
        var shifted = follow.SceneObject.Position.XY - followed.Position.XY;
        run.Frames(1);
        var after = follow.SceneObject.Position.XY - followed.Position.XY;

        Assert.Equal(10, shifted.X, 0.01f);
        Assert.Equal(-4, shifted.Y, 0.01f);
        Assert.Equal(0, after.X, 0.01f);
        Assert.Equal(0, after.Y, 0.01f);
    }
}
