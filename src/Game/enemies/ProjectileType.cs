namespace Demongate.Enemies;

/// <summary>The kinds of enemy projectile the effects pool hands out.</summary>
public enum ProjectileType
{
    ARROW,
    ENERGY_ORB,
    ENERGY_ORB2,
    SPEAR,
    BUTCHER_AXE,
    THROWING_AXE,
    FIREBALL,
    CANNONBALL,
    ACID_BOLT,
}
