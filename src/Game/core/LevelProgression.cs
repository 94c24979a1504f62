namespace Demongate.Core;

/// <summary>
/// The dungeon's numbering: five sets of thirteen levels, a caravan stop before every third level
/// of a set (counted from its base), the tutorial leading into level 1.
/// </summary>
public static class LevelProgression
{
    public const int Tutorial = -2;
    public const int Caravan = -1;
    public const int KingsCourt = 0;
    public const int LastLevel = 65;
    public const int LevelsPerSet = 13;

    /// <summary>First level of the set holding <paramref name="level"/>; 1 for anything outside 14–65.</summary>
    public static int SetBase(int level) => level is >= 14 and <= LastLevel ? (level - 1) / LevelsPerSet * LevelsPerSet + 1 : 1;

    public static bool IsBossLevel(int level) => level is 13 or 26 or 39 or 52 or 65;

    /// <summary>The level after finishing <paramref name="level"/>, before any caravan stop (the caravan itself is unchanged).</summary>
    public static int LevelAfter(int level) => level switch
    {
        Caravan => Caravan,
        Tutorial => 1,
        _ => level + 1,
    };

    /// <summary>
    /// Where the player goes after finishing <paramref name="level"/>: the next level, or the
    /// caravan first when that level is due a stop (then <paramref name="newSaved"/> holds the level
    /// the caravan leads to). Leaving the caravan goes to <paramref name="saved"/>.
    /// </summary>
    public static int NextLevel(int level, int saved, out int newSaved)
    {
        newSaved = saved;
        int next = LevelAfter(level);
        if (next >= 2 && (next - SetBase(next)) % 3 == 0)
        {
            newSaved = next;
            return Caravan;
        }
        return next == Caravan ? saved : next;
    }
}
