/*
 * Spins with the roster's executioner numbers, its charge limited to 90 ticks.
 */
namespace Demongate.Enemies;

public sealed class Executioner : BladeSpinner
{
    public const float RushTicks = 90;

    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.Executioner);
        chargeTimerMax = RushTicks;
    }
}
