using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// A small fast goblin that darts at the hero in reach with a shriek, stabbing every tick of its
/// short dash, then rests facing him. States: 1 walking (13–28), 2 dashing (29), 3 resting (1–12).
/// </summary>
public sealed class Goblin : Enemy
{
    public const int Walking = RushWalking, Rushing = RushRushing, Resting = RushResting;
    public const int WalkLast = 28, RushFrame = 29;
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
            default:
                rushThenRest(dt, ref chargeTimer, chargeTimerMax, 0);
                break;
        }
    }

    public override void handleAnimation(float dt)
    {
        if (!animationStepDue(dt)) return;
        rushPictures(WalkLast, RushFrame, RushFrame);
        showFrame(dt);
    }

    public override void handleMovement(float dt) => rushOrWalk(dt, state == Rushing, state == Resting);
}
