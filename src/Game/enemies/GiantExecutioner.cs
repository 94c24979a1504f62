namespace Demongate.Enemies;

/// <summary>A towering executioner whose wider blade spins for a shorter rush and shakes the screen harder.</summary>
public sealed class GiantExecutioner : BladeSpinner
{
    public const float RushTicks = 50;

    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.GiantExecutioner);
        chargeTimerMax = RushTicks;
    }
}
