namespace Demongate.Enemies;

/// <summary>The clips of the "projectiles" sprite library, one per kind.</summary>
public static class ProjectileClips
{
    public const string Arrow = "arrow", Spear = "spear", AcidBolt = "acid_bolt", CannonBall = "cannon_ball";
    public const string EnergyOrb = "energy_orb", EnergyOrb2 = "energy_orb2", Fireball = "fireball";
    public const string ButcherAxe = "butcher_axe", ThrowingAxe = "throwing_axe";
}
