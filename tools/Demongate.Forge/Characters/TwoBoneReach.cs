using System.Numerics;

namespace Demongate.Forge.Characters;

/// <summary>Bends a two-bone limb (thigh and shin, upper arm and forearm) so its end lands on a target.</summary>
public static class TwoBoneReach
{
    /// <summary>
    /// World angles in degrees of the upper and lower bone. A target out of reach is approached
    /// along the straight line to it: the limb stretches straight, or folds as far as it can.
    /// </summary>
    public static (float Upper, float Lower) Solve(Vector2 start, float upperLength, float lowerLength, Vector2 target, int bend)
    {
        var offset = target - start;
        var toward = MathF.Atan2(offset.Y, offset.X);
        var shortest = MathF.Abs(upperLength - lowerLength) + 1e-4f;
        var longest = upperLength + lowerLength - 1e-4f;
        var distance = Math.Clamp(offset.Length(), shortest, longest);
        var cosine = (upperLength * upperLength + distance * distance - lowerLength * lowerLength) / (2 * upperLength * distance);
        var upper = toward + bend * MathF.Acos(Math.Clamp(cosine, -1, 1));
        var joint = start + upperLength * new Vector2(MathF.Cos(upper), MathF.Sin(upper));
        var reached = start + distance * new Vector2(MathF.Cos(toward), MathF.Sin(toward));
        var lower = MathF.Atan2(reached.Y - joint.Y, reached.X - joint.X);
        return (Degrees(upper), Degrees(lower));
    }

    static float Degrees(float radians) => radians * 180 / MathF.PI;
}
