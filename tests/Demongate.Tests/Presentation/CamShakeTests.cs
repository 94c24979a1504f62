/*
 * Runs a camera shake on a rig whose follow camera practically snaps to its target, so the
 * distance between rig and hero is the shake's push alone.
 */
namespace Demongate.Tests.Presentation;

public class CamShakeTests
{
    [Fact]
    public void A_shake_pushes_the_camera_by_its_running_intensity_which_decays_then_it_stops_and_unrotates()
    {
        using var run = TestRun.Engine();
        var followed = SceneObject.Create("Hero");
        followed.LocalPosition = new Vec3(500, 300, 0);
        var rig = SceneObject.Create("CameraRig");
        var follow = rig.AddComponent<FollowCamera>();
        follow.entityTransform = followed;
        follow.dampTime = 0.0001f;
        var shake = rig.AddComponent<CamShake>();
        shake.shakeIntensity = 8;
        shake.shakeDecay = 2;
        rig.LocalRotation = 5;
        run.Frames(2);

        shake.DoShake();
        var pushes = new List<float>();
        for (int i = 0; i < 6; i++)
        {
            run.Frames(1);
            var d = rig.Position.XY - followed.Position.XY;
            pushes.Add(MathF.Round(MathF.Sqrt(d.X * d.X + d.Y * d.Y), 2));
        }

        // The first frame after DoShake still reads 0. The push then starts at the intensity 8 and
        // loses the decay 2 per frame: 8, 6, 4, 2, 0.
        Assert.Equal([0, 8, 6, 4, 2, 0], pushes);
        Assert.False(shake.Shaking);
        Assert.Equal(5, shake.OriginalRot);
        // OriginalRot keeps the 5 from before the shake, but the rig itself ends at 0.
        Assert.Equal(0, rig.LocalRotation);
    }
}
