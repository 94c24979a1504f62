using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.Presentation;

/// <summary>
/// A pooled particle: debris and gore that fly and fall, severed heads, and flashes that play
/// their pictures once or fade out. It releases itself (deactivates) when its animation ends,
/// it has faded, it is 100 ticks old, it falls near the bottom of the level or it is far from the hero.
/// </summary>
public sealed class FXParticle : MovieClip
{
    public const string Library = "fx";

    public const float LifetimeTicks = 100;

    /// <summary>Particles below this height have left the level.</summary>
    public const float BottomOfLevel = 10;

    /// <summary>How far from the hero a particle may be before it is released: a screen and a bit each way.</summary>
    public const float ReachX = 640, ReachY = 480;

    public const int DebrisPictures = 3;

    /// <summary>
    /// Fading subtracts a tenth or a twentieth every tick, which drifts in floating point; an opacity
    /// within this of the cut-off still counts as reaching it, so a fade lasts the ticks it does on paper.
    /// </summary>
    public const float FadeSlack = 0.0001f;

    /// <summary>Severed heads, one picture per head number (picture h − 1 is head h).</summary>
    public const int HeadPictures = 40;

    /// <summary>The clip of each particle type and its pictures, in the order of <see cref="FXParticleTypes"/>.</summary>
    private static readonly (string Clip, int Pictures)[] clips =
    [
        ("wood_chip", DebrisPictures), ("stone", DebrisPictures), ("acid_spark", DebrisPictures), ("spark", DebrisPictures),
        ("meat", DebrisPictures), ("bone", DebrisPictures), ("head", HeadPictures),
        ("flash_small", 1), ("hit_flash", 8), ("coin_spark", 12), ("level_up_spark", 14), ("explosion_small", 12),
    ];

    /// <summary>No type chosen yet, so the first <see cref="SetType"/> always builds a clip.</summary>
    private const FXParticleTypes NoType = (FXParticleTypes)(-1);

    public FXParticleTypes type = NoType;
    public bool removed;
    public float removeTimer;
    public int gravity;
    public float xVel, yVel;
    public float rotationSpeed;
    public bool stationary;

    /// <summary>Last picture number of an animated particle; 0 for a still one.</summary>
    public int numFrames;

    /// <summary>Opacity lost per tick, and the opacity below which the particle is released.</summary>
    public float fadeOutSpeed, fadeOutCutoff;

    public static string ClipName(FXParticleTypes t) => clips[(int)t].Clip;

    /// <summary>The pictures of <paramref name="t"/>'s clip; a flash plays them all once.</summary>
    public static int PicturesOf(FXParticleTypes t) => clips[(int)t].Pictures;

    public override void init() => reset();

    /// <summary>Ready to fly: a random velocity and rotation, full opacity, no animation or fading.</summary>
    public void reset()
    {
        removeTimer = 0;
        gravity = 1;
        removed = false;
        fadeOutSpeed = 0;
        fadeOutCutoff = 0;
        numFrames = 0;
        rotationSpeed = 10;
        scaleX = scaleY = 1;
        alpha = 1;
        if (frame == 0) frame = 1;
        var random = App.Random;
        xVel = random.Range(-6, 6);
        yVel = random.Range(0, 10);
        rotation = random.Range(0, 360);
    }

    /// <summary>Switches to the clip of <paramref name="t"/> and picks one of the debris pictures; a head keeps the picture its emitter gives it.</summary>
    public void SetType(FXParticleTypes t)
    {
        if (t != type)
        {
            type = t;
            currentAnimationName = ClipName(t);
            rebuildAnimationClip();
        }
        // Only a head keeps its picture: a reused head's number would lie past a three-picture clip.
        if (t != FXParticleTypes.HEAD) frame = App.Random.Range(1, DebrisPictures + 1);
    }

    public void removeSelf()
    {
        if (removed) return;
        removed = true;
        SceneObject.SetActive(false);
    }

    public override void onEnterFrame(float dt)
    {
        if (!animate(dt)) return;
        x += xVel * dt;
        y += yVel * dt;
        yVel -= gravity * dt;
        rotation += rotationSpeed * dt;
        if (fadeOutSpeed > 0)
        {
            alpha -= fadeOutSpeed * dt;
            if (alpha < fadeOutCutoff - FadeSlack)
            {
                removeSelf();
                return;
            }
        }
        removeTimer += dt;
        if (removeTimer >= LifetimeTicks || outOfBounds()) removeSelf();
    }

    /// <summary>One animation step; false when the particle's pictures have run out and it was released.</summary>
    private bool animate(float dt)
    {
        if (!animationStepDue(dt)) return true;
        if (numFrames > 0 && ++frame > numFrames)
        {
            removeSelf();
            return false;
        }
        gotoAndStop(frame - 1);
        return true;
    }

    private bool outOfBounds()
    {
        if (y < BottomOfLevel) return true;
        if (!Game.Exists) return false;
        var hero = Game.Instance.player;
        return MathF.Abs(x - hero.x) > ReachX || MathF.Abs(y - hero.y) > ReachY;
    }
}
