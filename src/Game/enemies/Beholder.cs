using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// A floating eye that bobs up and down in place, unmoved by gravity, walls or blows. It faces
/// the hero and blinks (1–8 after a 40-tick stare); after its third blink it glares (9) and fires
/// three orbs aimed at him, 10 ticks apart. States: 1 blinking, 2 firing.
/// </summary>
public class Beholder : Enemy
{
    public const int Blinking = 1, Firing = 2;
    public const int BlinkLast = 8, GlareFrame = 9;
    public const int ShotsInVolley = 3, BlinksBeforeVolley = 2;
    public const float StareTicks = 40, ShotTicks = 10;

    public const float MuzzleForward = 6;

    public int shotsFired;
    public float fireDelay, fireDelayMax;

    public readonly FloatingBob bob = new();
    public int blinks;
    public float blinkTimer, blinkTimerMax;

    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.Beholder);
        shotsFired = 0;
        fireDelay = 0;
        fireDelayMax = ShotTicks;
        bob.reset();
        blinks = 0;
        blinkTimer = 0;
        blinkTimerMax = StareTicks;
    }

    public override void handleAi(float dt)
    {
        if (state == Blinking)
        {
            facePlayerTiesRight();
            return;
        }
        fireDelay += dt;
        if (fireDelay < fireDelayMax) return;
        fireDelay = 0;
        shoot();
        if (++shotsFired < ShotsInVolley) return;
        shotsFired = 0;
        state = Blinking;
    }

    /// <summary>Bobs in place, ignoring gravity, the tiles and any push.</summary>
    public override void handleMovement(float dt) => y += bob.step(dt);

    public override void handleAnimation(float dt)
    {
        if (!animationStepDue(dt)) return;
        if (state == Firing) frame = GlareFrame;
        else blink(dt);
        showFrame(dt);
    }

    /// <summary>An orb aimed at the hero, with a flash at the eye.</summary>
    public virtual void shoot() => fire(ProjectileType.ENERGY_ORB);

    protected void fire(ProjectileType orb)
    {
        var fx = Game.Instance.fxManager;
        var eye = new Vec2(x + MuzzleForward * scaleX, y);
        fx.emitProjectile(eye, orb, scaleX, EnergyOrb.Aimed, 0);
        fx.emitFlash(eye, FXParticleTypes.FLASH_SMALL);
        AudioManager.PlaySound("beholder_shoot", SceneObject);
    }

    private void blink(float dt)
    {
        blinkTimer += dt;
        if (blinkTimer < blinkTimerMax) return;
        if (++frame <= BlinkLast) return;
        frame = 1;
        blinkTimer = 0;
        if (blinks < BlinksBeforeVolley)
        {
            blinks++;
            return;
        }
        blinks = 0;
        state = Firing;
    }
}
