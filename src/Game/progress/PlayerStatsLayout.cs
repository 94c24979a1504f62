/*
 * Ties each saved PlayerStats field to an element name, a reference to the field and, where
 * needed, a length or range. SaveDocumentWriter walks Elements to write a record,
 * SaveDocumentReader walks it to fill a new one, and CopyAll walks it to move values between the
 * live record and a document. The table is built once, when the class is first used, and takes its
 * item counts from Main.itemStats, which must be set by then.
 */
using Demongate.Core;

namespace Demongate.Progress;

/// <summary>
/// The fields of <see cref="PlayerStats"/> as the save file's player_stats element holds them, in
/// writing order, each with the length and values the game can play with. The writer, the reader
/// and the copy into the live record all walk this one table.
/// </summary>
public static class PlayerStatsLayout
{
    /// <summary>
    /// Read while the static fields below initialise, so a null Main.itemStats at that moment makes
    /// the whole class unusable.
    /// </summary>
    private static ItemStats Items => Main.itemStats;

    /// <summary>
    /// These elements are shared by Mirrored and Elements, so a value and its savedStats copy keep
    /// the same range. They must stay above both arrays: static initialisers run in textual order,
    /// and one declared later would enter the array as null.
    /// </summary>
    private static readonly IntStatElement LevelReached = new("levelReached", s => ref s.levelReached, ValueRange.AtLeast(1));
    private static readonly IntStatElement Money = new("money", s => ref s.money);
    /// <summary>
    /// Both bounds are allowed, so with 5 weapons the numbers 1 to 5 pass. A weapon is required,
    /// while the armor, ring and amulet ranges start at 0 for nothing worn.
    /// </summary>
    private static readonly IntStatElement EquippedWeapon = new("equippedWeapon", s => ref s.equippedWeapon, new ValueRange(1, Items.weaponStats.Count));
    private static readonly IntStatElement EquippedArmor = new("equippedArmor", s => ref s.equippedArmor, new ValueRange(0, Items.armorStats.Count));
    private static readonly IntStatElement EquippedRing = new("equippedRing", s => ref s.equippedRing, new ValueRange(0, Items.ringStats.Count));
    private static readonly IntStatElement EquippedAmulet = new("equippedAmulet", s => ref s.equippedAmulet, new ValueRange(0, Items.amuletStats.Count));
    private static readonly IntStatElement PlayerLevel = new("playerLevel", s => ref s.playerLevel);
    private static readonly IntStatElement PlayerXp = new("playerXp", s => ref s.playerXp);
    private static readonly IntStatElement NextXpLevel = new("nextXpLevel", s => ref s.nextXpLevel);
    private static readonly IntStatElement BaseStrength = new("baseStrength", s => ref s.baseStrength);
    private static readonly IntStatElement BaseStamina = new("baseStamina", s => ref s.baseStamina);
    private static readonly IntStatElement BaseDexterity = new("baseDexterity", s => ref s.baseDexterity);

    /// <summary>The fields that <see cref="PlayerStats.savedStats"/> mirrors, by index; its entries take their ranges.</summary>
    private static readonly IntStatElement[] Mirrored =
    [
        LevelReached, Money, EquippedWeapon, EquippedArmor, EquippedRing, EquippedAmulet,
        PlayerLevel, PlayerXp, NextXpLevel, BaseStrength, BaseStamina, BaseDexterity,
    ];

    /// <summary>Quest states: 0 not yet given, 1 active, 2 completed.</summary>
    private static readonly ValueRange QuestState = new(0, 2);

    /// <summary>
    /// Entry i of savedStats takes the range of Mirrored[i], so entry 2 is checked as
    /// equippedWeapon; SavedStatsLength must not exceed the length of Mirrored.
    /// </summary>
    public static readonly StatElement[] Elements =
    [
        new ArrayStatElement("savedStats", s => ref s.savedStats, PlayerStats.SavedStatsLength, i => Mirrored[i].Range),
        new IntStatElement("damage", s => ref s.damage),
        Money,
        new ArrayStatElement("weapons", s => ref s.weapons, Items.weaponStats.Count),
        new ArrayStatElement("armors", s => ref s.armors, Items.armorStats.Count),
        new ArrayStatElement("potions", s => ref s.potions, Items.potionStats.Count),
        new ArrayStatElement("rings", s => ref s.rings, Items.ringStats.Count),
        new ArrayStatElement("amulets", s => ref s.amulets, Items.amuletStats.Count),
        new ArrayStatElement("defeatedBosses", s => ref s.defeatedBosses, PlayerStats.BossCount),
        EquippedWeapon,
        EquippedArmor,
        EquippedRing,
        EquippedAmulet,
        LevelReached,
        PlayerLevel,
        PlayerXp,
        new ArrayStatElement("xpLevels", s => ref s.xpLevels, PlayerStats.XpLevelsLength),
        NextXpLevel,
        new IntStatElement("enemiesSlain", s => ref s.enemiesSlain),
        new IntStatElement("levelsCleared", s => ref s.levelsCleared),
        new IntStatElement("questsCompleted", s => ref s.questsCompleted),
        new IntStatElement("maxDamage", s => ref s.maxDamage),
        new IntStatElement("maxHealth", s => ref s.maxHealth),
        new IntStatElement("currentHealth", s => ref s.currentHealth),
        BaseStrength,
        BaseStamina,
        BaseDexterity,
        new IntStatElement("baseCrit", s => ref s.baseCrit),
        new IntStatElement("strength", s => ref s.strength),
        new IntStatElement("stamina", s => ref s.stamina),
        new IntStatElement("dexterity", s => ref s.dexterity),
        new IntStatElement("armor", s => ref s.armor),
        new IntStatElement("crit", s => ref s.crit),
        new ArrayStatElement("questStatus", s => ref s.questStatus, PlayerStats.QuestCount, QuestState),
    ];

    /// <summary>Copies every saved field of <paramref name="from"/> into <paramref name="to"/>.</summary>
    public static void CopyAll(PlayerStats from, PlayerStats to)
    {
        // Serves both directions: Capture copies live to document, Apply document to live. A
        // PlayerStats field without an entry in Elements is not copied, so it keeps its live value
        // through a load.
        foreach (var element in Elements) element.Copy(from, to);
    }
}
