using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Enemies;

/// <summary>
/// The severed heads of the enemies for the effects pool's "head" clip: each kind's head as its
/// own model draws it (the parts on its head bone, in its own materials), and each rider's mount's.
/// </summary>
public static class EnemyHeads
{
    /// <summary>The kind whose head (or mount's head) is number <paramref name="number"/>, with the parts to paint; null when no kind throws it.</summary>
    public static (EnemyKind Kind, IReadOnlyList<BodyPart> Parts)? Of(int number)
    {
        foreach (var kind in EnemyKinds.All)
        {
            if (kind.Head == number) return (kind, kind.HeadParts.ToList());
            if (kind.MountHead == number) return (kind, kind.MountHeadParts.ToList());
        }
        return null;
    }

    /// <summary>Every head number the kinds throw.</summary>
    public static IEnumerable<int> Numbers => EnemyKinds.All.SelectMany(k => k.MountHead > 0 ? new[] { k.Head, k.MountHead } : [k.Head]).Distinct().Order();
}
