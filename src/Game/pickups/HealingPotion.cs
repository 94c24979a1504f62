namespace Demongate.Pickups;

/// <summary>
/// A healing potion thrown from a broken container: it bounces three times lower and lower, then
/// lies still and sparkles now and then; touching it heals the hero by 5 up to his maximum.
/// </summary>
public sealed class HealingPotion : Entity
{
    public const string Library = "pickups";
    public const string ClipName = "healing_potion";
    public const float AnimationStep = 0.75f;

    /// <summary>Ticks after the throw before the hero can take it: none to speak of, so a potion under his feet is taken at once.</summary>
    public const float PickupDelayTicks = 0.5f;

    /// <summary>Ticks of the still picture between sparkles, and the sparkle's last picture.</summary>
    public const float IdleTicks = 45;
    public const int LastSparklePicture = 10;

    public const int MaxBounces = 3;
    public const int FirstBounceHeight = 8;
    public const int FlashRise = 8;
    public const string HealthSuffix = " HP";

    public bool removed;
    public int numBounces;
    public int hpValue = 5;

    /// <summary>Ticks since it was thrown.</summary>
    public float pickupDelay;

    /// <summary>Ticks since its sparkle last played.</summary>
    public float idleTimer;

    public float idleTimerMax;

    private OnCollideEvent? wallHandler, bounceHandler;

    public override void Awake()
    {
        base.Awake();
        wallHandler = PickupContact.FlipAtWall;
        bounceHandler = bounce;
    }

    public override void reset()
    {
        base.reset();
        removed = false;
        numBounces = 0;
        hpValue = 5;
        pickupDelay = 0;
        idleTimer = 0;
        realW = 32;
        realH = 32;
        var random = App.Random;
        xVel = random.Range(-5, 5);
        yVel = random.Range(8, 16);
        scaleX = scaleY = 1;
        maxVel = 8;
        gravity = 1;
        state = 1;
        airborne = true;
        isActive = true;
        frame = 1;
        currentAnimationName = ClipName;
        rebuildAnimationClip();
        collisionRect ??= new Rectangle(0, 0, realW, realH);
        updateRect();
        onWallCollideLeft -= wallHandler;
        onWallCollideRight -= wallHandler;
        onCollideDown -= bounceHandler;
        onPlatformCollideDown -= bounceHandler;
        onWallCollideLeft += wallHandler;
        onWallCollideRight += wallHandler;
        onCollideDown += bounceHandler;
        onPlatformCollideDown += bounceHandler;
    }

    public override void onEnterFrame(float dt)
    {
        if (!isActive) return;
        pickupDelay += dt;
        handleMovement(dt);
        handleAnimation(dt);
        if (pickupDelay >= PickupDelayTicks && PickupContact.TouchesHero(collisionRect)) pickUp();
    }

    /// <summary>A still picture for 45 ticks, then the ten-picture sparkle once.</summary>
    public override void handleAnimation(float dt)
    {
        nextUpdate += dt;
        if (nextUpdate < AnimationStep) return;
        nextUpdate = 0;
        idleTimer += dt;
        if (idleTimer <= IdleTicks) frame = 1;
        else if (++frame > LastSparklePicture)
        {
            frame = 1;
            idleTimer = 0;
        }
        gotoAndStop(frame - 1);
    }

    public override void OnDestroy()
    {
        onWallCollideLeft -= wallHandler;
        onWallCollideRight -= wallHandler;
        onCollideDown -= bounceHandler;
        onPlatformCollideDown -= bounceHandler;
    }

    private void pickUp()
    {
        var game = Game.Instance;
        game.fxManager.emitFlash(new Vec2(x, y + FlashRise), FXParticleTypes.FLASH_COIN_SPARK);
        game.fxManager.emitCustomText(new Vec2(x, y), hpValue + HealthSuffix);
        game.player.addHealth(hpValue);
        AudioManager.PlaySound("potion", SceneObject);
        die();
    }

    private void die()
    {
        if (!isActive) return;
        Game.Instance.fxManager.emitFlash(new Vec2(x, y + FlashRise), FXParticleTypes.FLASH_COIN_SPARK);
        alpha = 0;
        isActive = false;
        SceneObject.SetActive(false);
    }

    private void bounce(Entity entity)
    {
        if (numBounces < MaxBounces)
        {
            numBounces++;
            yVel = FirstBounceHeight / numBounces;
            return;
        }
        xVel = 0;
        yVel = 0;
    }
}
