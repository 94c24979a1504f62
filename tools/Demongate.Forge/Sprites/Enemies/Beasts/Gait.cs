using System.Numerics;
using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Enemies.Beasts;

/// <summary>
/// Poses of a <see cref="QuadrupedRig"/>: standing and breathing, and a bounding run in which each
/// paw sweeps back along the ground and lifts forward again, the hind pair leading the fore pair by
/// half a stride, while the back rocks and the tail streams.
/// </summary>
public static class Gait
{
    const float Ground = -14.5f;

    /// <summary>The pose at <paramref name="phase"/> (0–1) of a run whose stride is <paramref name="stride"/> pixels.</summary>
    public static Pose Run(QuadrupedRig rig, float phase, float stride, float lift, float bob, float tilt = 0)
    {
        var turn = phase * 2 * MathF.PI;
        var hips = new Vector2(-rig.BackLength / 2, Ground + rig.LegLength - 1 + bob * MathF.Sin(turn * 2));
        var rock = 6 * MathF.Sin(turn) + tilt;
        var reaches = new Dictionary<string, Vector2>
        {
            [QuadrupedRig.NearHindPaw] = Paw(hips.X, 0, phase, stride, lift),
            [QuadrupedRig.FarHindPaw] = Paw(hips.X, 0.12f, phase, stride, lift),
            [QuadrupedRig.NearForePaw] = Paw(hips.X + rig.BackLength, 0.5f, phase, stride, lift),
            [QuadrupedRig.FarForePaw] = Paw(hips.X + rig.BackLength, 0.62f, phase, stride, lift),
        };
        var angles = new Dictionary<string, float>
        {
            [QuadrupedRig.Back] = rock,
            [QuadrupedRig.Neck] = 40 - rock * 1.5f,
            [QuadrupedRig.Tail] = 170 - 10 * MathF.Sin(turn * 2),
        };
        return new Pose(Cell(hips), angles, reaches);
    }

    /// <summary>Standing square, the chest rising and falling over the loop.</summary>
    public static Pose Stand(QuadrupedRig rig, float phase, float tilt = 0)
    {
        var breath = MathF.Sin(phase * 2 * MathF.PI);
        var hips = new Vector2(-rig.BackLength / 2, Ground + rig.LegLength - 1.5f + 0.5f * breath);
        var reaches = new Dictionary<string, Vector2>
        {
            [QuadrupedRig.NearHindPaw] = new(hips.X - 1, Ground - 0.5f),
            [QuadrupedRig.FarHindPaw] = new(hips.X + 1, Ground - 0.5f),
            [QuadrupedRig.NearForePaw] = new(hips.X + rig.BackLength + 1, Ground - 0.5f),
            [QuadrupedRig.FarForePaw] = new(hips.X + rig.BackLength - 1, Ground - 0.5f),
        };
        var angles = new Dictionary<string, float>
        {
            [QuadrupedRig.Back] = tilt,
            [QuadrupedRig.Neck] = 38 + 3 * breath,
            [QuadrupedRig.Tail] = 200 + 6 * breath,
        };
        return new Pose(Cell(hips), angles, reaches);
    }

    static Vector2 Paw(float under, float offset, float phase, float stride, float lift)
    {
        var turn = (phase + offset) * 2 * MathF.PI;
        var x = under + stride / 2 * MathF.Cos(turn);
        var y = Ground - 0.5f + MathF.Max(0, -MathF.Sin(turn)) * lift;
        return Cell(new Vector2(x, y));
    }

    static Vector2 Cell(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));
}
