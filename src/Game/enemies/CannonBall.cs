using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>A cannonball: straight and heavy; it explodes just ahead of where it stops.</summary>
public sealed class CannonBall : Projectile
{
    /// <summary>The explosion shows this far ahead of its centre, where it struck.</summary>
    public const float ExplosionAhead = 16;

    public CannonBall() : base(ProjectileType.CANNONBALL) { }

    public override void reset()
    {
        base.reset();
        setKind(ProjectileArt.ClipOf(ProjectileType.CANNONBALL), 16, 16, 8, 10, 8);
        projectileDieSound = "explosion";
    }

    public override void die()
    {
        if (removed || !alive) return;
        alive = false;
        Game.Instance.fxManager.emitFlash(new Vec2(x + scaleX * ExplosionAhead, y), FXParticleTypes.EXPLOSION_SMALL);
        AudioManager.PlaySound(projectileDieSound, SceneObject);
        removeSelf();
    }
}
