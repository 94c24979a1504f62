using Demongate.Core;
using Demongate.Engine;

namespace Demongate.Progress;

/// <summary>
/// The single record of the hero's progress: coins, owned and worn items, experience, base and
/// derived attributes, health, the deepest level reached, boss defeats, quest states and the
/// counters of the current run. Every rule that turns equipment and attributes into damage,
/// health and critical chance lives here.
/// </summary>
public sealed class PlayerStats
{
    public const int SavedStatsLength = 12;
    public const int BossCount = 5;
    public const int QuestCount = 75;
    public const int XpLevelsLength = 12;
    public const int FirstXpLevel = 100;
    public const float XpLevelGrowth = 1.3f;
    public const int HealthPerStamina = 2;

    public int[] savedStats = new int[SavedStatsLength];
    public int damage = 1;
    public int money;
    public int[] weapons = new int[20];
    public int[] armors = new int[10];
    public int[] potions = new int[10];
    public int[] rings = new int[20];
    public int[] amulets = new int[20];
    public int[] defeatedBosses = new int[BossCount];
    public int equippedWeapon = 1;
    public int equippedArmor;
    public int equippedRing;
    public int equippedAmulet;
    public int levelReached = 1;
    public int playerLevel = 1;
    public int playerXp;
    public int[] xpLevels = [0, 100, 300, 600, 1000, 1500, 2100, 2800, 3600, 4500, 5500, 6600];
    public int nextXpLevel = FirstXpLevel;
    public int enemiesSlain;
    public int levelsCleared;
    public int questsCompleted;
    public int[] questStatus = new int[QuestCount];
    public int maxDamage;
    public int maxHealth;
    public int currentHealth;
    public int baseStrength = 5;
    public int baseStamina = 12;
    public int baseDexterity = 5;
    public int baseCrit;
    public int strength;
    public int stamina;
    public int dexterity;
    public int armor;
    public int crit;

    public PlayerStats()
    {
        weapons[0] = 1;
        updateSavedStats();
    }

    /// <summary>Recomputes strength, stamina, dexterity, crit and maxHealth from the base values, worn items and owned potions.</summary>
    public void updatePlayerStats()
    {
        ItemStats items = Main.itemStats;
        strength = 0;
        stamina = 0;
        dexterity = 0;
        crit = 0;
        if (equippedRing != 0) AddLabelledBonuses(items.ringStats, equippedRing);
        if (equippedAmulet != 0) AddLabelledBonuses(items.amuletStats, equippedAmulet);
        AddBonus(items.weaponStats.Text(equippedWeapon, ItemColumn.Label3), items.weaponStats.Number(equippedWeapon, ItemColumn.Value3));
        // Armour always adds to stamina, whatever its label says.
        if (equippedArmor != 0) stamina += items.armorStats.Number(equippedArmor, ItemColumn.Value1);
        for (int potion = 1; potion <= items.potionStats.Count; potion++)
        {
            // Only an entry of exactly 1 counts; the shop still treats any higher value as owned.
            if (OwnershipValue(potions, potion) == 1)
                AddBonus(items.potionStats.Text(potion, ItemColumn.Label1), items.potionStats.Number(potion, ItemColumn.Value1));
        }
        strength += baseStrength;
        stamina += baseStamina;
        dexterity += baseDexterity;
        crit = dexterity;
        maxHealth = HealthPerStamina * stamina;
    }

    /// <summary>Restores the progress fields from <see cref="savedStats"/> right after a load, then recomputes and refills health.</summary>
    public void setStats()
    {
        if (savedStats.Length != SavedStatsLength)
            Log.Warn("savedStats holds " + savedStats.Length + " values, not " + SavedStatsLength + "; the missing ones keep their separately stored values");
        int count = Math.Min(savedStats.Length, SavedStatsLength);
        for (int i = 0; i < count; i++) SavedField(i) = savedStats[i];
        RestoredStatsCheck.Repair(this);
        maxDamage = 0;
        strength = 0;
        stamina = 0;
        dexterity = 0;
        armor = 0;
        crit = 0;
        updatePlayerStats();
        clearCurrentRunData();
        currentHealth = maxHealth;
    }

    /// <summary>Copies the progress fields into <see cref="savedStats"/>; runs before every save.</summary>
    public void updateSavedStats()
    {
        if (savedStats.Length != SavedStatsLength) savedStats = new int[SavedStatsLength];
        for (int i = 0; i < SavedStatsLength; i++) savedStats[i] = SavedField(i);
    }

