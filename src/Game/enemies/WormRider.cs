using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// A goblin riding a giant worm: from as far as 200 pixels it stands facing the hero, and twice
/// in a row the worm lunges, biting whatever is in front and spitting an acid bolt at him.
/// Pictures: idle 1–12, walk 13–22, wind-up 23, lunge 24–29.
/// </summary>
public sealed class WormRider : PatrollingEnemy
{
    public const int WindUpFrame = 23, BlowFrame = 24, LungeEnd = 30, ReturnFrame = 29;
    public const int LungesInRow = 2, ReachAcross = 200;

    /// <summary>The second lunge's wind-up starts this far along (5 ticks instead of 20).</summary>
    public const float QuickWindUpStart = 15;

    /// <summary>Where the bolt leaves the worm's mouth from the rider's centre.</summary>
    public const float MouthForward = 32, MouthDrop = 2;

    public int swings, swingsMax;

    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.WormRider);
        swings = 0;
        swingsMax = LungesInRow;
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

    protected override void swingStep()
    {
        if (++frame == weaponDamageFrame)
        {
            testWeaponCollision();
            spit();
        }
        if (frame < LungeEnd) return;
        if (++swings >= swingsMax)
        {
            swings = 0;
            frame = 1;
            state = Ready;
            return;
        }
        state = WindingUp;
        frame = ReturnFrame;
        swingChargeTimer = QuickWindUpStart;
    }

    private void spit()
    {
        Game.Instance.fxManager.emitProjectile(new Vec2(x + MouthForward * scaleX, y - MouthDrop), ProjectileType.ACID_BOLT, scaleX, 0, 0);
        AudioManager.PlaySound("worm_shoot", SceneObject);
    }
}
