using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Hero;
using Demongate.Forge.Sprites.Weapons;
using Demongate.Progress;

namespace Demongate.Forge.Sprites.Shop;

/// <summary>
/// The shop's icon of every catalogue item, by the names the game gives them ("shop_icon_ring7"),
/// and the locked row's padlock. Weapons and suits are painted from the very models the hero
/// wears; potions follow their catalogue row; rings and amulets each have their own design.
/// </summary>
public static class ItemIcons
{
    public static IEnumerable<(string Name, Canvas Picture)> Sprites()
    {
        var items = new ItemStats();
        foreach (var weapon in WeaponArts.All) yield return (ItemArt.ShopIconName(ItemCategory.Weapon, weapon.Item), WeaponIcons.Paint(weapon));
        foreach (var suit in ArmourSuits.All.Where(s => s.Number > 0)) yield return (ItemArt.ShopIconName(ItemCategory.Armor, suit.Number), ArmourIcons.Paint(suit));
        for (var potion = 1; potion <= items.potionStats.Count; potion++)
            yield return (ItemArt.ShopIconName(ItemCategory.Potion, potion),
                PotionIcons.Paint(items.potionStats.Text(potion, ItemColumn.Label1), items.potionStats.Number(potion, ItemColumn.Value1)));
        foreach (var ring in RingIcons.All) yield return (ItemArt.ShopIconName(ItemCategory.Ring, ring.Item), RingIcons.Paint(ring));
        foreach (var amulet in AmuletIcons.All) yield return (ItemArt.ShopIconName(ItemCategory.Amulet, amulet.Item), AmuletIcons.Paint(amulet));
        yield return (ItemArt.LockedShopIcon, ShopPictures.LockedIcon());
    }
}
