/*
 * Crawls with the hellhound's roster numbers, applied after the base reset.
 */
namespace Demongate.Enemies;

public sealed class Hellhound : CrawlingEnemy
{
    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.Hellhound);
    }
}
