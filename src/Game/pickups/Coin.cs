using Demongate.Actors;
using Demongate.Core;
using Demongate.Presentation;
using Demongate.Progress;

namespace Demongate.Pickups;

/// <summary>
/// A pooled coin (copper, silver or gold): thrown up with a random speed, it bounces lower at each
/// landing, stops sliding after a few landings or on a slope, spins, and once half a second old
/// is collected when the hero touches it.
/// </summary>
public class Coin : ThrownPickup
{
    public const string Library = "coin";
    public const string ClipName = "coin";

    /// <summary>Seconds after the throw before the hero can take it, so it is seen flying out first.</summary>
    public const float PickupDelaySeconds = 0.5f;

    public const int PicturesPerSpin = 12;

    /// <summary>The clip holds the copper spin, then the silver, then the gold.</summary>
    public const int ClipPictures = 3 * PicturesPerSpin;

    /// <summary>Value, first spin picture and quest counter of kinds 1 (copper), 2 (silver) and 3 (gold).</summary>
    private static readonly (int Value, int LowFrame, QuestTracking Counter)[] kinds =
    [
        (1, 1, QuestTracking.COPPER_COINS_FOUND),
        (2, 13, QuestTracking.SILVER_COINS_FOUND),
        (3, 25, QuestTracking.GOLD_COINS_FOUND),
    ];

    private static readonly PickupThrow Throw = new(BodyWidth: 16, MinXSpeed: -4, MaxXSpeed: 4, MinYSpeed: 8, MaxYSpeed: 14);

    public int coinValue;

    /// <summary>Seconds since the coin was thrown.</summary>
    public float pickupDelay;

    public int lowFrame, highFrame;
    public int maxBounces = 5;
    public int bounceHeight = 10;

    /// <summary>What collecting it counts towards the quests.</summary>
    protected QuestTracking foundCounter;

    private OnCollideEvent? stopHandler;

    public override void Awake()
    {
        base.Awake();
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
        // Any kind other than silver or gold shows and counts as copper.
        var kind = kinds[type is >= 1 and <= 3 ? type - 1 : 0];
        coinValue = kind.Value;
        foundCounter = kind.Counter;
        lowFrame = kind.LowFrame;
        highFrame = lowFrame + PicturesPerSpin - 1;
        frame = lowFrame;
        pickupDelay = 0;
        maxBounces = 5;
        bounceHeight = 10;
        alpha = 1;
        throwOut(Throw);
        showClip(ClipName);
    }

    public override void onEnterFrame(float dt)
    {
        if (!isActive || Game.IsPaused) return;
        pickupDelay += dt / Game.TicksPerSecond;
        if (numBounces >= maxBounces) xVel = 0;
        handleMovement(dt);
        handleAnimation(dt);
        if (pickupDelay >= PickupDelaySeconds && touchesHero()) die();
    }

    public override void handleAnimation(float dt)
    {
        if (!animationStepDue(dt)) return;
        if (++frame > highFrame) frame = lowFrame;
        gotoAndStop(frame - 1);
    }

    /// <summary>Collected: a spark, the coins to the hero, the sound and the quest count. Only once per throw.</summary>
    public void die()
    {
        if (!vanish()) return;
        var game = Game.Instance;
        game.player.addMoney(coinValue);
        AudioManager.PlaySound("coin", SceneObject);
        game.questHandler.trackItem(foundCounter);
    }

    /// <summary>Switches to <paramref name="clipName"/> showing the current picture.</summary>
    protected void showClip(string clipName)
    {
        currentAnimationName = clipName;
        rebuildAnimationClip();
        gotoAndStop(frame - 1);
    }

    /// <summary>Each landing bounces it up again, lower each time: 10, 5, 3, 2, 2, then 1 until the tenth and none after.</summary>
    protected override void bounce(Entity entity)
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

    protected override void attachHandlers()
    {
        base.attachHandlers();
        onSlopeCollide += stopHandler;
    }

    protected override void detachHandlers()
    {
        base.detachHandlers();
        onSlopeCollide -= stopHandler;
    }
}
