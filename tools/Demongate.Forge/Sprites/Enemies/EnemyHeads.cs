using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Bosses;

namespace Demongate.Forge.Sprites.Enemies;

/// <summary>
/// The severed heads of the enemies and the bosses for the effects pool's "head" clip: each kind's head as its
/// own model draws it (the parts on its head bone, in its own materials), and each rider's mount's.
/// </summary>
public static class EnemyHeads
{
    /// <summary>The kind whose head (or mount's head) is number <paramref name="number"/>, with the parts to paint; null when no kind throws it.</summary>
    public static (EnemyKind Kind, IReadOnlyList<BodyPart> Parts)? Of(int number)
    {
        foreach (var kind in Throwers)
        {
            if (kind.Head == number) return (kind, kind.HeadParts.ToList());
            if (kind.MountHead == number) return (kind, kind.MountHeadParts.ToList());
        }
        return null;
    }

    static IEnumerable<EnemyKind> Throwers => EnemyKinds.All.Concat(BossKinds.All);

    /// <summary>Every head number the kinds throw.</summary>
    public static IEnumerable<int> Numbers => Throwers.SelectMany(k => k.MountHead > 0 ? new[] { k.Head, k.MountHead } : [k.Head]).Distinct().Order();
}
