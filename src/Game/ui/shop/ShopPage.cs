namespace Demongate.UI;

/// <summary>The shop's pages: the main page of categories, then one item page per catalogue category.</summary>
public enum ShopPage
{
    MAIN,
    WEAPONS,
    ARMOR,
    POTIONS,
    RINGS,
    AMULETS,
}
