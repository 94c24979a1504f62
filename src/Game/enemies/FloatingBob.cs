namespace Demongate.Enemies;

/// <summary>
/// How a floating eye hangs in the air: a pixel every <see cref="BobTicks"/> ticks,
/// <see cref="bounceDistanceMax"/> up and then as many down, with no gravity, tiles or push.
/// </summary>
public sealed class FloatingBob
{
    public const float BobTicks = 2;
    public const int BobSteps = 6;

    /// <summary>0 while bobbing up, 1 while bobbing down.</summary>
    public int bounceState;

    public float bounceDelay;
    public int bounceDistance, bounceDistanceMax = BobSteps;

    public void reset()
    {
        bounceState = 0;
        bounceDelay = 0;
        bounceDistance = 0;
        bounceDistanceMax = BobSteps;
    }

    /// <summary>One tick of the bob: how far the eye moves up (negative: down).</summary>
    public float step(float dt)
    {
        bounceDelay += dt;
        if (bounceDelay < BobTicks) return 0;
        bounceDelay = 0;
        float rise = bounceState == 0 ? 1 : -1;
        if (++bounceDistance < bounceDistanceMax) return rise;
        bounceDistance = 0;
        bounceState = 1 - bounceState;
        return rise;
    }
}
