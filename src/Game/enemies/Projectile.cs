using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// An enemy projectile from the effects pool. It flies as its kind does, never steering after
/// launch and never timing out: it ends on a solid tile (any collision event), on the hero (whom
/// it hurts, whether or not the hit counts), or when the level is cleaned up. The base flies
/// straight at <see cref="Entity.maxVel"/> the way it faces and breaks into splinters.
/// </summary>
public class Projectile : Entity
{
    public const int SplinterParticles = 10;

    /// <summary>Lobbed and dropped projectiles fall no faster than this.</summary>
    public const float MaxDropSpeed = 16;

    /// <summary>What the effects pool keeps it for: a projectile of one kind is never handed out for another.</summary>
    public readonly ProjectileType projectileType;

    /// <summary>Damage dealt to the hero on contact.</summary>
    public int damage;

    /// <summary>Taken off the field already; guards against a second removal.</summary>
    public bool removed;

    /// <summary>Pictures to cycle (0: always the first).</summary>
    public int numFrames;

    /// <summary>A blow of the hero's weapon destroys it.</summary>
    public bool destructible;

    /// <summary>Played as it dies (empty: none).</summary>
    public string projectileDieSound = "";

    private OnCollideEvent? collisionDie;

    protected Projectile(ProjectileType kind) => projectileType = kind;

    /// <summary>A projectile of <paramref name="kind"/>'s class, for the effects pool to attach to a new object; a plain one for a kind it does not know.</summary>
    public static Projectile Create(ProjectileType kind) => kind switch
    {
        ProjectileType.ARROW => new Arrow(),
        ProjectileType.ENERGY_ORB => new EnergyOrb(),
        ProjectileType.ENERGY_ORB2 => new EnergyOrb2(),
        ProjectileType.SPEAR => new Spear(),
        ProjectileType.BUTCHER_AXE => new ButcherAxe(),
        ProjectileType.THROWING_AXE => new ThrowingAxe(),
        ProjectileType.FIREBALL => new Fireball(),
        ProjectileType.CANNONBALL => new CannonBall(),
        ProjectileType.ACID_BOLT => new AcidBolt(),
        _ => new Projectile(kind),
    };

    public override void Awake()
    {
        base.Awake();
        collisionDie = onCollisionDie;
    }

    /// <summary>Ready to fly again: breaks on any collision, straight and undamaged, at the first picture.</summary>
    public override void reset()
    {
        base.reset();
        onCollideRight -= collisionDie;
        onCollideLeft -= collisionDie;
        onCollideUp -= collisionDie;
        onCollideDown -= collisionDie;
        onCollideRight += collisionDie;
        onCollideLeft += collisionDie;
        onCollideUp += collisionDie;
        onCollideDown += collisionDie;
        currentAnimationName = ProjectileArt.ClipOf(ProjectileType.ARROW);
        scaleX = 1;
        maxVel = 5;
        numFrames = 0;
        destructible = false;
        removed = false;
        alive = true;
        hit = false;
        // A reused projectile may have landed last time; in flight it is always in the air.
        airborne = true;
        onSlope = false;
        rotation = 0;
        damage = 1;
        frame = 1;
        type = 1;
        rebuildAnimationClip();
    }

    /// <summary>Sets the kind's look, box, speed and damage after the shared reset.</summary>
    protected void setKind(string clip, int width, int height, int speed, int kindDamage, int frames)
    {
        currentAnimationName = clip;
        realW = width;
        realH = height;
        maxVel = speed;
        damage = kindDamage;
        numFrames = frames;
        rebuildAnimationClip();
    }

    /// <summary>Recomputes the velocity from <see cref="Entity.type"/>, the direction code the shooter gave; most kinds need none.</summary>
    public virtual void updateVelocity() { }

    /// <summary>Flies, animates and hurts the hero while the game runs; removes itself during a level's clean-up.</summary>
    public override void onEnterFrame(float dt)
    {
        if (!Game.IsPaused)
        {
            handleMovement(dt);
            handleAnimation(dt);
            if (player.alive) testPlayerCollision();
            applyTransform();
        }
        testCleanUp();
    }

    /// <summary>Straight flight the way it faces, stopped by solid tiles.</summary>
    public override void handleMovement(float dt)
    {
        yVel = 0;
        xVel = scaleX * maxVel;
        testTileCollision(dt);
        updateRect();
    }

    /// <summary>One picture a tick, wrapping after <see cref="numFrames"/> (none: the first only).</summary>
    public override void handleAnimation(float dt)
    {
        if (!animationStepDue(dt)) return;
        frame = numFrames == 0 || frame >= numFrames ? 1 : frame + 1;
        gotoAndStop(frame - 1);
    }

    /// <summary>Touching the hero deals its damage (his own rules may ignore it) and ends it either way.</summary>
    public void testPlayerCollision()
    {
        var heroBox = player.collisionRect;
        if (!SceneObject.ActiveSelf || collisionRect == null || heroBox == null || !collisionRect.Intersects(heroBox)) return;
        player.takeHit(damage, false, false);
        die();
    }

    public void testCleanUp()
    {
        if (Game.Exists && Game.Instance.cleanUp) removeSelf();
    }

    /// <summary>Once: splinters, its sound, and off the field.</summary>
    public virtual void die()
    {
        if (removed || !alive) return;
        alive = false;
        Game.Instance.fxManager.emitParticles(new Vec2(x, y), (int)scaleX, FXParticleTypes.WOOD, SplinterParticles);
        if (projectileDieSound.Length > 0) AudioManager.PlaySound(projectileDieSound, SceneObject);
        removeSelf();
    }

    /// <summary>Off the field without an effect, once; the pool may then hand it out again.</summary>
    public override void removeSelf()
    {
        if (removed) return;
        removed = true;
        SceneObject.SetActive(false);
    }

    public void onCollisionDie(Entity entity) => die();

    /// <summary>Also breaks when landing on a one-way platform.</summary>
    protected void dieOnPlatforms()
    {
        onPlatformCollideDown -= collisionDie;
        onPlatformCollideDown += collisionDie;
    }

    protected static Player player => Game.Instance.player;
}
