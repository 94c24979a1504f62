using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// A patrolling enemy with a shield: after each swing it recovers and raises the shield, which
/// blocks every blow short of a spike and stays up while it is struck, then lowers it and stands
/// ready again. States: 1 walking, 2 ready, 3 winding up, 4 swinging, 5 recovering, 6 shield up,
/// 7 lowering the shield. Its pictures are fixed: idle 1–12, walk 13–28, wind-up 29, swing 30–35,
/// recovery 36–37, shield 38, lowering 39–40.
/// </summary>
public class ShieldedEnemy : PatrollingEnemy
{
    public const int Recovering = 5, ShieldUp = 6, Lowering = 7;

    public const int WindUpFrame = 29, BlowFrame = 30, SwingLast = 35, RecoveryFirst = 36, ShieldFrame = 38, LoweringLast = 40;

    public float shieldTimer;

    /// <summary>Ticks the shield stays up after the last blow on it.</summary>
    public float shieldTimerMax;

    public override void reset()
    {
        base.reset();
        shieldTimer = 0;
    }

    protected override bool walksOnWhenPlayerDies => false;

    protected override void faceWhileReady() => facePlayer(0);

    protected override void actionAi(float dt)
    {
        base.actionAi(dt);
        if (state != ShieldUp) return;
        facePlayer(0);
        shieldTimer += dt;
        if (shieldTimer < shieldTimerMax) return;
        shieldTimer = 0;
        state = Lowering;
    }

    /// <summary>The fixed pictures past walking and standing ready; a raised shield holds its ground at ledges.</summary>
    protected override void actionStep()
    {
        disableLedgeTurn = false;
        switch (state)
        {
            case WindingUp:
                frame = WindUpFrame;
                break;
            case Swinging:
                if (++frame == BlowFrame) strike();
                if (frame <= SwingLast) break;
                frame = RecoveryFirst;
                state = Recovering;
                break;
            case Recovering:
                if (++frame == ShieldFrame) state = ShieldUp;
                break;
            case ShieldUp:
                frame = ShieldFrame;
                disableLedgeTurn = true;
                break;
            case Lowering:
                if (++frame <= LoweringLast) break;
                frame = 1;
                state = Ready;
                break;
        }
    }

    /// <summary>
    /// Stands in every state but walking, then the patrolling movement; the push of a hit is taken
    /// here and again there (so it lasts a single tick), and never while the shield is up.
    /// </summary>
    public override void handleMovement(float dt)
    {
        xVel = state == Walking ? maxVel * scaleX : 0;
        handleKnockback(dt);
        base.handleMovement(dt);
    }

    public override void handleKnockback(float dt)
    {
        if (state != ShieldUp) base.handleKnockback(dt);
    }

    /// <summary>
    /// Every blow keeps a raised shield up longer. The shield blocks a blow below a spike's with a
    /// clang; anything else goes through, its damage number always shown.
    /// </summary>
    public override bool takeHit(int damage, bool isCritical, bool ignoreText)
    {
        if (hit) return health <= 0;
        knockBack = true;
        shieldTimer = 0;
        if (damage >= SpikeDamage || state != ShieldUp) return base.takeHit(damage, isCritical, false);
        AudioManager.PlaySound("clang", SceneObject);
        return health <= 0;
    }
}
