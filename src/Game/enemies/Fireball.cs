using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>A fireball dropped from above: it rises a little, then falls straight through platforms until it meets the ground or the hero.</summary>
public sealed class Fireball : Projectile
{
    public const float StartRise = 6;

    /// <summary>The explosion shows this far below its centre, on the ground it struck.</summary>
    public const float ExplosionDrop = 10;

    public Fireball() : base(ProjectileType.FIREBALL) { }

    public override void reset()
    {
        base.reset();
        setKind(ProjectileArt.ClipOf(ProjectileType.FIREBALL), 14, 14, maxVel, 5, 8);
        ignorePlatformCollisions = true;
        xVel = 0;
        yVel = StartRise;
    }

    public override void handleMovement(float dt)
    {
        xVel = 0;
        yVel = MathF.Max(yVel - gravity * dt, -MaxDropSpeed);
        testTileCollision(dt);
        updateRect();
    }

    public override void die()
    {
        if (removed) return;
        Game.Instance.fxManager.emitFlash(new Vec2(x, y - ExplosionDrop), FXParticleTypes.EXPLOSION_SMALL);
        AudioManager.PlaySound("explosion", SceneObject);
        removeSelf();
    }
}
