namespace Demongate.Enemies;

/// <summary>A crawling worm whose low body sits 8 pixels below its centre; its weapon and marker boxes never move.</summary>
public sealed class BloodWorm : CrawlingEnemy
{
    public const int BodyDrop = 8;

    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.BloodWorm);
    }

    public override void updateRect() => collisionRect?.Set((int)x - realW / 2, (int)y - realH / 2 - BodyDrop, realW, realH);
}
