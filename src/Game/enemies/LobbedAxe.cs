namespace Demongate.Enemies;

/// <summary>
/// An axe thrown in a high arc that comes down where the hero stood at the throw (direction code
/// 1), or a shorter, flatter lob (any other code), spinning as it flies.
/// </summary>
public abstract class LobbedAxe : Projectile
{
    public const float ThrowSpeed = 16;

    /// <summary>The short lob is this much slower across and upwards.</summary>
    public const float ShortLobSlower = 2;

    /// <summary>Degrees of spin per tick.</summary>
    public const float SpinPerTick = 25;

    /// <summary>
    /// Positions are floored every tick, which loses up to a pixel a tick rightwards: a throw to the
    /// right is this much faster so that it still comes down near the hero.
    /// </summary>
    public const float RightwardAllowance = 1;

    protected LobbedAxe(ProjectileType kind) : base(kind) { }

    protected void setAxe(string clip, int size)
    {
        setKind(clip, size, size, maxVel, 10, 1);
        projectileDieSound = "hit";
        gravity = 1;
        yVel = ThrowSpeed;
        type = 1;
    }

    /// <summary>Across at the speed that brings the axe down at the hero after rising and falling at <see cref="Entity.yVel"/>.</summary>
    public override void updateVelocity()
    {
        float distance = player.x - x;
        bool heroToTheRight = distance > 0;
        xVel = distance * gravity / (2 * yVel) + (heroToTheRight ? RightwardAllowance : 0);
        if (type == 1) return;
        xVel += heroToTheRight ? -ShortLobSlower : ShortLobSlower;
        yVel -= ShortLobSlower;
    }

    public override void handleMovement(float dt)
    {
        yVel = MathF.Max(yVel - gravity * dt, -MaxDropSpeed);
        testTileCollision(dt);
        updateRect();
    }

    public override void handleAnimation(float dt)
    {
        if (!animationStepDue(dt)) return;
        frame = 1;
        rotation += scaleX == 1 ? -SpinPerTick : SpinPerTick;
        gotoAndStop(0);
    }
}
