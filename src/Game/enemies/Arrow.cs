namespace Demongate.Enemies;

/// <summary>A skeleton's arrow: fast and straight; a blow of the hero's weapon can strike it down.</summary>
public sealed class Arrow : Projectile
{
    public Arrow() : base(ProjectileType.ARROW) { }

    public override void reset()
    {
        base.reset();
        setKind(ProjectileArt.ClipOf(ProjectileType.ARROW), 28, 8, 12, 5, 1);
        projectileDieSound = "arrow_hit";
        destructible = true;
    }
}
