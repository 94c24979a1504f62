namespace Demongate.Enemies;

/// <summary>The king's shielded spearman: longer reach and a heavier thrust.</summary>
public sealed class RoyalSpearman : ShieldedEnemy
{
    public const float ShieldTicks = 60;

    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.RoyalSpearman);
        shieldTimerMax = ShieldTicks;
    }
}
