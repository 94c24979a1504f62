namespace Demongate.Enemies;

/// <summary>A shielded spearman whose landed thrust draws blood.</summary>
public sealed class Spearman : ShieldedEnemy
{
    public const float ShieldTicks = 60;

    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.Spearman);
        shieldTimerMax = ShieldTicks;
    }
}
