/*
 * Gives the inherited projectile its acid clip on reset and a burst of sparks on death.
 */
using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>A worm's spit: a straight, bubbling bolt that bursts into acid sparks.</summary>
public sealed class AcidBolt : Projectile
{
    public const int SparkParticles = 10;

    public AcidBolt() : base(ProjectileType.ACID_BOLT) { }

    public override void reset()
    {
        base.reset();
        setKind(ProjectileArt.ClipOf(ProjectileType.ACID_BOLT), 16, 16, 8, 10, 8);
    }

    public override void die()
    {
        // A bolt already removed must not burst a second time.
        if (removed) return;
        // The cast drops fractions: a scaleX of -1 stays -1, but 0.5 would become 0.
        Game.Instance.fxManager.emitParticles(new Vec2(x, y), (int)scaleX, FXParticleTypes.ACID_SPARK, SparkParticles);
        removeSelf();
    }
}
