using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.Enemies;

/// <summary>
/// The dragon's fire breath: a jet arcing from its jaws into a wall of flame along the floor ahead
/// of it. It is not a projectile but a fixed strip of the dragon's lair, 320 × 32 from (234, 133)
/// to (554, 165), that burns the hero while the dragon breathes and lives. It hangs on the dragon,
/// which switches it on and off; the arc above the floor is only drawn.
/// </summary>
public sealed class DragonFire : MovieClip
{
    public const string ObjectName = "DragonFire";
    public const int StripWidth = 320, StripHeight = 32, FireDamage = 10;

    /// <summary>Where the fire hangs in the dragon's space: ahead of it and a little above its centre.</summary>
    public const float AheadOfDragon = 410, AboveDragon = 5;

    /// <summary>The strip's lower-left corner from the fire's place, which puts it along the lair's floor.</summary>
    public const int StripLeft = -176, StripBottom = 128;

    public Dragon? dragon;
    public bool isActive;
    public Rectangle collisionRect = new(0, 0, StripWidth, StripHeight);
    public int damage;
    public int realW, realH;

    public override void init()
    {
        isActive = false;
        realH = StripHeight;
        damage = FireDamage;
        realW = StripWidth;
        x = AheadOfDragon;
        y = AboveDragon;
        alpha = 0;
        scaleX = -1;
        scaleY = 1;
        frame = 1;
        currentAnimationName = BossArt.DragonFire;
        rebuildAnimationClip();
        place();
    }

    /// <summary>One tick, driven by the dragon: the flames, then the fire is placed on the dragon.</summary>
    public override void update(float dt)
    {
        onEnterFrame(dt);
        place();
    }

    /// <summary>While it burns: the flames flicker through their four pictures, and the strip burns a hero in it while the dragon lives.</summary>
    public override void onEnterFrame(float dt)
    {
        if (Game.IsPaused || !isActive) return;
        if (animationStepDue(dt))
        {
            frame = frame >= BossArt.DragonFirePictures ? 1 : frame + 1;
            gotoAndStop(frame - 1);
        }
        collisionRect.Set((int)MathF.Floor(x) + StripLeft, (int)MathF.Floor(y) + StripBottom, realW, realH);
        var hero = Game.Instance.player;
        if (dragon is { alive: true } && hero.collisionRect != null && collisionRect.Intersects(hero.collisionRect)) hero.takeHit(damage, false, false);
    }

    public void activate()
    {
        isActive = true;
        alpha = 1;
    }

    public void deactivate()
    {
        isActive = false;
        alpha = 0;
    }

    /// <summary>
    /// Puts the fire at its place in the dragon's space, in whole pixels, depth kept, and shows it
    /// or hides it. Its facing is the world's; the dragon it hangs on is already turned, so its
    /// own scale is its facing relative to the dragon's.
    /// </summary>
    private void place()
    {
        var o = SceneObject;
        o.LocalPosition = new Vec3(MathF.Floor(x), MathF.Floor(y), o.LocalPosition.Z);
        o.LocalScale = new Vec2(scaleX * (dragon?.scaleX ?? 1), scaleY);
        if (currentSprite != null) currentSprite.Color = currentSprite.Color.WithAlpha(alpha);
    }
}
