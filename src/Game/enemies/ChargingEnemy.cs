using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// Walks to and fro; with the hero in reach it turns to him and rushes with its weapon out,
/// striking every tick of the rush, then rests facing him before rushing again. Riders hold one
/// picture while rushing and whoosh as they set off. States: 1 walking, 2 rushing, 3 resting.
/// </summary>
public class ChargingEnemy : Enemy
{
    public const int Walking = 1, Rushing = 2, Resting = 3;

    /// <summary>Riders: walk 13–22, rush 23. On foot: walk 13–28, rush 29–36. Both rest on 1–12.</summary>
    public const int RestFirst = 1, RestLast = 12, WalkFirst = 13, RiderWalkLast = 22, RiderRush = 23, WalkLast = 28, RushFirst = 29, RushLast = 36;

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
            case Rushing:
                testPlayerRange();
                testWeaponCollision();
                chargeTimer += dt;
                if (chargeTimer < chargeTimerMax) break;
                chargeTimer = 0;
                state = Resting;
                break;
            case Resting:
                facePlayer(FacingDeadZone);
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
                loopFrames(WalkFirst, ridingCreature ? RiderWalkLast : WalkLast);
                break;
            case Rushing:
                if (ridingCreature) frame = RiderRush;
                else loopFrames(RushFirst, RushLast);
                break;
            case Resting:
                loopFrames(RestFirst, RestLast);
                break;
        }
        showFrame(dt);
    }

    /// <summary>Rests in place, rushes at <see cref="Enemy.chargeVel"/>, walks otherwise; pushed back by hits; falls and collides.</summary>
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
