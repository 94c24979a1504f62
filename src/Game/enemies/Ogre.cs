using Demongate.Core;
using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>A patrolling brute with long idle and walk loops and a slow eight-picture swing whose blow shakes the screen.</summary>
public sealed class Ogre : PatrollingEnemy
{
    public const float BlowShakeStrength = 5, BlowShakeSeconds = 0.4f;

    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.Ogre);
        listenForLandedBlows();
    }

    public override void sortFrames()
    {
        idleFrame = 1;
        walkFrame = 21;
        chargeSwingFrame = 41;
        weaponDamageFrame = 42;
        weaponEndFrame = 49;
    }

    public override void attackHitPlayer()
    {
        AudioManager.PlaySound("heavy_hit", SceneObject);
        AudioManager.PlaySound("blunt_hit", SceneObject);
        Game.Instance.camView.screenShake(BlowShakeStrength, BlowShakeSeconds);
    }
}
