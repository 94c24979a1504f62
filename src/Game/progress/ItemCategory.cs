namespace Demongate.Progress;

/// <summary>The five categories of the catalogue, in the shop's page order.</summary>
public enum ItemCategory
{
    Weapon,
    Armor,
    Potion,
    Ring,
    Amulet,
}
