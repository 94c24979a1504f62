namespace Demongate.Enemies;

/// <summary>A towering executioner whose wider blade spins for a shorter rush and shakes the screen harder.</summary>
public sealed class GiantExecutioner : BladeSpinner
{
    public const float RushTicks = 50;

    protected override float blowShakeStrength => 4;

    protected override float blowShakeSeconds => 0.6f;

    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.GiantExecutioner);
        chargeTimerMax = RushTicks;
    }
}
