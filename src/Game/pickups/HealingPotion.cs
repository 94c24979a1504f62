using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Pickups;

/// <summary>
/// A healing potion thrown from a broken container: it bounces three times lower and lower, then
/// lies still and sparkles now and then; touching it heals the hero by 5 up to his maximum.
/// </summary>
public sealed class HealingPotion : ThrownPickup
{
    /// <summary>Ticks after the throw before the hero can take it: none to speak of, so a potion under his feet is taken at once.</summary>
    public const float PickupDelayTicks = 0.5f;

    /// <summary>Ticks of the still picture between sparkles, and the sparkle's last picture.</summary>
    public const float IdleTicks = 45;
    public const int LastSparklePicture = 10;

    public const int MaxBounces = 3;
    public const int FirstBounceHeight = 8;
    public const string HealthSuffix = " HP";

    private static readonly PickupThrow Throw = new(BodyWidth: 32, MinXSpeed: -5, MaxXSpeed: 5, MinYSpeed: 8, MaxYSpeed: 16);

    public int hpValue = 5;

    /// <summary>Ticks since it was thrown.</summary>
    public float pickupDelay;

    /// <summary>Ticks since its sparkle last played.</summary>
    public float idleTimer;

    public float idleTimerMax;

    public override void reset()
    {
        base.reset();
        hpValue = 5;
        pickupDelay = 0;
        idleTimer = 0;
        frame = 1;
        throwOut(Throw);
        currentAnimationName = PickupArt.HealingPotion;
        rebuildAnimationClip();
    }

    public override void onEnterFrame(float dt)
    {
        if (!isActive) return;
        pickupDelay += dt;
        handleMovement(dt);
        handleAnimation(dt);
        if (pickupDelay >= PickupDelayTicks && touchesHero()) pickUp();
    }

    /// <summary>A still picture for 45 ticks, then the ten-picture sparkle once.</summary>
    public override void handleAnimation(float dt)
    {
        if (!animationStepDue(dt)) return;
        idleTimer += dt;
        if (idleTimer <= IdleTicks) frame = 1;
        else if (++frame > LastSparklePicture)
        {
            frame = 1;
            idleTimer = 0;
        }
        gotoAndStop(frame - 1);
    }

    private void pickUp()
    {
        var game = Game.Instance;
        game.fxManager.emitCustomText(new Vec2(x, y), hpValue + HealthSuffix);
        game.player.addHealth(hpValue);
        AudioManager.PlaySound("potion", SceneObject);
        vanish();
    }

    protected override void bounce(Entity entity)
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
