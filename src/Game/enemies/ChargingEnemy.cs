using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// Walks to and fro; with the hero in reach it turns to him and rushes with its weapon out,
/// striking every tick of the rush, then rests facing him before rushing again. Riders hold one
/// picture while rushing and whoosh as they set off. States: 1 walking, 2 rushing, 3 resting.
/// </summary>
public class ChargingEnemy : Enemy
{
    public const int Walking = RushWalking, Rushing = RushRushing, Resting = RushResting;

    /// <summary>Riders: walk 13–22, rush 23. On foot: walk 13–28, rush 29–36. Both rest on 1–12.</summary>
    public const int RiderWalkLast = 22, RiderRush = 23, WalkLast = 28, RushFirst = 29, RushLast = 36;

    /// <summary>Rides a mount, which changes its pictures and adds a sound.</summary>
    public bool ridingCreature;

    public float chargeTimer;

    /// <summary>Ticks a rush lasts.</summary>
    public float chargeTimerMax;

    public override void reset()
    {
        base.reset();
        ridingCreature = false;
        chargeTimer = 0;
    }

    public override void handleAi(float dt)
    {
        // Once the hero is dead it only walks, or rushes at his body in reach, without striking.
        if (!player.alive)
        {
            state = Walking;
            testPlayerRange();
            if (inRange) state = Rushing;
            return;
        }
        switch (state)
        {
            case Walking:
                testPlayerRange();
                if (!inRange) break;
                facePlayer(FacingDeadZone);
                if (ridingCreature) AudioManager.PlaySound("small_whoosh", SceneObject);
                state = Rushing;
                break;
            default:
                rushThenRest(dt, ref chargeTimer, chargeTimerMax, FacingDeadZone);
                break;
        }
    }

    public override void handleAnimation(float dt)
    {
        if (!animationStepDue(dt)) return;
        if (ridingCreature) rushPictures(RiderWalkLast, RiderRush, RiderRush);
        else rushPictures(WalkLast, RushFirst, RushLast);
        showFrame(dt);
    }

    public override void handleMovement(float dt) => rushOrWalk(dt, state == Rushing, state == Resting);
}
