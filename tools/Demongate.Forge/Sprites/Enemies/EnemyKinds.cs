using Demongate.Forge.Sprites.Bosses;

namespace Demongate.Forge.Sprites.Enemies;

/// <summary>
/// Every enemy kind of the roster the Forge paints, in roster order: each class deriving from
/// <see cref="EnemyKind"/> is found and made once, so a new kind is one new file. The bosses,
/// painted on the same bases, are <see cref="BossKinds"/>.
/// </summary>
public static class EnemyKinds
{
    public static readonly IReadOnlyList<EnemyKind> All = typeof(EnemyKind).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(EnemyKind)) && !type.IsAbstract && !typeof(IBossArt).IsAssignableFrom(type))
        .Select(type => (EnemyKind)Activator.CreateInstance(type)!)
        .OrderBy(kind => kind.Type)
        .ToList();
}
