using Demongate.Core;
using Demongate.Presentation;
using Demongate.World;

namespace Demongate.Actors;

/// <summary>Walking, jumping, starting swings and dropping through one-way platforms.</summary>
public sealed partial class Player
{
    /// <summary>Ticks of extra lift a held jump gets: they cancel gravity, so a held jump rises 12 pixels a tick for four ticks.</summary>
    public const int JumpLiftTicks = 4;

    /// <summary>Letting go of jump while rising faster than this cuts the speed to it: an early release jumps lower.</summary>
    public const float JumpCutSpeed = 7;

    /// <summary>Ticks of holding jump on a platform before the hero drops through it.</summary>
    public const float PlatformDropTicks = 12;

    /// <summary>Four pixels below a platform's top it no longer holds the hero.</summary>
    public const int PlatformDropStep = 4;

    public float jumpAccelerationTimer;
    public int jumpAccelerationTimerMax = JumpLiftTicks;

    /// <summary>The jump button was let go during this jump.</summary>
    public bool jumpReleased = true;

    /// <summary>Countdown of holding jump while standing on a platform.</summary>
    public float jumpHeldTimer;
    public float jumpHeldTimerMax = PlatformDropTicks;

    /// <summary>
    /// Walking (7 pixels a tick, 1 while swinging on the ground; both held walks right), the jump
    /// and its lift and release cut, swings and their delay, then gravity and the hero's tile tests,
    /// then dropping through a platform.
    /// </summary>
    public override void handleMovement(float dt)
    {
        float walk = swinging && !airborne ? swingVel : maxVel;
        if (leftPressed)
        {
            if (!cStillPressed) scaleX = -1;
            xVel = -walk;
        }
        if (rightPressed)
        {
            if (!cStillPressed) scaleX = 1;
            xVel = walk;
        }
        if (!leftPressed && !rightPressed) xVel = 0;

        if (jumpPressed)
        {
            if (xStillPressed || airborne || !inControl) xStillPressed = true;
            else startJump();
        }
        if ((jumpPressed || xStillPressed) && jumpAccelerationTimer < jumpAccelerationTimerMax && !jumpReleased && airborne)
        {
            jumpAccelerationTimer += dt;
            yVel += dt;
        }
        if (!jumpPressed) releaseJump();

        if (attackPressed && canSwing)
        {
            cStillPressed = true;
            swinging = true;
            weapon?.swing();
            canSwing = false;
        }
        if (!attackPressed) cStillPressed = false;
        if (!canSwing)
        {
            swingDelay += dt;
            if (swingDelay >= swingDelayMax)
            {
                swingDelay = 0;
                canSwing = true;
            }
        }

        base.handleMovement(dt);
        dropThroughPlatform(dt);
    }

    private void startJump()
    {
        jumpReleased = false;
        jumpHeldTimer = jumpHeldTimerMax;
        yVel = jumpPower;
        xStillPressed = true;
        airborne = true;
        // Probes that try moves for the route planner are heroes too, but silent ones on worker threads.
        if (Game.Exists && ReferenceEquals(Game.Instance.player, this)) AudioManager.PlaySound("jump", SceneObject);
    }

    private void releaseJump()
    {
        xStillPressed = false;
        jumpReleased = true;
        jumpHeldTimer = jumpHeldTimerMax;
        jumpAccelerationTimer = 0;
        if (yVel > JumpCutSpeed) yVel = JumpCutSpeed;
    }

    private void resetJump()
    {
        jumpAccelerationTimer = 0;
        jumpAccelerationTimerMax = JumpLiftTicks;
        jumpReleased = true;
        jumpHeldTimerMax = PlatformDropTicks;
    }

    /// <summary>Holding jump while standing on a platform moves the hero below its top after 12 ticks, and he falls through.</summary>
    private void dropThroughPlatform(float dt)
    {
        if (!xStillPressed || airborne) return;
        if (kindOf(downCenter) != TileInfo.Platform && kindOf(downLeft) != TileInfo.Platform && kindOf(downRight) != TileInfo.Platform) return;
        jumpHeldTimer -= dt;
        if (jumpHeldTimer > 0) return;
        jumpHeldTimer = jumpHeldTimerMax;
        y -= PlatformDropStep;
    }
}
