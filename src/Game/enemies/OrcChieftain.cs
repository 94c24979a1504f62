using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// The first boss, a huge orc with a glaive. It idles facing the hero (1–20), chases him
/// (21–36) until he is in reach, then swings three times, each a short wind-up (37) and a lunge
/// (38–43) whose blow lands on picture 41; it idles again, aims (44) and throws a spear (45).
/// States: 1 idle, 2 chase, 3 wind-up, 4 swing, 5 idle, 6 aim, 7 follow-through.
/// </summary>
public sealed class OrcChieftain : Boss
{
    public const int Idle = 1, Chase = 2, WindUp = 3, Swing = 4, IdleBeforeThrow = 5, Aim = 6, FollowThrough = 7;
    public const int ChaseFirst = 21, ChaseLast = 36, WindUpFrame = 37, BlowFrame = 41, SwingEnd = 44, AimFrame = 44, ThrowFrame = 45;
    public const float WindUpTicks = 3, AimTicks = 20, FollowThroughTicks = 20;

    /// <summary>Swings after the first in a row: three in all.</summary>
    public const int SwingsMax = 2;

    /// <summary>The spear leaves the hand this far above the chieftain's centre.</summary>
    public const float SpearHeight = 10;

    /// <summary>Its throw is heard up to this many seconds late.</summary>
    public const double ThrowSoundDelaySeconds = 0.1;

    public float swingChargeTimer;
    public int swings, swingsMax;

    private Action? throwSound;

    protected override BossStats stats => BossRoster.OrcChieftain;

    public override void Awake()
    {
        base.Awake();
        throwSound = () => AudioManager.PlaySound("archer_shoot", SceneObject);
    }

    public override void reset()
    {
        base.reset();
        swingChargeTimer = 0;
        swings = 0;
        swingsMax = SwingsMax;
    }

    public override void handleAi(float dt)
    {
        if (!player.alive)
        {
            // Over the hero's body it walks on the way it faces.
            state = Chase;
            xVel = maxVel * scaleX;
            loopFrames(ChaseFirst, ChaseLast);
            return;
        }
        switch (state)
        {
            case Idle:
                facePlayer(0);
                if (idled(dt)) state = Chase;
                break;
            case Chase:
                chase();
                break;
            case WindUp:
                xVel = 0;
                frame = WindUpFrame;
                swingChargeTimer += dt;
                if (swingChargeTimer < WindUpTicks) break;
                swingChargeTimer = 0;
                state = Swing;
                break;
            case Swing:
                swing();
                break;
            case IdleBeforeThrow:
                facePlayer(0);
                if (idled(dt)) state = Aim;
                break;
            case Aim:
                xVel = 0;
                frame = AimFrame;
                if (!counted(dt, AimTicks)) break;
                throwSpear();
                frame = ThrowFrame;
                state = FollowThrough;
                break;
            case FollowThrough:
                xVel = 0;
                frame = ThrowFrame;
                if (!waited(dt, FollowThroughTicks)) break;
                frame = 1;
                state = Idle;
                break;
        }
    }

    /// <summary>Towards the hero while he is a tile or more away across, without turning, until he is in reach.</summary>
    private void chase()
    {
        loopFrames(ChaseFirst, ChaseLast);
        testPlayerRange();
        float across = player.x - x;
        if (across <= -FacingDeadZone) xVel = -maxVel;
        else if (across >= FacingDeadZone) xVel = maxVel;
        if (!inRange) return;
        xVel = 0;
        state = WindUp;
    }

    /// <summary>One picture of the lunge; the third swing in a row ends the run of them.</summary>
    private void swing()
    {
        xVel = maxVel * scaleX;
        frame++;
        if (frame == BlowFrame)
        {
            AudioManager.PlaySound("big_whoosh", SceneObject);
            testWeaponCollision();
        }
        if (frame < SwingEnd) return;
        if (++swings > swingsMax)
        {
            swings = 0;
            frame = 1;
            state = IdleBeforeThrow;
            return;
        }
        frame = WindUpFrame;
        state = WindUp;
    }

    private void throwSpear()
    {
        App.After(App.Random.Range(0f, (float)ThrowSoundDelaySeconds), throwSound!, SceneObject);
        Game.Instance.fxManager.emitProjectile(new Vec2(x, y + SpearHeight), ProjectileType.SPEAR, scaleX, 0, 0);
    }

    /// <summary>The body is struck across its middle, 64 wide.</summary>
    public override void updateRect()
    {
        base.updateRect();
        centreBodyAcross((int)y - realH / 2);
    }
}
