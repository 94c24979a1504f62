namespace Demongate.World;

/// <summary>How an enemy marker picks the kind it makes.</summary>
public enum EnemyDraw
{
    /// <summary>Not an enemy marker.</summary>
    None,

    /// <summary>Any type of the dungeon level's range.</summary>
    LevelRange,

    /// <summary>One of types 1–5.</summary>
    WeakestFive,

    /// <summary>A beholder, or a grand beholder deep down.</summary>
    Beholder,
}
