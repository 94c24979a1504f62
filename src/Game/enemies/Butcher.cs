using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// The third boss, a butcher with a cleaver. It idles facing the hero (1–20), spins across the
/// floor for 200 ticks with its cleaver out on both sides (21–28), idles, and then, in turn,
/// either raises its hook (29–35) and fires five aimed orbs before lowering it (36–41), or throws
/// ten cleavers lobbed at the hero (42 wind-up, 43 throw). States: 1 idle, 2 spin, 3 idle,
/// 4 raise, 5 hold, 6 shooting, 7 hold, 8 lower, 9 axe wind-up, 10 axe recovery.
/// </summary>
public sealed class Butcher : Boss
{
    public const int Idle = 1, Spin = 2, IdleBeforeAttack = 3, Raise = 4, HoldRaised = 5, Shooting = 6, HoldShot = 7, Lower = 8, AxeWindUp = 9, AxeRecovery = 10;
    public const int SpinFirst = 21, SpinLast = 28, RaiseFirst = 29, RaisedFrame = 35, LowerLast = 41, AxeWindUpFrame = 42, AxeThrowFrame = 43;
    public const float SpinTicks = 200, HoldTicks = 15, ShotTicks = 10, AxeWindUpTicks = 10, AxeRecoveryTicks = 6;
    public const int ShotCount = 5, AxeCount = 10;

    /// <summary>The two attacks after the spin, which alternate.</summary>
    public const int Shots = 1, Axes = 2;

    /// <summary>The orbs leave the hook this far ahead of the centre; the cleavers this far above it.</summary>
    public const float HookForward = 10, AxeHeight = 16;

    public int shotsFired;

    /// <summary>The attack after the next spin: <see cref="Shots"/> or <see cref="Axes"/>.</summary>
    public int attackType;

    protected override BossStats stats => BossRoster.Butcher;

    public override void reset()
    {
        base.reset();
        shotsFired = 0;
        attackType = Shots;
    }

    public override void handleAi(float dt)
    {
        if (!player.alive) state = Idle;
        switch (state)
        {
            case Idle:
                facePlayer(0);
                if (idled(dt)) state = Spin;
                break;
            case Spin:
                spin(dt);
                break;
            case IdleBeforeAttack:
                facePlayer(0);
                if (!idled(dt)) break;
                state = attackType == Shots ? Raise : AxeWindUp;
                frame = attackType == Shots ? RaiseFirst : AxeWindUpFrame;
                attackType = attackType == Shots ? Axes : Shots;
                break;
            case Raise:
                if (++frame == RaisedFrame) state = HoldRaised;
                break;
            case HoldRaised:
                if (waited(dt, HoldTicks)) state = Shooting;
                break;
            case Shooting:
                facePlayer(0);
                if (!counted(dt, ShotTicks)) break;
                shootAimedOrb(new Vec2(x + HookForward * scaleX, y), 0, "shoot");
                if (++shotsFired < ShotCount) break;
                shotsFired = 0;
                state = HoldShot;
                break;
            case HoldShot:
                if (waited(dt, HoldTicks)) state = Lower;
                break;
            case Lower:
                if (++frame <= LowerLast) break;
                frame = 1;
                state = Idle;
                break;
            case AxeWindUp:
                facePlayer(0);
                frame = AxeWindUpFrame;
                if (!counted(dt, AxeWindUpTicks)) break;
                frame = AxeThrowFrame;
                state = AxeRecovery;
                shotsFired++;
                throwAxe();
                break;
            case AxeRecovery:
                if (!counted(dt, AxeRecoveryTicks)) break;
                if (shotsFired < AxeCount)
                {
                    frame = AxeWindUpFrame;
                    state = AxeWindUp;
                    break;
                }
                shotsFired = 0;
                frame = 1;
                state = Idle;
                break;
        }
    }

    /// <summary>The spin: across the floor the way it faces (walls turn it), the cleaver striking every tick, with a whirr at each turn of the loop.</summary>
    private void spin(float dt)
    {
        testWeaponCollision();
        xVel = maxVel * scaleX;
        loopFrames(SpinFirst, SpinLast);
        if (frame == SpinFirst) AudioManager.PlaySound("butcher_spin", SceneObject);
        if (!waited(dt, SpinTicks)) return;
        frame = 1;
        xVel = 0;
        state = IdleBeforeAttack;
    }

    private void throwAxe()
    {
        Game.Instance.fxManager.emitProjectile(new Vec2(x, y + AxeHeight), ProjectileType.BUTCHER_AXE, scaleX, 0, 0);
        AudioManager.PlaySound("whoosh", SceneObject);
    }

    /// <summary>The spinning cleaver reaches both ways: its box is centred on the butcher.</summary>
    protected override void placeWeapon(int X, int Y) => weaponRect.Set(X - weaponW / 2, Y - weaponH / 2, weaponW, weaponH);
}
