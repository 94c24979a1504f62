namespace Demongate.Enemies;

/// <summary>A thrown spear: long, thin and faster than an arrow.</summary>
public sealed class Spear : Projectile
{
    public Spear() : base(ProjectileType.SPEAR) { }

    public override void reset()
    {
        base.reset();
        setKind(ProjectileArt.ClipOf(ProjectileType.SPEAR), 64, 4, 14, 5, 1);
        projectileDieSound = "hit";
    }
}
