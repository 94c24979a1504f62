using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// A small fast goblin that darts at the hero in reach with a shriek, stabbing every tick of its
/// short dash, then rests facing him. States: 1 walking (13–28), 2 dashing (29), 3 resting (1–12).
/// </summary>
public sealed class Goblin : Enemy
{
    public const int Walking = 1, Rushing = 2, Resting = 3;
    public const int RestFirst = 1, RestLast = 12, WalkFirst = 13, WalkLast = 28, RushFrame = 29;
    public const float RushTicks = 8;

    public float chargeTimer, chargeTimerMax;

    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.Goblin);
        chargeTimer = 0;
        chargeTimerMax = RushTicks;
    }

    public override void handleAi(float dt)
    {
        switch (state)
        {
            case Walking:
                testPlayerRange();
                if (!inRange) break;
                facePlayer(0);
                state = Rushing;
                AudioManager.PlaySound("small_attack", SceneObject);
                AudioManager.PlaySound("small_whoosh", SceneObject);
                break;
            case Rushing:
                testWeaponCollision();
                chargeTimer += dt;
                if (chargeTimer < chargeTimerMax) break;
                chargeTimer = 0;
                state = Resting;
                break;
            case Resting:
                facePlayer(0);
                testPlayerRange();
                idleTimer += dt;
                if (idleTimer < idleMax) break;
                idleTimer = 0;
                state = inRange ? Rushing : Walking;
                break;
        }
    }

    public override void handleAnimation(float dt)
    {
        if (!animationStepDue(dt)) return;
        switch (state)
        {
            case Walking:
                loopFrames(WalkFirst, WalkLast);
                break;
            case Rushing:
                frame = RushFrame;
                break;
            case Resting:
                loopFrames(RestFirst, RestLast);
                break;
        }
        showFrame(dt);
    }

    public override void handleMovement(float dt)
    {
        xVel = state switch
        {
            Resting => 0,
            Rushing => chargeVel * scaleX,
            _ => maxVel * scaleX,
        };
        handleKnockback(dt);
        base.handleMovement(dt);
    }
}
