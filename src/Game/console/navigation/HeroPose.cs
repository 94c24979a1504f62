using Demongate.Actors;

namespace Demongate.DevConsole;

/// <summary>
/// Everything the hero's movement step reads from one tick to the next: where he is, how fast he
/// moves, what he stands on, the state of his jump and of his swing. Taken from one hero and given
/// to another, the second moves on exactly as the first would under the same buttons.
/// </summary>
public readonly record struct HeroPose(
    float X, float Y, float XVel, float YVel, bool Airborne, bool OnSlope, float Facing,
    bool JumpStillHeld, bool AttackStillHeld, bool JumpReleased, float JumpLift, float JumpHeld,
    bool Swinging, bool CanSwing, float SwingDelay, float SwingDelayMax, int Frame, float NextUpdate)
{
    public static HeroPose Of(Player hero) => new(
        hero.x, hero.y, hero.xVel, hero.yVel, hero.airborne, hero.onSlope, hero.scaleX,
        hero.xStillPressed, hero.cStillPressed, hero.jumpReleased, hero.jumpAccelerationTimer, hero.jumpHeldTimer,
        hero.swinging, hero.canSwing, hero.swingDelay, hero.swingDelayMax, hero.frame, hero.nextUpdate);

    public void ApplyTo(Player hero)
    {
        hero.x = X;
        hero.y = Y;
        hero.xVel = XVel;
        hero.yVel = YVel;
        hero.airborne = Airborne;
        hero.onSlope = OnSlope;
        hero.scaleX = Facing;
        hero.xStillPressed = JumpStillHeld;
        hero.cStillPressed = AttackStillHeld;
        hero.jumpReleased = JumpReleased;
        hero.jumpAccelerationTimer = JumpLift;
        hero.jumpHeldTimer = JumpHeld;
        hero.swinging = Swinging;
        hero.canSwing = CanSwing;
        hero.swingDelay = SwingDelay;
        hero.swingDelayMax = SwingDelayMax;
        hero.frame = Frame;
        hero.nextUpdate = NextUpdate;
    }

    /// <summary>Standing still at (x, y), facing right, with no button held since the last jump or swing.</summary>
    public static HeroPose AtRest(float x, float y, float swingDelayMax) =>
        new(x, y, 0, 0, false, false, 1, false, false, true, 0, Player.PlatformDropTicks, false, true, 0, swingDelayMax, Player.IdleFrame, 0);

    /// <summary>At rest on the ground: no fall under way and no speed upwards.</summary>
    public bool IsStanding => !Airborne && YVel == 0;

    /// <summary>The hero's body box here, as the game builds it (lower-left corner, whole pixels).</summary>
    public Rectangle BodyBox() => new((int)X - Player.BodyWidth / 2, (int)Y - Player.BodyHeight / 2, Player.BodyWidth, Player.BodyHeight);
}
