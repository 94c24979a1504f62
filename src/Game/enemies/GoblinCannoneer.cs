using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// A goblin behind a small cannon: it turns to the hero, and after a rest fires three cannonballs
/// 24 ticks apart, each as its loading pictures pass 14 to 15, then rests again.
/// States: 1 resting (1–12), 2 loading and firing (on to 24).
/// </summary>
public sealed class GoblinCannoneer : Enemy
{
    public const int Resting = 1, Firing = 2;
    public const int RestFirst = 1, RestLast = 12, FireFrame = 15, FiringLast = 24;
    public const int ShotsInVolley = 3;
    public const float MuzzleHeight = 3;

    public int shotsFired, shotsFiredMax;

    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.GoblinCannoneer);
        shotsFired = 0;
        shotsFiredMax = ShotsInVolley;
    }

    public override void handleAi(float dt)
    {
        if (state != Resting) return;
        facePlayerTiesRight();
        idleTimer += dt;
        if (idleTimer < idleMax) return;
        idleTimer = 0;
        state = Firing;
    }

    public override void handleAnimation(float dt)
    {
        if (!animationStepDue(dt)) return;
        if (state == Resting) loopFrames(RestFirst, RestLast);
        else if (++frame == FireFrame) fire();
        else if (frame > FiringLast) endShot();
        showFrame(dt);
    }

    /// <summary>Stands, but a blow pushes it back; the push ends in place rather than sliding on.</summary>
    public override void handleMovement(float dt)
    {
        xVel = 0;
        handleKnockback(dt);
        base.handleMovement(dt);
    }

    private void fire()
    {
        var fx = Game.Instance.fxManager;
        var muzzle = new Vec2(x, y + MuzzleHeight);
        fx.emitProjectile(muzzle, ProjectileType.CANNONBALL, scaleX, 0, 0);
        fx.emitFlash(muzzle, FXParticleTypes.FLASH_SMALL);
        AudioManager.PlaySound("cannoneer", SceneObject);
    }

    /// <summary>After a shot: the next follows almost at once until the volley is done, then the full rest.</summary>
    private void endShot()
    {
        frame = 1;
        state = Resting;
        if (++shotsFired < shotsFiredMax)
        {
            idleTimer = idleMax - 1;
            return;
        }
        shotsFired = 0;
    }
}
