/*
 * Crawls with the giant worm's roster numbers, applied after the base reset.
 */
namespace Demongate.Enemies;

public sealed class GiantWorm : CrawlingEnemy
{
    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.GiantWorm);
    }
}
