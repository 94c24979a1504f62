/*
 * Patrols and swings as inherited, set up from its roster entry.
 */
namespace Demongate.Enemies;

public sealed class SwordOrc : PatrollingEnemy
{
    public override void reset()
    {
        base.reset();
        // Comes last so the base reset cannot overwrite it.
        apply(EnemyRoster.SwordOrc);
    }
}
