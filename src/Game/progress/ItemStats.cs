/*
 * Holds the merchant's catalogue as five tables, one per item category, and answers lookups by
 * category, 1-based item number and column. Small builders turn each item's typed values into a
 * row of eight text cells, which ItemTable checks for length and parses once. PlayerStats reads
 * the labels and values to work out bonuses and hit damage, so a changed number here alters play
 * directly. Item numbers come from row order and are what the player's record stores as worn, so
 * reordering rows changes what an existing record refers to.
 */
using System.Globalization;

namespace Demongate.Progress;

/// <summary>
/// The fixed catalogue of everything the merchant sells. Within a category the rows are in unlock
/// order: item n can be bought only once item n - 1 is owned, and prices rise with the number.
/// </summary>
public sealed class ItemStats
{
    /// <summary>
    /// Odd rows must stay edged and even rows blunt, because ItemArt picks the hit sound by parity
    /// and the sprite by number. Row 1 costs 0 and is the weapon a new PlayerStats already owns and
    /// wears.
    /// </summary>
    public readonly ItemTable weaponStats = new("weapon",
    [
        Weapon("RUSTY SWORD", 0, 10, 3),
        Weapon("WOODEN CLUB", 250, 12, 2),
        Weapon("STEEL SWORD", 300, 14, 3),
        Weapon("STONE HAMMER", 350, 16, 2),
        Weapon("RAPIER", 400, 18, 4),
        Weapon("STEEL MACE", 450, 20, 3),
        Weapon("ELVEN SWORD", 525, 22, 3),
        Weapon("MORNINGSTAR", 600, 24, 3),
        Weapon("ORCISH BLADE", 700, 26, 3),
        Weapon("WAR HAMMER", 800, 28, 3),
        Weapon("KATANA", 925, 30, 4),
        Weapon("DWARVEN HAMMER", 1075, 32, 3),
        Weapon("SWORD OF LIGHT", 1250, 34, 3),
        Weapon("DRAGONBONE CRUSHER", 1450, 36, 3),
        Weapon("ICEBLADE", 1675, 38, 3),
        Weapon("EMERALD HAMMER", 1925, 40, 4),
        Weapon("GLASS SPIKE", 2225, 42, 4),
        Weapon("DOOM HAMMER", 2550, 44, 3),
        Weapon("BLADE OF SLAYING", 2950, 46, 4),
        Weapon("ROYAL CRUSHER", 3400, 48, 3),
    ]);

    /// <summary>
    /// PlayerStats keeps one ownership entry per row, ten here. An eleventh row without a longer
    /// array could not be marked owned, and the collector check would never pass.
    /// </summary>
    public readonly ItemTable armorStats = new("armour",
    [
        Armor("COMBAT HARNESS", 250, 4),
        Armor("LEATHER ARMOR", 300, 8),
        Armor("CHAINMAIL", 350, 12),
        Armor("SPLINT MAIL", 400, 16),
        Armor("BRONZE PLATE", 450, 20),
        Armor("CRUSADER ARMOR", 525, 24),
        Armor("DRAGONBONE ARMOR", 600, 28),
        Armor("DOOM PLATE", 700, 32),
        Armor("DRAGONSCALE ARMOR", 800, 36),
        Armor("ARMOR OF KINGS", 925, 40),
    ]);

    /// <summary>
    /// Potions are not worn: each owned one adds its bonus at every recalculation, and they add up.
    /// All ten together give 6 stamina, 10 strength and 6 dexterity.
    /// </summary>
    public readonly ItemTable potionStats = new("potion",
    [
        Potion("POTION OF HEALTH", 100, StatLabel.STA, 1),
        Potion("POTION OF STRENGTH", 125, StatLabel.STR, 1),
        Potion("POTION OF DEXTERITY", 150, StatLabel.DEX, 1),
        Potion("POTION OF LIFE", 175, StatLabel.STA, 2),
        Potion("POTION OF POWER", 200, StatLabel.STR, 2),
        Potion("POTION OF SKILL", 225, StatLabel.DEX, 2),
        Potion("POTION OF VITALITY", 250, StatLabel.STA, 3),
        Potion("POTION OF HEROISM", 300, StatLabel.STR, 3),
        Potion("POTION OF SLAYING", 350, StatLabel.DEX, 3),
        Potion("POTION OF CHAMPIONS", 400, StatLabel.STR, 4),
    ]);

    // A ring's name says nothing about its stats: RING OF STRENGTH raises stamina and dexterity.
    public readonly ItemTable ringStats = new("ring",
    [
        Ring("COPPER RING", 100, 1, 0),
        Ring("SILVER RING", 125, 1, 1),
        Ring("GOLD RING", 150, 2, 1),
        Ring("RING OF HEALTH", 175, 2, 2),
        Ring("RING OF STRENGTH", 200, 3, 2),
        Ring("RING OF SKILL", 225, 3, 3),
        Ring("FORTITUDE BAND", 250, 4, 3),
        Ring("RING OF POWER", 300, 4, 4),
        Ring("BONE RING", 350, 5, 4),
        Ring("RING OF MIGHT", 400, 5, 5),
        Ring("CUNNING RING", 450, 6, 5),
        Ring("LORDS SIGNET", 525, 6, 6),
        Ring("PRISMATIC BAND", 600, 7, 6),
        Ring("RING OF THE DARK", 700, 7, 7),
        Ring("ROYAL SIGNET", 800, 8, 7),
        Ring("SILVER SPARK", 925, 8, 8),
        Ring("RING OF THE HERO", 1075, 9, 8),
        Ring("RING OF LIFE", 1250, 9, 9),
        Ring("RING OF DOOM", 1450, 10, 9),
        Ring("KINGS GRACE", 1675, 10, 10),
    ]);

