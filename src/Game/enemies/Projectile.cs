using Demongate.Actors;
using Demongate.Engine;

namespace Demongate.Enemies;

/// <summary>
/// An enemy projectile. Stand-in: carries what the effects pool and the hero's weapon use (its
/// kind, damage, whether a blow destroys it, and its death); flight, collisions and the nine
/// kinds' classes come with the enemies.
/// </summary>
public class Projectile : Entity
{
    public ProjectileType projectileType;
    public int damage;

    /// <summary>A weapon blow destroys it.</summary>
    public bool destructible;

    /// <summary>The projectile of <paramref name="kind"/>, for the effects pool to attach to a new object.</summary>
    public static Projectile Create(ProjectileType kind) => new() { projectileType = kind };

    public override void reset()
    {
        base.reset();
        alive = true;
        hit = false;
    }

    /// <summary>Recomputes the velocity from <see cref="Entity.type"/> (the direction the emitter gave).</summary>
    public virtual void updateVelocity() { }

    public virtual void die()
    {
        alive = false;
        SceneObject.SetActive(false);
    }
}
