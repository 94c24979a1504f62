using Demongate.Enemies;

namespace Demongate.Forge.Sprites.Bosses;

/// <summary>
/// A boss's art. A boss is painted like any enemy kind (an <see cref="Enemies.EnemyKind"/> with a
/// frame table), but each is far larger, so each has a sprite library of its own: its clip, and
/// any pictures its fight adds (the dragon's fire).
/// </summary>
public interface IBossArt
{
    /// <summary>The boss's number, 0–4: the orc chieftain first, the dragon last.</summary>
    int BossNumber { get; }

    /// <summary>The name of the boss's sprite library.</summary>
    string Library => BossArt.LibraryOf(BossNumber);

    /// <summary>Clips of the library beside the boss's own.</summary>
    IEnumerable<PaintedClip> ExtraClips => [];
}
