namespace Demongate.Enemies;

/// <summary>An orc riding a worg: it rushes the hero and hurts at full damage by touch.</summary>
public sealed class WorgRider : ChargingEnemy
{
    public const float RushTicks = 15;

    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.WorgRider);
        ridingCreature = true;
        chargeTimerMax = RushTicks;
    }
}