    /// <summary>
    /// Stamina rises on odd rows and strength on even ones. Row 7 gives 4 and 3; its 4 stamina is
    /// worth 8 maximum health.
    /// </summary>
    public readonly ItemTable amuletStats = new("amulet",
    [
        Amulet("AMULET OF WILL", 100, 1, 0),
        Amulet("AMULET OF LIFE", 125, 1, 1),
        Amulet("AMULET OF POWER", 150, 2, 1),
        Amulet("AMULET OF STRENGTH", 175, 2, 2),
        Amulet("AMULET OF STAMINA", 200, 3, 2),
        Amulet("AMULET OF BONES", 225, 3, 3),
        Amulet("AMULET OF SKILL", 250, 4, 3),
        Amulet("AMULET OF STONE", 300, 4, 4),
        Amulet("EMERALD AMULET", 350, 5, 4),
        Amulet("AMULET OF DEATH", 400, 5, 5),
        Amulet("AMULET OF LIGHT", 450, 6, 5),
        Amulet("AMULET OF LIFE II", 525, 6, 6),
        Amulet("AMULET OF POWER II", 600, 7, 6),
        Amulet("RUBY AMULET", 700, 7, 7),
        Amulet("EMERALD DREAM", 800, 8, 7),
        Amulet("AMULET OF THE DARK", 925, 8, 8),
        Amulet("CHARM OF CHAMPIONS", 1075, 9, 8),
        Amulet("LIGHT BRINGER", 1250, 9, 9),
        Amulet("AMULET OF KINGS", 1450, 10, 9),
        Amulet("AMULET OF GODS", 1675, 10, 10),
    ]);

    /// <summary>
    /// Returns the table itself, so callers can use its own range check with their own warning
    /// text. A value outside the five categories throws instead of falling back to some table.
    /// </summary>
    public ItemTable Table(ItemCategory category) => category switch
    {
        ItemCategory.Weapon => weaponStats,
        ItemCategory.Armor => armorStats,
        ItemCategory.Potion => potionStats,
        ItemCategory.Ring => ringStats,
        ItemCategory.Amulet => amuletStats,
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, "no such item category"),
    };

    /// <summary>
    /// Also the highest valid item number, so loops run from 1 up to and including it.
    /// </summary>
    public int Count(ItemCategory category) => Table(category).Count;

    public string Text(ItemCategory category, int itemNumber, ItemColumn column) => Table(category).Text(itemNumber, column);

    /// <summary>
    /// Text cells read as 0, as do blank ones. Number(Weapon, 3, Price) reads the third row and
    /// gives 300.
    /// </summary>
    public int Number(ItemCategory category, int itemNumber, ItemColumn column) => Table(category).Number(itemNumber, column);

    /// <summary>
    /// Damage must stay the first value, since PlayerStats.HitDamage reads Value1 and adds strength
    /// to it.
    /// </summary>
    private static string[] Weapon(string name, int price, int damage, int speedClass) =>
        Row(name, price, StatLabel.DMG, damage, StatLabel.SPD, Cell(speedClass));

    // Armour's second value is the text "0" under an empty label, so it never adds anything.
    private static string[] Armor(string name, int price, int stamina) =>
        Row(name, price, StatLabel.STA, stamina, "", "0");

    /// <summary>
    /// Only the first label and value are filled, the one pair PlayerStats reads for a potion.
    /// </summary>
    private static string[] Potion(string name, int price, string label, int bonus) =>
        Row(name, price, label, bonus, "", "");

    private static string[] Ring(string name, int price, int stamina, int dexterity) =>
        Row(name, price, StatLabel.STA, stamina, StatLabel.DEX, Cell(dexterity));

    private static string[] Amulet(string name, int price, int stamina, int strength) =>
        Row(name, price, StatLabel.STA, stamina, StatLabel.STR, Cell(strength));

    /// <summary>
    /// Cell order must match ItemColumn, with value k three cells after label k. ItemTable rejects
    /// a wrong cell count but can't notice two swapped cells. The third pair is blank in every row.
    /// </summary>
    private static string[] Row(string name, int price, string label1, int value1, string label2, string value2) =>
        [name, Cell(price), label1, label2, "", Cell(value1), value2, ""];

    /// <summary>
    /// Uses the same invariant culture as the parsing in ItemTable, so each number survives the
    /// trip through text.
    /// </summary>
    private static string Cell(int value) => value.ToString(CultureInfo.InvariantCulture);
}
