using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// Walks to and fro; with the hero in reach it stands ready facing him, then winds up for 20
/// ticks and swings, the blow landing on the swing's first picture. States: 1 walking, 2 ready,
/// 3 winding up, 4 swinging.
/// </summary>
public class PatrollingEnemy : Enemy
{
    public const int Walking = 1, Ready = 2, WindingUp = 3, Swinging = 4;

    public const float WindUpTicks = 20;

    /// <summary>Wind-up counter.</summary>
    public float swingChargeTimer;

    /// <summary>Forward speed while swinging (0: it stands).</summary>
    public float swingVel;

    /// <summary>Picture marks: idle idleFrame–walkFrame, walk after it up to the wind-up, the blow, the last swing picture.</summary>
    public int idleFrame, walkFrame, chargeSwingFrame, weaponDamageFrame, weaponEndFrame;

    public override void reset()
    {
        base.reset();
        swingChargeTimer = 0;
        swingVel = 0;
        sortFrames();
    }

    public virtual void sortFrames()
    {
        idleFrame = 1;
        walkFrame = 12;
        chargeSwingFrame = 29;
        weaponDamageFrame = 30;
        weaponEndFrame = 33;
    }

    /// <summary>Whether the enemy gives up and walks on once the hero is dead.</summary>
    protected virtual bool walksOnWhenPlayerDies => true;

    /// <summary>How it turns to the hero while standing ready.</summary>
    protected virtual void faceWhileReady()
    {
        if (player.alive) facePlayer(FacingDeadZone);
    }

    public override void handleAi(float dt)
    {
        switch (state)
        {
            case Walking:
                testPlayerRange();
                if (inRange) state = Ready;
                break;
            case Ready:
                testPlayerRange();
                faceWhileReady();
                idleTimer += dt;
                if (idleTimer >= idleMax)
                {
                    idleTimer = 0;
                    state = WindingUp;
                }
                // Out of reach wins over a wind-up due this very tick.
                if (!inRange)
                {
                    idleTimer = 0;
                    state = Walking;
                }
                break;
            default:
                actionAi(dt);
                break;
        }
        if (walksOnWhenPlayerDies && !player.alive) state = Walking;
    }

    /// <summary>The AI past walking and standing ready: the wind-up counts to its swing.</summary>
    protected virtual void actionAi(float dt)
    {
        if (state != WindingUp) return;
        swingChargeTimer += dt;
        if (swingChargeTimer < WindUpTicks) return;
        swingChargeTimer = 0;
        state = Swinging;
    }

    public override void handleAnimation(float dt)
    {
        if (!animationStepDue(dt)) return;
        switch (state)
        {
            case Walking:
                loopFrames(walkFrame + 1, chargeSwingFrame - 1);
                break;
            case Ready:
                loopFrames(idleFrame, walkFrame);
                break;
            default:
                actionStep();
                break;
        }
        showFrame(dt);
    }

    /// <summary>The pictures past walking and standing ready: the wind-up holds its picture, the swing plays.</summary>
    protected virtual void actionStep()
    {
        if (state == WindingUp) frame = chargeSwingFrame;
        else if (state == Swinging) swingStep();
    }

    /// <summary>One picture of the swing: the blow on its mark, then back to standing ready.</summary>
    protected virtual void swingStep()
    {
        frame++;
        if (frame == weaponDamageFrame) strike();
        if (frame <= weaponEndFrame) return;
        frame = 1;
        state = Ready;
    }

    /// <summary>The blow: the weapon box is tested and the swing whooshes.</summary>
    protected virtual void strike()
    {
        testWeaponCollision();
        AudioManager.PlaySound("whoosh", SceneObject);
    }

    /// <summary>Stands while ready or winding up, lunges at <see cref="swingVel"/> while swinging, walks otherwise; pushed back by hits; falls and collides.</summary>
    public override void handleMovement(float dt)
    {
        switch (state)
        {
            case Ready:
            case WindingUp:
                xVel = 0;
                break;
            case Swinging:
                xVel = swingVel * scaleX;
                break;
            case Walking:
                xVel = maxVel * scaleX;
                break;
        }
        handleKnockback(dt);
        base.handleMovement(dt);
    }
}
