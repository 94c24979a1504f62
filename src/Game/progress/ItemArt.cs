using System.Globalization;
using Demongate.Engine;

namespace Demongate.Progress;

/// <summary>Sprite names derived from item numbers: the hero's weapon and armour art and the shop icons.</summary>
public static class ItemArt
{
    /// <summary>The text in the "player_weapon" clip's frame names that a weapon's art name replaces.</summary>
    public const string WeaponArtPlaceholder = "mace1";

    /// <summary>The text in the hero's frame names that the worn armour's art name replaces.</summary>
    public const string ArmorArtPlaceholder = "armor00";

    public const string LockedShopIcon = "shop_icon_locked";

    public const int MaxArmorArt = 10;

    // Odd weapon numbers are edged, even ones blunt.
    private static readonly string[] weaponArtNames =
    [
        "sword1", "mace1", "sword2", "mace2", "sword3", "mace3", "sword4", "mace4", "sword5", "mace5",
        "sword6", "mace6", "sword7", "mace7", "sword8", "mace8", "sword9", "mace9", "sword10", "mace10",
    ];

    private static readonly string[] armorArtNames = BuildArmorArtNames();

    /// <summary>Every weapon's art name, by weapon number from 1.</summary>
    public static IReadOnlyList<string> WeaponArtNames => weaponArtNames;

    /// <summary>Every armour's art name, from "armor00" (none worn) up.</summary>
    public static IReadOnlyList<string> ArmorArtNames => armorArtNames;

    /// <summary>The art name of weapon <paramref name="weapon"/>; a number outside 1-20 is clamped, with a warning.</summary>
    public static string WeaponArtName(int weapon) => weaponArtNames[Clamped("weapon", weapon, 1, weaponArtNames.Length) - 1];

    /// <summary>Blunt weapons (the even numbers) get the blunt hit sounds.</summary>
    public static bool IsBluntWeapon(int weapon) => weapon % 2 == 0;

    /// <summary>"armor00" with no armour, then "armor01" to "armor10"; a number outside 0-10 is clamped, with a warning.</summary>
    public static string ArmorArtName(int armor) => armorArtNames[Clamped("armour", armor, 0, MaxArmorArt)];

    /// <summary>The icon of an unlocked shop row: the category's prefix and the item number ("shop_icon_ring7").</summary>
    public static string ShopIconName(ItemCategory category, int itemNumber) =>
        ShopIconPrefix(category) + itemNumber.ToString(CultureInfo.InvariantCulture);

    public static string ShopIconPrefix(ItemCategory category) => category switch
    {
        ItemCategory.Weapon => "shop_icon_weapon",
        ItemCategory.Armor => "shop_icon_armor",
        ItemCategory.Potion => "shop_icon_potion",
        ItemCategory.Ring => "shop_icon_ring",
        ItemCategory.Amulet => "shop_icon_amulet",
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, "no such item category"),
    };

    private static int Clamped(string noun, int number, int min, int max)
    {
        int clamped = Math.Clamp(number, min, max);
        if (clamped != number) Log.Warn(noun + " number " + number + " is outside " + min + "-" + max + "; showing " + noun + " " + clamped);
        return clamped;
    }

    private static string[] BuildArmorArtNames()
    {
        var names = new string[MaxArmorArt + 1];
        for (int i = 0; i < names.Length; i++) names[i] = "armor" + i.ToString("00", CultureInfo.InvariantCulture);
        return names;
    }
}
