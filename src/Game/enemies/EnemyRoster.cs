/*
 * Holds one fixed EnemyStats value per regular kind and lists them in `All`, so that index and
 * type number agree. An enemy class picks its own entry by name and passes it to `apply` in its
 * `reset`, after the base reset. The type number also selects the clip, through `EnemyArt.ClipOf`,
 * so it must match that table's order as well as the place in `All`. Static fields are filled from
 * top to bottom, so a shared value must stand above the entries that use it, and `All` below them.
 */
using static Demongate.Progress.QuestTracking;

namespace Demongate.Enemies;

/// <summary>
/// Every regular enemy kind's numbers, by type number (deeper kinds are tougher, hit harder and
/// pay more). Speeds are pixels per tick, timers ticks, boxes pixels.
/// </summary>
public static class EnemyRoster
{
    /// <summary>
    /// Constants are fixed at compile time, so unlike `Cleaved` these would work from anywhere in
    /// the class.
    /// </summary>
    private const string Hit = "hit", HeavyHit = "heavy_hit", Explosion = "explosion";

    /// <summary>The executioners' landed blade.</summary>
    private static readonly (string, string) Cleaved = ("blunt_hit", "orc_hit");

    /// <summary>
    /// The arguments run type, head, quest counter, health, damage, lowest and highest coins,
    /// experience: here type 1, head 2, 60 health, 3 damage, 1 to 2 coins, 10 experience. Whatever
    /// the braces leave out keeps its EnemyStats default, so Walk is 0 here and the body is one
    /// tile in size.
    /// </summary>
    public static readonly EnemyStats SkeletalArcher = new(1, 2, SKELETONS, 60, 3, 1, 2, 10) { IdleMax = 60, Flesh = false };
    /// <summary>
    /// A contact share of 1 makes a touch deal the full 3 damage in place of the default share.
    /// </summary>
    public static readonly EnemyStats BloodWorm = new(2, 3, BLOOD_WORMS, 60, 3, 1, 2, 10) { ContactShare = 1, Height = 24, Walk = 2 };
    public static readonly EnemyStats Goblin = new(3, 4, GOBLINS, 60, 3, 1, 2, 10) { Walk = 3, Rush = 4, WeaponWidth = 38, WeaponHeight = 32, IdleMax = 80 };
    public static readonly EnemyStats SwordOrc = new(4, 1, ORC_SWORDSMEN, 60, 3, 1, 2, 10)
        { Walk = 2, WeaponWidth = 75, WeaponHeight = 48, IdleMax = 20, HitSound = Hit, HitSoundExtra = HeavyHit };
    public static readonly EnemyStats Worg = new(5, 5, WORGS, 100, 6, 1, 2, 15) { ContactShare = 1, Width = 56, Walk = 4, HurtSound = Explosion };
    public static readonly EnemyStats Wolfman = new(6, 8, WOLFMEN, 100, 6, 1, 2, 15)
        { Walk = 2, WeaponWidth = 95, WeaponHeight = 48, IdleMax = 20, HitSound = Hit, HitSoundExtra = HeavyHit };

    /// <summary>Its reach decides when it throws; it never swings the box itself.</summary>
    public static readonly EnemyStats AxeTroll = new(7, 9, ORC_AXETHROWERS, 100, 6, 2, 4, 15) { Walk = 2, WeaponWidth = 110, IdleMax = 20 };

