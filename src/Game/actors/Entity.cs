using Demongate.Core;
using Demongate.Engine;
using Demongate.World;

namespace Demongate.Actors;

/// <summary>
/// A physics body in a level: a collision box, a velocity and gravity, tested every tick against
/// the terrain layer (solid tiles, slopes, one-way platforms), with collision events that
/// subclasses subscribe to. The hero, enemies, projectiles, breakables and pickups are entities.
/// </summary>
public partial class Entity : MovieClip
{
    public const int TileSize = 32;
    public const float MaxFallSpeed = 14;

    /// <summary>Below this falling speed the body counts as airborne, so walking off a ledge takes two ticks to count.</summary>
    public const float AirborneFallSpeed = -2;

    public const int KnockBackSpeed = 2;

    /// <summary>What a body starts with, in pixels per tick: the pull of gravity each tick, the top speed, the speed gained each tick and the push of a jump.</summary>
    public const int DefaultGravity = 1, DefaultMaxVel = 7, DefaultAcceleration = 2, DefaultJumpPower = 12;
    public const int KnockBackTicks = 2;

    public bool initialized;
    public Map? map;
    public bool frameSkipped;
    public bool isActive = true;

    /// <summary>While set, one-way platforms do not hold the body.</summary>
    public bool ignorePlatformCollisions;

    /// <summary>Pixel origin of the last tile snapped against.</summary>
    public int tileX, tileY;

    /// <summary>Tile rows and columns of the projected box, set by <see cref="getCorners"/>.</summary>
    public int top, bottom, left, right, centerX, centerY, below;

    /// <summary>Terrain tile ids at the sample points of the projected box, set by <see cref="getCorners"/>.</summary>
    public int upLeft, upRight, downLeft, downRight, downCenter, downLow, center;

    public Rectangle? collisionRect;
    public bool knockBack;
    public float knockBackTimer;
    public int realW = 32, realH = 32;
    public int gravity;
    public float xVel, yVel;

    /// <summary>The velocity as it was when this tick's horizontal / vertical test began.</summary>
    public float xVelSrc, yVelSrc;

    public int maxVel;
    public int acceleration;
    public int jumpPower;
    public int state;
    public bool airborne;
    public bool alive;
    public bool onSlope;
    public bool hit;
    public bool immune;
    public float immuneTimer;
    public int immuneTimerMax;
    public int health, maxHealth;
    public int type;
    public float hitTimer;
    public int hitMax;
    public float hitState;

    public event OnCollideEvent? onCollideDown;
    public event OnCollideEvent? onCollideUp;
    public event OnCollideEvent? onCollideLeft;
    public event OnCollideEvent? onCollideRight;
    public event OnCollideEvent? onWallCollideLeft;
    public event OnCollideEvent? onWallCollideRight;
    public event OnCollideEvent? onLedgeCollideLeft;
    public event OnCollideEvent? onLedgeCollideRight;
    public event OnCollideEvent? onSlopeCollide;
    public event OnCollideEvent? onPlatformCollideDown;

    public override void Awake()
    {
        base.Awake();
        maxVel = DefaultMaxVel;
        scaleX = 1;
        scaleY = 1;
        map = Game.Exists ? Game.Instance.map : null;
    }

    public override void OnEnable()
    {
        if (!initialized) baseInit();
    }

    public override void update(float dt)
    {
        onEnterFrame(dt);
        updateRect();
        applyTransform();
    }

    /// <summary>Readies a placed object: the one-time set-up if it has not run, then <see cref="reset"/>.</summary>
    public override void init()
    {
        if (!initialized) baseInit();
        reset();
    }

    /// <summary>Sets the subclass's own values; every override calls its parent's first.</summary>
    public virtual void reset() { }

    public virtual void handleAnimation(float dt) { }

    /// <summary>Gravity, capped at <see cref="MaxFallSpeed"/>, then the tile tests.</summary>
    public virtual void handleMovement(float dt)
    {
        yVel = MathF.Max(yVel - gravity * dt, -MaxFallSpeed);
        if (yVel < AirborneFallSpeed) airborne = true;
        testTileCollision(dt);
    }

    public virtual void updateRect() =>
        collisionRect?.Set((int)x - realW / 2, (int)y - realH / 2, realW, realH);

    public virtual void testTileCollision(float dt)
    {
        testHorizontalCollision(dt);
        testVerticalCollision(dt);
    }

    /// <summary>While a knockback runs, pushes the body away from the way it faces; the push lasts <see cref="KnockBackTicks"/> ticks.</summary>
    public virtual void handleKnockback(float dt)
    {
        if (!knockBack) return;
        xVel = scaleX == 1 ? -KnockBackSpeed : KnockBackSpeed;
        knockBackTimer += dt;
        if (knockBackTimer < KnockBackTicks) return;
        knockBackTimer = 0;
        knockBack = false;
    }

    /// <summary>Returns whether the hit killed or broke the target; the base takes no damage.</summary>
    public virtual bool takeHit(int damage, bool isCritical, bool ignoreText) => health <= 0;

    /// <summary>A spike tile on the marker layer at the body's centre costs 1 hit point, unless the body is hurt already or spikes are off.</summary>
    public virtual void testSpikeCollision()
    {
        if (hit || (Game.Exists && Game.Instance.spikesDisabled) || map == null) return;
        if (map.GetTileID(centerX, centerY, Map.ObjectLayer) == LevelMarkers.Spikes) takeHit(1, false, false);
    }

    public virtual void removeSelf() { }

    public virtual void handleHitAnimation(float dt) { }

    protected void setDefaultSpeeds()
    {
        gravity = DefaultGravity;
        maxVel = DefaultMaxVel;
        acceleration = DefaultAcceleration;
        jumpPower = DefaultJumpPower;
    }

    /// <summary>The one-time set-up: default values, the body box, the centre from the scene object, then <see cref="reset"/> and the clip.</summary>
    public void baseInit()
    {
        initialized = true;
        setDefaultSpeeds();
        state = 1;
        airborne = true;
        alive = true;
        onSlope = false;
        hit = false;
        immune = false;
        hitTimer = 0;
        hitState = 0;
        alpha = 1;
        collisionRect = new Rectangle((int)x - realW / 2, (int)y - realH / 2, realW, realH);
        var position = SceneObject.Position;
        x = MathF.Floor(position.X);
        y = MathF.Floor(position.Y);
        reset();
        rebuildAnimationClip();
    }
}
