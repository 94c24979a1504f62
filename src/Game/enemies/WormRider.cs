using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// A goblin riding a giant worm: from as far as 200 pixels it stands facing the hero, and twice
/// in a row the worm lunges, biting whatever is in front and spitting an acid bolt at him.
/// Pictures: idle 1–12, walk 13–22, wind-up 23, lunge 24–29.
/// </summary>
public sealed class WormRider : ComboEnemy
{
    public const int WindUpFrame = 23, BlowFrame = 24, LungeLast = 29;
    public const int LungesInRow = 2, ReachAcross = 200;

    /// <summary>Where the bolt leaves the worm's mouth from the rider's centre.</summary>
    public const float MouthForward = 32, MouthDrop = 2;

    protected override int swingsInRow => LungesInRow;

    protected override int swingLast => LungeLast;

    /// <summary>The worm lunges where it stands.</summary>
    protected override float lunge => 0;

    protected override int rewindFrame => LungeLast;

    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.WormRider);
    }

    public override void sortFrames()
    {
        base.sortFrames();
        chargeSwingFrame = WindUpFrame;
        weaponDamageFrame = BlowFrame;
    }

    protected override bool walksOnWhenPlayerDies => false;

    protected override void faceWhileReady() => facePlayer(0);

    public override void testPlayerRange() => inRange = inReach(ReachAcross, ReachHeight);

    /// <summary>The worm bites what is in front and spits a bolt.</summary>
    protected override void strike()
    {
        testWeaponCollision();
        Game.Instance.fxManager.emitProjectile(new Vec2(x + MouthForward * scaleX, y - MouthDrop), ProjectileType.ACID_BOLT, scaleX, 0, 0);
        AudioManager.PlaySound("worm_shoot", SceneObject);
    }
}
