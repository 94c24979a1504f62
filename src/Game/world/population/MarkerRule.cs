namespace Demongate.World;

/// <summary>
/// What an object-layer marker makes: the template copied (by its tile id), the offset from the
/// marker tile's lower-left corner, the set-up, the level list it joins, and when it appears at all.
/// One id may have several rows told apart by the die: the first row that allows the roll counts.
/// </summary>
public sealed record MarkerRule(int Id, int TemplateId, int OffsetX, int OffsetY, MarkerSetUp SetUp, LevelList List)
{
    /// <summary>The rolls of the ten-sided die (1–10) that let it appear; <see cref="MinRoll"/> 0 means no die is rolled.</summary>
    public int MinRoll { get; init; }

    public int MaxRoll { get; init; } = 10;

    /// <summary>It appears only from this dungeon level on.</summary>
    public int MinLevel { get; init; } = int.MinValue;

    /// <summary>It appears only when the level drew this start (1 or 2) or key position (1–3); 0 for any.</summary>
    public int SpawnPosition { get; init; }

    public int KeyPosition { get; init; }

    /// <summary>Added to the depth: positive is further back.</summary>
    public int OffsetZ { get; init; }

    public EnemyDraw Enemies { get; init; }

    /// <summary>The behaviour attached by <see cref="MarkerSetUp.Attach"/>, and the name the object then takes (null keeps the template's).</summary>
    public string? Behaviour { get; init; }

    public string? ObjectName { get; init; }

    public bool UsesDie => MinRoll > 0;

    public bool Allows(int roll, int dungeonLevel, int spawnPosition, int keyPosition) =>
        (!UsesDie || (roll >= MinRoll && roll <= MaxRoll))
        && dungeonLevel >= MinLevel
        && (SpawnPosition == 0 || SpawnPosition == spawnPosition)
        && (KeyPosition == 0 || KeyPosition == keyPosition);
}
