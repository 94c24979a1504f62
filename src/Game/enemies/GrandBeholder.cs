namespace Demongate.Enemies;

/// <summary>A bigger eye that opens fire after only two blinks the first time, and fires heavier orbs faster.</summary>
public sealed class GrandBeholder : Beholder
{
    public const float GrandShotTicks = 8;

    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.GrandBeholder);
        blinks = 1;
        fireDelayMax = GrandShotTicks;
    }

    public override void shoot() => fire(ProjectileType.ENERGY_ORB2);
}
