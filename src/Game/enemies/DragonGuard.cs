/*
 * Fights with the inherited combo unchanged; its roster row is applied last so that shared
 * defaults don't replace it.
 */
namespace Demongate.Enemies;

public sealed class DragonGuard : ComboEnemy
{
    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.DragonGuard);
    }
}
