using Demongate.Core;
using Demongate.Engine;

namespace Demongate.Progress;

/// <summary>
/// Puts a record restored from a save file back within what the game can play: arrays of the
/// catalogue's lengths, worn items that exist, no negative coins, levels or attributes. Each
/// repair writes one warning naming the field and the value found, and play goes on.
/// </summary>
public static class RestoredStatsCheck
{
    public static void Repair(PlayerStats stats)
    {
        ItemStats items = Main.itemStats;
        Sized(ref stats.weapons, items.weaponStats.Count, "weapons");
        Sized(ref stats.armors, items.armorStats.Count, "armors");
        Sized(ref stats.potions, items.potionStats.Count, "potions");
        Sized(ref stats.rings, items.ringStats.Count, "rings");
        Sized(ref stats.amulets, items.amuletStats.Count, "amulets");
        Sized(ref stats.defeatedBosses, PlayerStats.BossCount, "defeatedBosses");
        Sized(ref stats.questStatus, PlayerStats.QuestCount, "questStatus");

        Worn(ref stats.equippedWeapon, items.weaponStats, 1, "equippedWeapon");
        Worn(ref stats.equippedArmor, items.armorStats, 0, "equippedArmor");
        Worn(ref stats.equippedRing, items.ringStats, 0, "equippedRing");
        Worn(ref stats.equippedAmulet, items.amuletStats, 0, "equippedAmulet");

        AtLeast(ref stats.money, 0, 0, "money");
        AtLeast(ref stats.levelReached, 1, 1, "levelReached");
        AtLeast(ref stats.playerLevel, 1, 1, "playerLevel");
        AtLeast(ref stats.playerXp, 0, 0, "playerXp");
        AtLeast(ref stats.nextXpLevel, 1, PlayerStats.FirstXpLevel, "nextXpLevel");
        AtLeast(ref stats.baseStrength, 0, 0, "baseStrength");
        AtLeast(ref stats.baseStamina, 0, 0, "baseStamina");
        AtLeast(ref stats.baseDexterity, 0, 0, "baseDexterity");
    }

    private static void Sized(ref int[] array, int length, string name)
    {
        if (array.Length == length) return;
        Log.Warn(name + " holds " + array.Length + " entries, not " + length + "; missing entries read as 0, extra ones are dropped");
        Array.Resize(ref array, length);
    }

    // The fallback is the starting weapon, or nothing worn in the other slots.
    private static void Worn(ref int field, ItemTable table, int fallback, string name)
    {
        if (table.Contains(field) || field == fallback) return;
        Log.Warn(name + " " + field + " is not a " + table.noun + " number; set to " + fallback);
        field = fallback;
    }

    private static void AtLeast(ref int field, int min, int fallback, string name)
    {
        if (field >= min) return;
        Log.Warn(name + " " + field + " is below " + min + "; set to " + fallback);
        field = fallback;
    }
}
