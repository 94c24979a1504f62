using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Pickups;

/// <summary>
/// A pickup thrown out of a broken object or a dead enemy (coins, treasure, potions): it flies off
/// with a random speed, bounces on its landings, mirrors its picture at walls, and is collected
/// when the hero touches it.
/// </summary>
public abstract class ThrownPickup : Entity
{
    /// <summary>The collect flash sits this far above the pickup's centre.</summary>
    public const int FlashRise = 8;

    /// <summary>A thrown pickup's body height and top speed.</summary>
    public const int BodyHeight = 32, ThrownMaxVel = 8;

    public bool removed;
    public int numBounces;

    private OnCollideEvent? wallHandler, bounceHandler;

    public override void Awake()
    {
        base.Awake();
        wallHandler = flipAtWall;
        bounceHandler = bounce;
    }

    public override void OnDestroy() => detachHandlers();

    /// <summary>On every landing, on the floor or on a platform.</summary>
    protected abstract void bounce(Entity entity);

    /// <summary>
    /// The thrown state: a random speed drawn from <paramref name="throwing"/>'s ranges, its body, in
    /// the air, no landings yet, and its handlers attached once.
    /// </summary>
    protected void throwOut(PickupThrow throwing)
    {
        removed = false;
        numBounces = 0;
        realW = throwing.BodyWidth;
        realH = BodyHeight;
        var random = App.Random;
        xVel = random.Range(throwing.MinXSpeed, throwing.MaxXSpeed);
        yVel = random.Range(throwing.MinYSpeed, throwing.MaxYSpeed);
        scaleX = scaleY = 1;
        maxVel = ThrownMaxVel;
        gravity = DefaultGravity;
        state = 1;
        airborne = true;
        isActive = true;
        collisionRect ??= new Rectangle(0, 0, realW, realH);
        updateRect();
        attachHandlers();
    }

    protected virtual void attachHandlers()
    {
        detachHandlers();
        onWallCollideLeft += wallHandler;
        onWallCollideRight += wallHandler;
        onCollideDown += bounceHandler;
        onPlatformCollideDown += bounceHandler;
    }

    protected virtual void detachHandlers()
    {
        onWallCollideLeft -= wallHandler;
        onWallCollideRight -= wallHandler;
        onCollideDown -= bounceHandler;
        onPlatformCollideDown -= bounceHandler;
    }

    protected bool touchesHero() => HeroContact.Touches(collisionRect);

    /// <summary>Collected: a spark where it was, and it is gone until it is thrown again. False when it was gone already.</summary>
    protected bool vanish()
    {
        if (!isActive) return false;
        Game.Instance.fxManager.emitFlash(new Vec2(x, y + FlashRise), FXParticleTypes.FLASH_COIN_SPARK);
        alpha = 0;
        isActive = false;
        SceneObject.SetActive(false);
        return true;
    }

    /// <summary>The wall already stopped it; only its picture turns round.</summary>
    private static void flipAtWall(Entity pickup)
    {
        if (pickup.scaleX is 1 or -1) pickup.scaleX = -pickup.scaleX;
    }
}
