/*
 * Defines the fixed table of achievements: each row pairs an enumeration value with its title, the
 * count that completes it, an identifier and the description of the deed. Rows are built once,
 * when the class is initialised, and are reached by position through the lookup at the end. Game
 * code reports progress by enumeration value, as PlayerStats does for LEVEL_UP and COLLECTOR, both
 * of which have a target of 1.
 */
using static Demongate.Progress.ACHIEVEMENT;

namespace Demongate.Progress;

/// <summary>The twenty-four achievements, in enumeration order (the order of the save file's block).</summary>
public static class AchievementList
{
    /// <summary>The start of every placeholder game-service identifier.</summary>
    public const string ServiceIdPrefix = "placeholder.achievement.";

    /// <summary>
    /// Row position is the lookup key, so a new achievement must take the same place here as in the
    /// enumeration; a row inserted or moved on one side only makes the lookup return a neighbour's
    /// title and target without any error.
    /// </summary>
    public static readonly IReadOnlyList<AchievementInfo> All =
    [
        new(QUEST_HAS_BEGUN, "QUEST HAS BEGUN", 1, "quest_has_begun", "Finish the training grounds."),
        new(LEVEL_UP, "LEVEL UP!", 1, "level_up", "Gain an experience level."),
        new(KNOWLEDGE_POWER, "KNOWLEDGE IS POWER!", 1, "knowledge_power", "Read a Tome of Knowledge."),
        new(NOT_LOST, "I\u2019M NOT LOST!", 1, "not_lost", "Open the map."),
        new(KEY_MASTER, "KEY MASTER", 250, "key_master", "Pick up 250 gate keys."),
        new(SICK_REFLEXES, "SICK REFLEXES", 1, "sick_reflexes", "Strike a missile out of the air."),
        new(CRATE_SMASHER, "CRATE SMASHER!", 1000, "crate_smasher", "Smash 1000 crates."),
        new(SLAYER, "SLAYER!", 1000, "slayer", "Slay 1000 enemies."),
        new(DETERMINED, "DETERMINED!", 1000, "determined", "Rise again 1000 times."),
        new(BATTLE_TESTED, "BATTLE TESTED!", 5000, "battle_tested", "Step through 5000 portals."),
        new(BOUGHT_WEAPON, "SHARPENED BLADE", 1, "bought_weapon", "Buy a weapon."),
        new(BOUGHT_ARMOR, "ARMORED!", 1, "bought_armor", "Buy a suit of armour."),
        new(BOUGHT_POTION, "MAGIC BREW", 1, "bought_potion", "Buy a potion."),
        new(BOUGHT_RING, "TIL DEATH DO US PART", 1, "bought_ring", "Buy a ring."),
        new(BOUGHT_AMULET, "KING OF BLING", 1, "bought_amulet", "Buy an amulet."),
        new(COLLECTOR, "THE COLLECTOR", 1, "collector", "Own every item the merchant sells."),
        new(BLESSED, "BLESSED", 1, "blessed", "Be healed by the priest."),
        new(SHOPAHOLIC, "SHOP-A-HOLIC", 5000, "shopaholic", "Spend 5000 coins at the merchant."),
        new(BOSS1, "HORDE NO MORE", 1, "boss1", "Defeat the boss of depths 1 to 13."),
        new(BOSS2, "EYE OF THE BEHOLDER", 1, "boss2", "Defeat the boss of depths 14 to 26."),
        new(BOSS3, "SLAUGHTERED", 1, "boss3", "Defeat the boss of depths 27 to 39."),
        new(BOSS4, "PEBBLED", 1, "boss4", "Defeat the boss of depths 40 to 52."),
        new(BOSS5, "FUS-RO-DRAGONSLAYER!", 1, "boss5", "Defeat the boss of depths 53 to 65."),
        new(LEGENDARY_HERO, "LEGENDARY HERO!", 1, "legendary_hero", "Defeat the last boss and end the tale."),
    ];

    /// <summary>
    /// Uses the enumeration's numeric value as the index, without comparing it with the row found:
    /// COLLECTOR, the sixteenth row, must equal 15. A value outside 0-23 throws.
    /// </summary>
    public static AchievementInfo Of(ACHIEVEMENT achievement) => All[(int)achievement];
}
