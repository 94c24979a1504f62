using Demongate.Engine;

namespace Demongate.World;

/// <summary>
/// The enemy kinds by type number (each name is both the kind's class and its template's name), and
/// the range of types the generic enemy markers draw from, growing with the dungeon level.
/// </summary>
public static class EnemyKinds
{
    /// <summary>Types from <see cref="First"/> to <see cref="Last"/>, both included.</summary>
    public readonly record struct TypeRange(int First, int Last);

    public const int Beholder = 24, GrandBeholder = 25;

    /// <summary>The beholder marker makes a grand beholder from this dungeon level on.</summary>
    public const int GrandBeholderFromLevel = 27;

    /// <summary>What the deep-level marker pairs (291, 292) draw from.</summary>
    public static readonly TypeRange WeakestFive = new(1, 5);

    private static readonly string[] names =
    [
        "SkeletalArcher", "BloodWorm", "Goblin", "SwordOrc", "Worg", "Wolfman", "AxeTroll", "Wizard", "Executioner",
        "WorgRider", "Spearman", "GoblinCannoneer", "WormRider", "DoomKnight", "Hellhound", "RoyalAxeThrower",
        "RoyalSpearman", "Ogre", "GiantWorm", "CannonGiant", "DragonGuard", "GiantExecutioner", "ArchMage",
        "Beholder", "GrandBeholder",
    ];

    /// <summary>From which dungeon level each range applies (the last row that a level reaches counts).</summary>
    private static readonly (int FromLevel, TypeRange Types)[] ranges =
    [
        (int.MinValue, new(1, 4)),
        (7, new(1, 8)),
        (14, new(1, 12)),
        (20, new(5, 12)),
        (27, new(5, 16)),
        (33, new(9, 16)),
        (40, new(9, 20)),
        (46, new(13, 20)),
        (53, new(13, 23)),
        (59, new(17, 23)),
        (66, new(1, 5)),
    ];

    /// <summary>The kind of enemy type <paramref name="type"/>, or null for a number that names none.</summary>
    public static string? NameOf(int type) => type >= 1 && type <= names.Length ? names[type - 1] : null;

    /// <summary>The types a generic enemy marker draws from on <paramref name="dungeonLevel"/>.</summary>
    public static TypeRange RangeFor(int dungeonLevel)
    {
        var range = ranges[0].Types;
        foreach (var (fromLevel, types) in ranges)
            if (dungeonLevel >= fromLevel) range = types;
        return range;
    }

    /// <summary>A type drawn uniformly from <paramref name="range"/>.</summary>
    public static int Draw(TypeRange range) => App.Random.Range(range.First, range.Last + 1);

    /// <summary>The enemy type an enemy marker of kind <paramref name="draw"/> makes on <paramref name="dungeonLevel"/>.</summary>
    public static int Choose(EnemyDraw draw, int dungeonLevel) => draw switch
    {
        EnemyDraw.LevelRange => Draw(RangeFor(dungeonLevel)),
        EnemyDraw.WeakestFive => Draw(WeakestFive),
        _ => dungeonLevel >= GrandBeholderFromLevel ? GrandBeholder : Beholder,
    };
}
