using Demongate.Engine;
using Demongate.World;

namespace Demongate.Actors;

/// <summary>
/// The base of every animated object in a level: a sprite showing pictures of a named clip, and a
/// centre, rotation, scale and opacity that are pushed to the scene object once per tick.
/// </summary>
public class MovieClip : Component, ILevelObject
{
    /// <summary>The child object that carries the sprite when the object's own does not.</summary>
    public const string SpriteChildName = "Sprite";

    /// <summary>An animation step is taken when <see cref="nextUpdate"/> reaches this: once per tick.</summary>
    public const float PictureStepTicks = 0.75f;

    public string currentAnimationName = "";
    public AnimationClip? currentAnimationClip;
    public Animator? currentAnimation;
    public SpriteRenderer? currentSprite;

    /// <summary>Centre of the object in world pixels.</summary>
    public float x, y;

    /// <summary>Degrees about the axis out of the screen.</summary>
    public float rotation;

    /// <summary>Opacity 0..1, written into the sprite colour's alpha.</summary>
    public float alpha = 1;

    /// <summary>Drawing scale; <see cref="scaleX"/> is also the facing (1 right, −1 left).</summary>
    public float scaleX = 1, scaleY = 1;

    /// <summary>Picture number kept by the subclass's animation step.</summary>
    public int frame;

    /// <summary>Tick accumulator that paces a subclass's animation.</summary>
    public float nextUpdate;

    public float nextFixedUpdate;

    public override void Awake()
    {
        currentSprite = SceneObject.GetComponent<SpriteRenderer>() ?? SceneObject.FindChild(SpriteChildName)?.GetComponent<SpriteRenderer>();
        // The animator may sit on the sprite's object or, driving a child sprite, on this one.
        currentAnimation = currentSprite?.SceneObject.GetComponent<Animator>() ?? SceneObject.GetComponent<Animator>();
    }

    public virtual void update(float dt)
    {
        onEnterFrame(dt);
        applyTransform();
    }

    public virtual void init() { }

    public virtual void onEnterFrame(float dt) { }

    /// <summary>Switches the animator to the clip named <see cref="currentAnimationName"/>, stopped at picture <see cref="frame"/>; nothing when there is no such clip.</summary>
    public virtual void rebuildAnimationClip()
    {
        var clip = currentAnimation?.FindClip(currentAnimationName);
        if (clip == null) return;
        currentAnimationClip = clip;
        currentAnimation!.SetClip(clip, frame);
    }

    /// <summary>
    /// Switches to a copy of the clip <paramref name="clipName"/> in which pictures whose sprite names
    /// hold <paramref name="marker"/> show the sprites named with <paramref name="art"/> instead (where
    /// the library has them), stopped at picture 0: how worn equipment changes a look. Nothing when there is no such clip.
    /// </summary>
    protected void showClipWithArt(string clipName, string marker, string art)
    {
        var library = currentAnimation?.Library;
        var clip = library?.FindClip(clipName);
        if (clip == null) return;
        currentAnimationClip = clip.CopyWithSprites(library!, marker, art);
        currentAnimation!.SetClip(currentAnimationClip, 0);
    }

    /// <summary>Adds <paramref name="dt"/> to <see cref="nextUpdate"/>; true (and the accumulator restarted) when an animation step is due.</summary>
    protected bool animationStepDue(float dt)
    {
        nextUpdate += dt;
        if (nextUpdate < PictureStepTicks) return false;
        nextUpdate = 0;
        return true;
    }

    /// <summary>Shows picture <paramref name="f"/> (0-based) of the current clip, stopped: every subclass picks its picture each tick.</summary>
    public void gotoAndStop(int f) => currentAnimation?.ShowPicture(f);

    /// <summary>Writes the centre (whole pixels, depth kept), rotation, scale and opacity to the scene object and its sprite.</summary>
    public void applyTransform()
    {
        var o = SceneObject;
        o.Position = new Vec3(MathF.Floor(x), MathF.Floor(y), o.Position.Z);
        o.LocalRotation = rotation;
        o.LocalScale = new Vec2(scaleX, scaleY);
        if (currentSprite != null) currentSprite.Color = currentSprite.Color.WithAlpha(alpha);
    }

    /// <summary>Moves the scene object (depth kept) and takes the centre back from it in whole pixels.</summary>
    public void SetPosition(float nX, float nY)
    {
        var o = SceneObject;
        o.Position = new Vec3(nX, nY, o.Position.Z);
        var placed = o.Position;
        x = MathF.Floor(placed.X);
        y = MathF.Floor(placed.Y);
    }

    public void SetPosition(int nX, int nY) => SetPosition((float)nX, (float)nY);

    public void SetPosition(Vec3 position) => SetPosition(position.X, position.Y);
}
