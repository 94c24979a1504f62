namespace Demongate.Enemies;

/// <summary>What the kinds that rush at the hero share: the rush and the rest after it, their movement and their pictures.</summary>
public abstract partial class Enemy
{
    /// <summary>The states of the kinds that rush, and their pictures: resting 1–12, walking from 13.</summary>
    public const int RushWalking = 1, RushRushing = 2, RushResting = 3;

    public const int RushRestFirst = 1, RushRestLast = 12, RushWalkFirst = 13;

    /// <summary>
    /// Movement of the kinds that rush: standing while <paramref name="resting"/>, at
    /// <see cref="chargeVel"/> while <paramref name="rushing"/>, walking otherwise; pushed back by
    /// hits; then gravity and the tiles.
    /// </summary>
    protected void rushOrWalk(float dt, bool rushing, bool resting)
    {
        xVel = resting ? 0 : (rushing ? chargeVel : maxVel) * scaleX;
        handleKnockback(dt);
        base.handleMovement(dt);
    }

    /// <summary>
    /// The AI of a rush and the rest after it: a rush strikes every tick for
    /// <paramref name="rushTicks"/> ticks; the rest faces the hero (within
    /// <paramref name="deadZone"/> it does not turn) for <see cref="idleMax"/> ticks, then rushes
    /// again if he is in reach, or walks.
    /// </summary>
    protected void rushThenRest(float dt, ref float rushTimer, float rushTicks, int deadZone)
    {
        if (state == RushRushing)
        {
            testPlayerRange();
            testWeaponCollision();
            rushTimer += dt;
            if (rushTimer < rushTicks) return;
            rushTimer = 0;
            state = RushResting;
        }
        else if (state == RushResting)
        {
            facePlayer(deadZone);
            testPlayerRange();
            idleTimer += dt;
            if (idleTimer < idleMax) return;
            idleTimer = 0;
            state = inRange ? RushRushing : RushWalking;
        }
    }

    /// <summary>
    /// Pictures of the kinds that rush, by their state (1 walking, 2 rushing, 3 resting): walking
    /// 13 to <paramref name="walkLast"/>, rushing <paramref name="rushFirst"/> to
    /// <paramref name="rushLast"/> (one picture held when they are the same), resting 1–12.
    /// </summary>
    protected void rushPictures(int walkLast, int rushFirst, int rushLast)
    {
        switch (state)
        {
            case RushWalking:
                loopFrames(RushWalkFirst, walkLast);
                break;
            case RushRushing:
                if (rushFirst == rushLast) frame = rushFirst;
                else loopFrames(rushFirst, rushLast);
                break;
            case RushResting:
                loopFrames(RushRestFirst, RushRestLast);
                break;
        }
    }
}
