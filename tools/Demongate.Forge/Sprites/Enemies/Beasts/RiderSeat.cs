using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Figures;

namespace Demongate.Forge.Sprites.Enemies.Beasts;

/// <summary>
/// A two-legged rider sat on a mount's saddle bone: the rider's spine hangs on the saddle, its parts
/// are drawn over the mount except the far arm and leg, which go behind the mount's body, and its
/// limbs are posed by angle (a rider's feet go where the mount carries them).
/// </summary>
public static class RiderSeat
{
    const int BehindMount = 5;
    const int OverMount = 30;

    public static IEnumerable<Bone> Bones(HumanoidRig rider, string saddle) =>
        rider.Bones.Select(b => b.Name == HumanoidRig.Spine ? b with { Parent = saddle, Attach = Vector2.Zero, Absolute = true } : b);

    public static IEnumerable<BodyPart> Parts(IEnumerable<BodyPart> rider) =>
        rider.Select(p => p with { Layer = p.Layer + (p.Layer < HumanoidRig.NearLegLayer ? BehindMount : OverMount) });

    /// <summary>A seated rider: leaning by <paramref name="lean"/>, legs astride, arms at the given angles from the shoulder and elbow, the weapon at its own.</summary>
    public static Dictionary<string, float> Seated(float lean, float upperArm, float forearm, float weapon, string weaponBone) => new()
    {
        [HumanoidRig.Spine] = 90 - lean,
        [HumanoidRig.FarThigh] = -125, [HumanoidRig.FarShin] = -65,
        [HumanoidRig.NearThigh] = -120, [HumanoidRig.NearShin] = -70,
        [HumanoidRig.FarFoot] = 0, [HumanoidRig.NearFoot] = 0,
        [HumanoidRig.NearUpperArm] = upperArm, [HumanoidRig.NearForearm] = forearm,
        [HumanoidRig.FarUpperArm] = -160, [HumanoidRig.FarForearm] = 60,
        [weaponBone] = weapon,
    };

    /// <summary>The mount's pose with the rider's angles added.</summary>
    public static Pose On(Pose mount, Dictionary<string, float> rider)
    {
        var angles = new Dictionary<string, float>(mount.Angles);
        foreach (var (bone, angle) in rider) angles[bone] = angle;
        return mount with { Angles = angles };
    }
}
