using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// A giant with a cannon on his shoulder who never walks and is not pushed back: he idles facing
/// the hero, raises the cannon, fires two shots with a pause before each (shaking the screen when
/// the hero is near), holds, and lowers it. All of it is paced by his animation steps.
/// States: 1 idling (1–20), 2 raising (to 25), 3 aiming, 4 firing (25–38), 5 holding (38), 6 lowering (to 42).
/// </summary>
public sealed class CannonGiant : Enemy
{
    public const int Idling = 1, Raising = 2, Aiming = 3, Firing = 4, Holding = 5, Lowering = 6;
    public const int IdleFirst = 1, IdleLast = 20, AimFrame = 25, ShotFrame = 26, ShotLast = 38, LoweringLast = 42;
    public const int ShotsPerCycle = 2;

    /// <summary>The pauses last until the counter passes this (16 ticks).</summary>
    public const float PauseTicks = 15;

    public const float MuzzleForward = 45, MuzzleHeight = 8;

    /// <summary>A shot shakes the screen when the hero is this near on both axes.</summary>
    public const float ShakeNear = 200, ShakeStrength = 8, ShakeSeconds = 0.4f;

    public int shotsFired;

    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.CannonGiant);
        shotsFired = 0;
    }

    public override void handleAnimation(float dt)
    {
        if (!animationStepDue(dt)) return;
        switch (state)
        {
            case Idling:
                xVel = 0;
                loopFrames(IdleFirst, IdleLast);
                facePlayer(0);
                if (countTo(idleMax - 1, dt)) state = Raising;
                break;
            case Raising:
                if (++frame == AimFrame) state = Aiming;
                break;
            case Aiming:
                if (countTo(PauseTicks, dt)) state = Firing;
                break;
            case Firing:
                if (++frame == ShotFrame) fire();
                if (frame != ShotLast) break;
                if (shotsFired >= ShotsPerCycle)
                {
                    shotsFired = 0;
                    state = Holding;
                }
                else
                {
                    state = Aiming;
                    frame = AimFrame;
                }
                break;
            case Holding:
                if (countTo(PauseTicks, dt)) state = Lowering;
                break;
            case Lowering:
                if (++frame <= LoweringLast) break;
                frame = 1;
                state = Idling;
                break;
        }
        showFrame(dt);
    }

    /// <summary>Adds <paramref name="dt"/> to the idle counter; once it passes <paramref name="limit"/> the counter restarts and true is returned.</summary>
    private bool countTo(float limit, float dt)
    {
        idleTimer += dt;
        if (idleTimer <= limit) return false;
        idleTimer = 0;
        return true;
    }

    private void fire()
    {
        shotsFired++;
        var game = Game.Instance;
        var muzzle = new Vec2(x + MuzzleForward * scaleX, y + MuzzleHeight);
        game.fxManager.emitProjectile(muzzle, ProjectileType.CANNONBALL, scaleX, 0, 0);
        game.fxManager.emitFlash(muzzle, FXParticleTypes.FLASH_SMALL);
        AudioManager.PlaySound("giant_cannoneer", SceneObject);
        var hero = game.player;
        if (MathF.Abs(hero.x - x) < ShakeNear && MathF.Abs(hero.y - y) < ShakeNear) game.camView.screenShake(ShakeStrength, ShakeSeconds);
    }
}