    /// <summary>
    /// With no weapon box given, its width and height both stay 0.
    /// </summary>
    public static readonly EnemyStats Wizard = new(8, 10, WIZARDS, 100, 6, 1, 2, 15) { Walk = 2, IdleMax = 40 };
    /// <summary>
    /// Reads `Cleaved` while the class initialises; were that field declared further down, both
    /// sound names would still be null here.
    /// </summary>
    public static readonly EnemyStats Executioner = new(9, 6, EXECUTIONERS, 140, 9, 2, 4, 20)
        { Width = 40, Walk = 2, Rush = 2, WeaponWidth = 108, WeaponHeight = 16, IdleMax = 80, BlowSounds = Cleaved, BlowShake = (2, 0.4f) };
    /// <summary>
    /// Rider and mount have separate heads: 1 is also the sword orc's and 5 the worg's.
    /// </summary>
    public static readonly EnemyStats WorgRider = new(10, 1, WORG_RIDERS, 140, 9, 2, 4, 20)
        { CreatureHead = 5, ContactShare = 1, Width = 48, Walk = 4, Rush = 4, WeaponWidth = 38, WeaponHeight = 32, IdleMax = 80 };
    /// <summary>
    /// The empty second name means that a landed blow adds one sound only.
    /// </summary>
    public static readonly EnemyStats Spearman = new(11, 14, SPEARMEN, 140, 9, 2, 4, 20)
        { Walk = 2, WeaponWidth = 65, WeaponHeight = 16, IdleMax = 20, BlowSounds = ("blood_splat", "") };
    public static readonly EnemyStats GoblinCannoneer = new(12, 13, GOBLIN_CANNONEERS, 140, 9, 2, 4, 20) { IdleMax = 60 };
    public static readonly EnemyStats WormRider = new(13, 4, WORM_RIDERS, 180, 12, 2, 4, 25)
        { CreatureHead = 15, Width = 48, Walk = 2, WeaponWidth = 80, WeaponHeight = 16, IdleMax = 20 };
    public static readonly EnemyStats DoomKnight = new(14, 12, DOOM_KNIGHTS, 180, 12, 2, 4, 25)
        { Walk = 2, WeaponWidth = 85, WeaponHeight = 48, IdleMax = 10, HitSound = Hit };
    /// <summary>
    /// Unlike the giant worm, it sets no contact share and so keeps the default.
    /// </summary>
    public static readonly EnemyStats Hellhound = new(15, 11, HELLHOUNDS, 180, 12, 2, 4, 25) { Width = 64, Walk = 5, HurtSound = Explosion };
    public static readonly EnemyStats RoyalAxeThrower = new(16, 16, ROYAL_AXE_THROWERS, 180, 12, 2, 4, 25) { Walk = 2, WeaponWidth = 110, IdleMax = 20 };
    public static readonly EnemyStats RoyalSpearman = new(17, 18, ROYAL_SPEARMEN, 220, 15, 4, 8, 30) { Walk = 2, WeaponWidth = 85, WeaponHeight = 48, IdleMax = 20 };
    /// <summary>
    /// Its 25 damage is the highest in the roster, so damage does not rise strictly with type. The
    /// hit size of 64 by 32 replaces the body size as its body box.
    /// </summary>
    public static readonly EnemyStats Ogre = new(18, 17, OGRES, 250, 25, 4, 8, 30)
        { HitWidth = 64, HitHeight = 32, Walk = 2, WeaponWidth = 125, WeaponHeight = 48, IdleMax = 20, BlowSounds = (HeavyHit, "blunt_hit"), BlowShake = (5, 0.4f) };
    public static readonly EnemyStats GiantWorm = new(19, 29, GIANT_WORMS, 220, 15, 4, 8, 30) { ContactShare = 1, Width = 56, Walk = 2 };
    public static readonly EnemyStats CannonGiant = new(20, 30, CANNON_GIANTS, 220, 15, 4, 8, 30) { HitWidth = 32, HitHeight = 64, IdleMax = 60 };
    public static readonly EnemyStats DragonGuard = new(21, 20, DRAGONGUARDS, 280, 18, 4, 8, 35)
        { HitWidth = 32, HitHeight = 56, Walk = 2, WeaponWidth = 100, WeaponHeight = 64, IdleMax = 20, HitSound = Hit, HitSoundExtra = HeavyHit };
    public static readonly EnemyStats GiantExecutioner = new(22, 21, GIANT_EXECUTIONERS, 280, 18, 4, 8, 35)
        { Width = 40, HitWidth = 48, HitHeight = 64, Walk = 2, Rush = 2, WeaponWidth = 160, WeaponHeight = 16, IdleMax = 80, BlowSounds = Cleaved, BlowShake = (4, 0.6f) };
    public static readonly EnemyStats ArchMage = new(23, 22, ARCH_MAGES, 280, 18, 4, 8, 35) { Walk = 2, IdleMax = 40 };
    /// <summary>
    /// Type 24 has only 70 health: the number is an identity, not a rank of strength.
    /// </summary>
    public static readonly EnemyStats Beholder = new(24, 7, BEHOLDERS, 70, 3, 1, 2, 15);
    public static readonly EnemyStats GrandBeholder = new(25, 19, GRAND_BEHOLDERS, 200, 9, 2, 4, 25);

    /// <summary>The kinds in type order: entry n − 1 is type n.</summary>
    public static readonly EnemyStats[] All =
    [
        SkeletalArcher, BloodWorm, Goblin, SwordOrc, Worg, Wolfman, AxeTroll, Wizard, Executioner, WorgRider, Spearman,
        GoblinCannoneer, WormRider, DoomKnight, Hellhound, RoyalAxeThrower, RoyalSpearman, Ogre, GiantWorm, CannonGiant,
        DragonGuard, GiantExecutioner, ArchMage, Beholder, GrandBeholder,
    ];
}
