namespace Demongate.Presentation;

/// <summary>Critically damped easing: reaches the target in about <c>smoothTime</c> without overshooting.</summary>
public static class Smoothing
{
    /// <summary>
    /// One step of <paramref name="deltaTime"/> seconds from <paramref name="current"/> towards
    /// <paramref name="target"/>; <paramref name="velocity"/> carries the motion between steps.
    /// </summary>
    public static float Damp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        if (deltaTime <= 0) return current;
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float t = omega * deltaTime;
        // A cheap approximation of e^-t, accurate over the range one frame covers.
        float decay = 1f / (1f + t + 0.48f * t * t + 0.235f * t * t * t);
        float change = current - target;
        float temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        float result = target + (change + temp) * decay;
        if (target - current > 0 == result > target)
        {
            result = target;
            velocity = 0;
        }
        return result;
    }
}
