namespace Demongate.Enemies;

/// <summary>A patrolling brute with long idle and walk loops and a slow eight-picture swing whose blow shakes the screen.</summary>
public sealed class Ogre : PatrollingEnemy
{
    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.Ogre);
    }

    public override void sortFrames()
    {
        idleFrame = 1;
        walkFrame = 21;
        chargeSwingFrame = 41;
        weaponDamageFrame = 42;
        weaponEndFrame = 49;
    }
}
