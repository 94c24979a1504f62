/*
 * A patrolling enemy whose reset lays the roster's Wolfman entry over the base state.
 */
namespace Demongate.Enemies;

public sealed class Wolfman : PatrollingEnemy
{
    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.Wolfman);
    }
}
