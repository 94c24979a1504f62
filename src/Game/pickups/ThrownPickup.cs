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
    public const float AnimationStep = 0.75f;

    /// <summary>The collect flash sits this far above the pickup's centre.</summary>
    public const int FlashRise = 8;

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
    /// The thrown state: a random speed (x in [<paramref name="minX"/>, <paramref name="maxX"/>), y in
    /// [<paramref name="minY"/>, <paramref name="maxY"/>)), a body of <paramref name="width"/> by 32, in the air,
    /// no landings yet, and its handlers attached once.
    /// </summary>
    protected void throwOut(int width, int minX, int maxX, int minY, int maxY)
    {
        removed = false;
        numBounces = 0;
        realW = width;
        realH = 32;
        var random = App.Random;
        xVel = random.Range(minX, maxX);
        yVel = random.Range(minY, maxY);
        scaleX = scaleY = 1;
        maxVel = 8;
        gravity = 1;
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

    protected void flashCollected() =>
        Game.Instance.fxManager.emitFlash(new Vec2(x, y + FlashRise), FXParticleTypes.FLASH_COIN_SPARK);

    /// <summary>The wall already stopped it; only its picture turns round.</summary>
    private static void flipAtWall(Entity pickup)
    {
        if (pickup.scaleX is 1 or -1) pickup.scaleX = -pickup.scaleX;
    }
}
