/*
 * Keys the achievement records; AchievementHandler casts save-array indices to these values, so
 * they must run from 0 without gaps, in AchievementList.All's order.
 */
namespace Demongate.Progress;

/// <summary>The twenty-four achievements, in their fixed order.</summary>
public enum ACHIEVEMENT
{
    QUEST_HAS_BEGUN,
    LEVEL_UP,
    KNOWLEDGE_POWER,
    NOT_LOST,
    KEY_MASTER,
    SICK_REFLEXES,
    CRATE_SMASHER,
    SLAYER,
    DETERMINED,
    BATTLE_TESTED,
    BOUGHT_WEAPON,
    BOUGHT_ARMOR,
    BOUGHT_POTION,
    BOUGHT_RING,
    BOUGHT_AMULET,
    COLLECTOR,
    BLESSED,
    SHOPAHOLIC,
    BOSS1,
    BOSS2,
    BOSS3,
    BOSS4,
    BOSS5,
    /// <summary>
    /// Value 23, so a new member belongs after it to keep earlier indices.
    /// </summary>
    LEGENDARY_HERO,
}
