namespace Demongate.Pickups;

/// <summary>
/// A pooled coin (copper, silver or gold): thrown up with a random speed, it bounces lower at each
/// landing, stops sliding after a few landings or on a slope, spins, and once half a second old
/// is collected when the hero touches it.
/// </summary>
public class Coin : Entity
{
    public const string Library = "coin";
    public const string ClipName = "coin";
    public const float AnimationStep = 0.75f;

    /// <summary>Seconds after the throw before the hero can take it, so it is seen flying out first.</summary>
    public const float PickupDelaySeconds = 0.5f;

    public const int PicturesPerSpin = 12;

    /// <summary>The collect flash sits this far above the coin's centre.</summary>
    public const int FlashRise = 8;

    /// <summary>Value, first spin picture and quest counter of kinds 1 (copper), 2 (silver) and 3 (gold).</summary>
    private static readonly (int Value, int LowFrame, QuestTracking Counter)[] kinds =
    [
        (1, 1, QuestTracking.COPPER_COINS_FOUND),
        (2, 13, QuestTracking.SILVER_COINS_FOUND),
        (3, 25, QuestTracking.GOLD_COINS_FOUND),
    ];

    public bool removed;
    public int coinValue;

    /// <summary>Seconds since the coin was thrown.</summary>
    public float pickupDelay;

    public int lowFrame, highFrame;
    public int numBounces;
    public int maxBounces = 5;
    public int bounceHeight = 10;

    /// <summary>What collecting it counts towards the quests.</summary>
    protected QuestTracking foundCounter;

    private OnCollideEvent? wallHandler, bounceHandler, stopHandler;

    public override void Awake()
    {
        base.Awake();
        wallHandler = PickupContact.FlipAtWall;
        bounceHandler = bounce;
        stopHandler = stop;
    }

    public void initWithType(int t)
    {
        type = t;
        reset();
    }

    public override void reset()
    {
        base.reset();
        removed = false;
        // Any kind other than silver or gold shows and counts as copper.
        var kind = kinds[type is >= 1 and <= 3 ? type - 1 : 0];
        coinValue = kind.Value;
        foundCounter = kind.Counter;
        lowFrame = kind.LowFrame;
        highFrame = lowFrame + PicturesPerSpin - 1;
        frame = lowFrame;
        pickupDelay = 0;
        numBounces = 0;
        maxBounces = 5;
        bounceHeight = 10;
        realW = 16;
        realH = 32;
        var random = App.Random;
        xVel = random.Range(-4, 4);
        yVel = random.Range(8, 14);
        scaleX = scaleY = 1;
        alpha = 1;
        maxVel = 8;
        gravity = 1;
        state = 1;
        airborne = true;
        isActive = true;
        showClip(ClipName);
        collisionRect ??= new Rectangle(0, 0, realW, realH);
        updateRect();
        attachHandlers();
    }

    public override void onEnterFrame(float dt)
    {
        if (!isActive) return;
        pickupDelay += dt / Game.TicksPerSecond;
        if (numBounces >= maxBounces) xVel = 0;
        handleMovement(dt);
        handleAnimation(dt);
        if (pickupDelay >= PickupDelaySeconds && PickupContact.TouchesHero(collisionRect)) die();
    }

    public override void handleAnimation(float dt)
    {
        nextUpdate += dt;
        if (nextUpdate < AnimationStep) return;
        nextUpdate = 0;
        if (++frame > highFrame) frame = lowFrame;
        gotoAndStop(frame - 1);
    }

    /// <summary>Collected: a spark, the coins to the hero, the sound and the quest count. Only once per throw.</summary>
    public void die()
    {
        if (!isActive) return;
        var game = Game.Instance;
        game.fxManager.emitFlash(new Vec2(x, y + FlashRise), FXParticleTypes.FLASH_COIN_SPARK);
        alpha = 0;
        isActive = false;
        SceneObject.SetActive(false);
        game.player.addMoney(coinValue);
        AudioManager.PlaySound("coin", SceneObject);
        game.questHandler.trackItem(foundCounter);
    }

    public override void OnDestroy() => detachHandlers();

    /// <summary>Switches to <paramref name="clipName"/> showing the current picture.</summary>
    protected void showClip(string clipName)
    {
        currentAnimationName = clipName;
        rebuildAnimationClip();
        gotoAndStop(frame - 1);
    }

    /// <summary>Each landing bounces it up again, lower each time: 10, 5, 3, 2, 2, then 1 until the tenth and none after.</summary>
    private void bounce(Entity entity)
    {
        numBounces++;
        yVel = bounceHeight / numBounces;
        if (numBounces >= maxBounces) xVel = 0;
    }

    /// <summary>Coins do not slide down slopes.</summary>
    private void stop(Entity entity)
    {
        xVel = 0;
        numBounces = maxBounces;
    }

    private void attachHandlers()
    {
        detachHandlers();
        onWallCollideLeft += wallHandler;
        onWallCollideRight += wallHandler;
        onCollideDown += bounceHandler;
        onPlatformCollideDown += bounceHandler;
        onSlopeCollide += stopHandler;
    }

    private void detachHandlers()
    {
        onWallCollideLeft -= wallHandler;
        onWallCollideRight -= wallHandler;
        onCollideDown -= bounceHandler;
        onPlatformCollideDown -= bounceHandler;
        onSlopeCollide -= stopHandler;
    }
}