    public void clearCurrentRunData()
    {
        enemiesSlain = 0;
        levelsCleared = 0;
        questsCompleted = 0;
    }

    /// <summary>The collector check, run after every purchase: all 80 catalogue items owned sets the achievement.</summary>
    public void pollPurchases()
    {
        ItemStats items = Main.itemStats;
        foreach (ItemCategory category in Enum.GetValues<ItemCategory>())
        {
            int[] owned = Ownership(category);
            for (int item = 1; item <= items.Count(category); item++)
                if (OwnershipValue(owned, item) == 0) return;
        }
        AchievementHandler.Instance.SetValue(ACHIEVEMENT.COLLECTOR, 1);
    }

    /// <summary>
    /// Adds experience; at the threshold the hero gains one level, the threshold grows, leftover
    /// experience is dropped and health is refilled. Returns whether a level was gained, so the
    /// hero can show the level-up; one gain raises at most one level.
    /// </summary>
    public bool GainXp(int amount)
    {
        if (amount < 0)
        {
            Log.Warn("experience gain " + amount + " is negative; ignored");
            return false;
        }
        playerXp = Saturating.Add(playerXp, amount);
        if (playerXp < nextXpLevel) return false;
        playerLevel++;
        nextXpLevel = NextXpThreshold(nextXpLevel);
        playerXp = 0;
        currentHealth = maxHealth;
        AchievementHandler.Instance.SetValue(ACHIEVEMENT.LEVEL_UP, 1);
        return true;
    }

    /// <summary>
    /// The threshold after <paramref name="current"/>: times 1.3 in single precision, rounded with
    /// halves to even (220 gives 286, 286 gives 372). Saturates rather than wrapping past int range.
    /// </summary>
    public static int NextXpThreshold(int current)
    {
        float next = MathF.Round(current * XpLevelGrowth, MidpointRounding.ToEven);
        return next >= int.MaxValue ? int.MaxValue : (int)next;
    }

    /// <summary>A level-up point: raises one base attribute and recomputes; a stamina point also heals the 2 health it adds.</summary>
    public void RaiseBaseStat(StatAttribute attribute)
    {
        switch (attribute)
        {
            case StatAttribute.Strength: baseStrength++; break;
            case StatAttribute.Stamina: baseStamina++; break;
            case StatAttribute.Dexterity: baseDexterity++; break;
            default: throw new ArgumentOutOfRangeException(nameof(attribute), attribute, "no such attribute");
        }
        updatePlayerStats();
        if (attribute == StatAttribute.Stamina) currentHealth = Math.Min(currentHealth + HealthPerStamina, maxHealth);
    }

    /// <summary>The equipped weapon's damage plus strength: what one hit deals before a critical doubles it.</summary>
    public int HitDamage() => Main.itemStats.weaponStats.Number(equippedWeapon, ItemColumn.Value1) + strength;

    /// <summary>One critical roll for one enemy struck: r = floor(100u) + 1 for u uniform in [0, 1], critical when r &lt;= crit.</summary>
    public bool RollCritical()
    {
        int roll = (int)MathF.Floor(100f * App.Random.Range(0f, 1f)) + 1;
        return roll <= crit;
    }

    /// <summary>Coins gained; a negative amount is refused, and the sum stops at the largest int.</summary>
    public void AddMoney(int amount)
    {
        if (amount < 0)
        {
            Log.Warn("money gain " + amount + " is negative; ignored");
            return;
        }
        money = Saturating.Add(money, amount);
    }

    /// <summary>Pays <paramref name="price"/> when the coins suffice; returns whether it was paid.</summary>
    public bool SpendMoney(int price)
    {
        if (price < 0)
        {
            Log.Warn("price " + price + " is negative; nothing paid");
            return false;
        }
        if (price > money) return false;
        money -= price;
        return true;
    }

    /// <summary>Sets the coins outright (the developer console); a negative amount becomes 0.</summary>
    public void SetMoney(int amount)
    {
        if (amount < 0) Log.Warn("money " + amount + " is negative; set to 0");
        money = Math.Max(amount, 0);
    }

