using Demongate.Actors;
using Demongate.Progress;

namespace Demongate.Enemies;

/// <summary>
/// The numbers of one enemy kind: its clip and heads, the quest counter its kill counts towards,
/// health, damage and the share of it a touch deals, coins and experience, body and hit size,
/// walking and rushing speed, weapon box, idle ticks before attacking, flesh or bone, and sounds.
/// </summary>
public readonly record struct EnemyStats(
    int Type, int Head, QuestTracking Quest, int Health, int Damage, int CoinsLow, int CoinsHigh, int Xp)
{
    private readonly string? clip;

    /// <summary>The kind's clip: its own in the enemies' sprite library, unless a boss names its own.</summary>
    public string Clip
    {
        get => clip ?? EnemyArt.ClipOf(Type);
        init => clip = value;
    }

    /// <summary>The mount's head of a rider; −1 for none.</summary>
    public int CreatureHead { get; init; } = -1;

    public float ContactShare { get; init; } = Enemy.DefaultContactShare;

    public int Width { get; init; } = Entity.TileSize;
    public int Height { get; init; } = Entity.TileSize;

    /// <summary>A body box of this size instead (0: the body size).</summary>
    public int HitWidth { get; init; }

    public int HitHeight { get; init; }

    public int Walk { get; init; }

    /// <summary>Speed of a rush.</summary>
    public int Rush { get; init; }

    public int WeaponWidth { get; init; }
    public int WeaponHeight { get; init; }
    public int IdleMax { get; init; }
    public bool Flesh { get; init; } = true;
    public string HitSound { get; init; } = "";
    public string HitSoundExtra { get; init; } = "";
    public string HurtSound { get; init; } = "";

    /// <summary>What a landed blow adds: two sounds (empty: none) and a screen shake (strength 0: none).</summary>
    public (string First, string Second) BlowSounds { get; init; } = ("", "");

    public (float Strength, float Seconds) BlowShake { get; init; }
}
