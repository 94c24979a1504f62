using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// The last boss, a dragon lying along its lair, facing left; it never moves or turns. It idles
/// (1–20), rears up (21–29), inhales, breathes fire along the floor for 50 ticks, settles
/// (30–37), idles, lifts its head (38–46) and fires twelve double shots at the hero, and settles
/// (47–54). All the while fireballs rain from above, twice as often once it is down to half its
/// health. Its death ends the game. States: 1 idle, 2 rear up, 3 inhale, 4 breath, 5 hold,
/// 6 settle, 7 idle, 8 head up, 9 hold, 10 shooting, 11 hold, 12 settle.
/// </summary>
public sealed class Dragon : Boss
{
    public const int Idle = 1, RearUp = 2, Inhale = 3, Breath = 4, AfterBreath = 5, SettleFromBreath = 6,
        IdleBeforeShooting = 7, HeadUp = 8, Aiming = 9, Shooting = 10, AfterShooting = 11, SettleFromShooting = 12;

    /// <summary>Rearing up runs 21–29 and lifting the head 38–46, the last picture held until each settles (30–37, 47–54).</summary>
    public const int RearFirst = 21, RearLast = 28, BreathSettleLast = 37;
    public const int HeadUpFirst = 38, HeadUpLast = 45, ShootSettleLast = 54;
    public const float InhaleTicks = 30, BreathTicks = 50, AfterBreathTicks = 10, AimTicks = 30, ShotTicks = 15, AfterShootingTicks = 30;
    public const int DoubleShots = 12;

    /// <summary>The two orbs of a double shot leave its jaws, this far behind its centre on the left and above it.</summary>
    public const float FirstJaw = -80, SecondJaw = -95, JawHeight = 36;

    public const float BreathShakeStrength = 8, BreathShakeSeconds = 1.7f;

    /// <summary>The fireball rain: one every so many ticks, first slowly, then fast once its health is below half.</summary>
    public const int SlowRain = 1, FastRain = 2;

    public const float SlowRainTicks = 100, FastRainTicks = 50;

    /// <summary>Fireballs fall at a random whole x from the first to the last, from this far above the dragon.</summary>
    public const int RainFirstX = 275, RainLastX = 744;

    public const float RainHeight = 500;

    public DragonFire? dragonFire;
    public int shotsFired;
    public float fireBallTimer;

    /// <summary><see cref="SlowRain"/> or <see cref="FastRain"/>.</summary>
    public int fireBallState;

    protected override BossStats stats => BossRoster.Dragon;

    public override void reset()
    {
        base.reset();
        shotsFired = 0;
        fireBallTimer = 0;
        fireBallState = SlowRain;
        dragonFire ??= SceneObject.FindChild(DragonFire.ObjectName)?.GetComponent<DragonFire>();
        if (dragonFire == null) return;
        dragonFire.dragon = this;
        dragonFire.init();
    }

    /// <summary>The boss's tick, box and place, then its fire's.</summary>
    public override void update(float dt)
    {
        base.update(dt);
        dragonFire?.update(dt);
    }

    public override void handleAi(float dt)
    {
        xVel = 0;
        if (!player.alive)
        {
            // Over the hero's body it lies idle, its fire out.
            state = Idle;
            dragonFire?.deactivate();
        }
        switch (state)
        {
            case Idle:
                if (idled(dt)) state = RearUp;
                break;
            case RearUp:
                frame = frame < RearFirst ? RearFirst : frame + 1;
                if (frame > RearLast) state = Inhale;
                break;
            case Inhale:
                if (!counted(dt, InhaleTicks)) break;
                state = Breath;
                dragonFire?.activate();
                Game.Instance.camView.screenShake(BreathShakeStrength, BreathShakeSeconds);
                AudioManager.PlaySound("dragon_breath", SceneObject);
                break;
            case Breath:
                if (!counted(dt, BreathTicks)) break;
                state = AfterBreath;
                dragonFire?.deactivate();
                break;
            case AfterBreath:
                if (counted(dt, AfterBreathTicks)) state = SettleFromBreath;
                break;
            case SettleFromBreath:
                if (++frame <= BreathSettleLast) break;
                frame = 1;
                state = IdleBeforeShooting;
                break;
            case IdleBeforeShooting:
                if (idled(dt)) state = HeadUp;
                break;
            case HeadUp:
                frame = frame < HeadUpFirst ? HeadUpFirst : frame + 1;
                if (frame > HeadUpLast) state = Aiming;
                break;
            case Aiming:
                if (counted(dt, AimTicks)) state = Shooting;
                break;
            case Shooting:
                if (!counted(dt, ShotTicks)) break;
                doubleShot();
                if (++shotsFired < DoubleShots) break;
                shotsFired = 0;
                state = AfterShooting;
                break;
            case AfterShooting:
                if (counted(dt, AfterShootingTicks)) state = SettleFromShooting;
                break;
            case SettleFromShooting:
                if (++frame <= ShootSettleLast) break;
                frame = 1;
                state = Idle;
                break;
        }
        handleFireBalls(dt);
    }

    /// <summary>Two orbs at the hero from its jaws, each with the dragon's full damage.</summary>
    private void doubleShot()
    {
        shootAimedOrb(new Vec2(x + FirstJaw, y + JawHeight), damage, "shoot");
        var second = new Vec2(x + SecondJaw, y + JawHeight);
        var fx = Game.Instance.fxManager;
        fx.emitProjectile(second, ProjectileType.ENERGY_ORB, scaleX, EnergyOrb.Aimed, damage);
        fx.emitFlash(second, FXParticleTypes.FLASH_SMALL);
    }

    /// <summary>A fireball from above every so often; after each slow one, a dragon below half its health rains twice as fast for the rest of the fight.</summary>
    public void handleFireBalls(float dt)
    {
        fireBallTimer += dt;
        if (fireBallTimer < (fireBallState == SlowRain ? SlowRainTicks : FastRainTicks)) return;
        fireBallTimer = 0;
        float fallX = App.Random.Range(RainFirstX, RainLastX + 1);
        Game.Instance.fxManager.emitProjectile(new Vec2(fallX, y + RainHeight), ProjectileType.FIREBALL, scaleX, 0, 0);
        if (fireBallState == SlowRain && health < maxHealth / 2) fireBallState = FastRain;
    }

    /// <summary>A long low body along the floor, centred on it.</summary>
    public override void updateRect()
    {
        base.updateRect();
        centreBodyAcross((int)y - realH / 2);
    }

    /// <summary>Its death ends the game once the hero has left the lair.</summary>
    public override void die()
    {
        if (!alive) return;
        base.die();
        Game.Instance.quitGame = true;
    }
}