    /// <summary>The ownership array of <paramref name="category"/>, indexed by item number - 1.</summary>
    public int[] Ownership(ItemCategory category) => category switch
    {
        ItemCategory.Weapon => weapons,
        ItemCategory.Armor => armors,
        ItemCategory.Potion => potions,
        ItemCategory.Ring => rings,
        ItemCategory.Amulet => amulets,
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, "no such item category"),
    };

    /// <summary>Whether item <paramref name="itemNumber"/> is owned (any entry of 1 or more); an unknown number is not.</summary>
    public bool Owns(ItemCategory category, int itemNumber) =>
        Main.itemStats.Table(category).Check(itemNumber, "counted as not owned") && OwnershipValue(Ownership(category), itemNumber) >= 1;

    /// <summary>Marks item <paramref name="itemNumber"/> owned; an unknown number is ignored.</summary>
    public void MarkOwned(ItemCategory category, int itemNumber)
    {
        int[] owned = Ownership(category);
        if (Main.itemStats.Table(category).Check(itemNumber, "not marked owned") && itemNumber <= owned.Length) owned[itemNumber - 1] = 1;
    }

    /// <summary>The item number worn in <paramref name="category"/>; 0 for none, and always 0 for potions.</summary>
    public int Equipped(ItemCategory category) => category switch
    {
        ItemCategory.Weapon => equippedWeapon,
        ItemCategory.Armor => equippedArmor,
        ItemCategory.Ring => equippedRing,
        ItemCategory.Amulet => equippedAmulet,
        _ => 0,
    };

    /// <summary>
    /// Wears item <paramref name="itemNumber"/>; 0 takes off armour, ring or amulet. An unknown
    /// number, a weapon 0 (a weapon is always in hand) or a potion is ignored with a warning.
    /// Call <see cref="updatePlayerStats"/> afterwards for the bonuses.
    /// </summary>
    public void Equip(ItemCategory category, int itemNumber)
    {
        if (category == ItemCategory.Potion)
        {
            Log.Warn("potion " + itemNumber + " cannot be equipped; potions work once owned");
            return;
        }
        bool nothingWorn = itemNumber == 0 && category != ItemCategory.Weapon;
        if (!nothingWorn && !Main.itemStats.Table(category).Check(itemNumber, "not equipped")) return;
        switch (category)
        {
            case ItemCategory.Weapon: equippedWeapon = itemNumber; break;
            case ItemCategory.Armor: equippedArmor = itemNumber; break;
            case ItemCategory.Ring: equippedRing = itemNumber; break;
            case ItemCategory.Amulet: equippedAmulet = itemNumber; break;
        }
    }

    /// <summary>
    /// Marks boss <paramref name="bossNum"/> (0-4) beaten and returns whether this was its first
    /// defeat, which decides between the first-kill and the repeat reward.
    /// </summary>
    public bool RecordBossDefeat(int bossNum)
    {
        if (bossNum < 0 || bossNum >= defeatedBosses.Length)
        {
            Log.Warn("boss number " + bossNum + " is outside 0-" + (defeatedBosses.Length - 1) + "; counted as a repeat defeat");
            return false;
        }
        bool first = defeatedBosses[bossNum] == 0;
        defeatedBosses[bossNum] = 1;
        return first;
    }

    /// <summary>The field mirrored by entry <paramref name="index"/> of <see cref="savedStats"/>.</summary>
    private ref int SavedField(int index)
    {
        switch (index)
        {
            case 0: return ref levelReached;
            case 1: return ref money;
            case 2: return ref equippedWeapon;
            case 3: return ref equippedArmor;
            case 4: return ref equippedRing;
            case 5: return ref equippedAmulet;
            case 6: return ref playerLevel;
            case 7: return ref playerXp;
            case 8: return ref nextXpLevel;
            case 9: return ref baseStrength;
            case 10: return ref baseStamina;
            case 11: return ref baseDexterity;
            default: throw new ArgumentOutOfRangeException(nameof(index), index, "savedStats has " + SavedStatsLength + " entries");
        }
    }

    private void AddLabelledBonuses(ItemTable table, int itemNumber)
    {
        AddBonus(table.Text(itemNumber, ItemColumn.Label1), table.Number(itemNumber, ItemColumn.Value1));
        AddBonus(table.Text(itemNumber, ItemColumn.Label2), table.Number(itemNumber, ItemColumn.Value2));
    }

    private void AddBonus(string label, int value)
    {
        switch (label)
        {
            case StatLabel.STR: strength += value; break;
            case StatLabel.STA: stamina += value; break;
            case StatLabel.DEX: dexterity += value; break;
        }
    }

    // A record loaded from an edited save may hold shorter arrays than the catalogue.
    private static int OwnershipValue(int[] owned, int itemNumber) => itemNumber <= owned.Length ? owned[itemNumber - 1] : 0;
}
