/*
 * A crawling enemy whose reset lays the roster's Worg entry over the base state.
 */
namespace Demongate.Enemies;

public sealed class Worg : CrawlingEnemy
{
    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.Worg);
    }
}
