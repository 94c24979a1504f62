using Demongate.Progress;

namespace Demongate.Enemies;

/// <summary>
/// The five bosses' numbers. Every boss starts from the same values (a 32-pixel body that is hit
/// as 48 × 64, a 125 × 64 weapon, walking at 3, 60 idle ticks, 25–50 coins) and overrides what
/// makes it itself. Speeds are pixels per tick, timers ticks, boxes pixels.
/// </summary>
public static class BossRoster
{
    public const int CoinsLow = 25, CoinsHigh = 50, IdleMax = 60;

    public static readonly BossStats OrcChieftain = new(0, "ORC CHIEF", Kind(0, 2000, 10, 200) with
    {
        HitWidth = 64, HitHeight = 64, WeaponWidth = 115, BlowSounds = ("blunt_hit", "orc_hit"), BlowShake = (2, 0.2f),
    });

    /// <summary>It floats and fires; its touch and its volleys are what kill.</summary>
    public static readonly BossStats AncientBeholder = new(1, "ANCIENT BEHOLDER", Kind(1, 2500, 250, 500) with
    {
        Width = 64, Height = 64, WeaponWidth = 0, WeaponHeight = 0, Walk = 0,
    });

    /// <summary>Its spinning cleaver strikes on both sides at once.</summary>
    public static readonly BossStats Butcher = new(2, "BUTCHER", Kind(2, 3000, 20, 300) with
    {
        WeaponWidth = 130, BlowSounds = ("blunt_hit", "orc_hit"), BlowShake = (8, 0.6f),
    });

    /// <summary>Four tiles tall: its body box rises from its feet to above a hero on a platform three tiles up.</summary>
    public static readonly BossStats StoneGolem = new(3, "STONE GOLEM", Kind(3, 4500, 25, 400) with
    {
        HitWidth = 72, HitHeight = 110, WeaponWidth = 95, BlowSounds = ("blunt_hit", ""),
    });

    /// <summary>It never moves: a long low body along the floor, its fire and its orbs.</summary>
    public static readonly BossStats Dragon = new(4, "DRAGON", Kind(4, 7000, 30, 500) with
    {
        HitWidth = 215, HitHeight = 48, WeaponWidth = 0, WeaponHeight = 0, Walk = 0,
    });

    /// <summary>The bosses by number.</summary>
    public static readonly BossStats[] All = [OrcChieftain, AncientBeholder, Butcher, StoneGolem, Dragon];

    /// <summary>
    /// The values every boss starts from, with its own health, damage and experience. Each boss
    /// throws a head of its own, 24 to 28 in boss order.
    /// </summary>
    private static EnemyStats Kind(int bossNum, int health, int damage, int xp) =>
        new(0, FirstHead + bossNum, QuestTracking.NONE, health, damage, CoinsLow, CoinsHigh, xp)
        {
            Clip = BossArt.ClipOf(bossNum),
            HitWidth = 48, HitHeight = 64, WeaponWidth = 125, WeaponHeight = 64, Walk = 3, IdleMax = IdleMax,
        };

    /// <summary>The orc chieftain's head; the others follow it.</summary>
    private const int FirstHead = 24;
}
