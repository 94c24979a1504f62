namespace Demongate.Enemies;

public sealed class Executioner : BladeSpinner
{
    public const float RushTicks = 90;

    protected override float blowShakeStrength => 2;

    protected override float blowShakeSeconds => 0.4f;

    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.Executioner);
        chargeTimerMax = RushTicks;
    }
}
