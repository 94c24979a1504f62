using Demongate.Engine;

namespace Demongate.Actors;

/// <summary>Choosing the hero's picture each tick, and the red-and-white blink after a hit.</summary>
public sealed partial class Player
{
    /// <summary>Ticks of the hurt blink, during which further hits do nothing.</summary>
    public const int HurtTicks = 28;

    public static readonly Color HurtColor = Color.Red;

    /// <summary>Once a tick: the weapon's swing step, then idle, run, jump, fall or attack pictures, then the blink.</summary>
    public override void handleAnimation(float dt)
    {
        if (!animationStepDue(dt)) return;
        // The weapon strikes from where the hero stands this tick, not where he stood the last.
        handleWeapon();
        weapon?.handleAnimation(dt);
        if (swinging) attackStep();
        else if (airborne) frame = yVel >= 0 ? jumpFrame : fallFrame;
        else if (xVel != 0) runStep();
        else idleStep();
        if (hit) hurtBlink();
        gotoAndStop(frame);
    }

    private void runStep()
    {
        if (frame < runFrame) frame = runFrame - 1;
        if (++frame > runFrame + RunPictures - 1) frame = runFrame;
    }

    private void idleStep()
    {
        if (++frame > idleFrame + IdlePictures - 1) frame = idleFrame;
    }

    /// <summary>The six swing pictures once, on the ground or in the air; after the last the swing is over.</summary>
    private void attackStep()
    {
        if (frame < attackFrame) frame = attackFrame - 1;
        if (++frame <= attackFrame + AttackPictures - 1) return;
        swinging = false;
        frame = idleFrame;
    }

    /// <summary>Red on odd ticks of the hurt state and white on the next odd one, ending white when the hurt state ends.</summary>
    private void hurtBlink()
    {
        hitTimer += 1;
        if ((int)hitTimer % 2 == 1)
        {
            bool red = hitState == 0;
            tint(red ? HurtColor : Color.White);
            hitState = red ? 1 : 0;
        }
        if (hitTimer < HurtTicks) return;
        hitTimer = 0;
        hitState = 0;
        hit = false;
    }
}
