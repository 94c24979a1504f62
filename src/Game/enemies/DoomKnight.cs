/*
 * Keeps the inherited three-swing combo; roster stats go on after the base reset, which would
 * overwrite sizes and flesh.
 */
namespace Demongate.Enemies;

public sealed class DoomKnight : ComboEnemy
{
    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.DoomKnight);
    }
}
