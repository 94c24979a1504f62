using Demongate.Forge.Sprites.Enemies;

namespace Demongate.Forge.Sprites.Bosses;

/// <summary>
/// The five bosses the Forge paints, in the order they are met: each class deriving from an
/// enemy kind and marked <see cref="IBossArt"/> is found and made once.
/// </summary>
public static class BossKinds
{
    public static readonly IReadOnlyList<EnemyKind> All = typeof(IBossArt).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(EnemyKind)) && typeof(IBossArt).IsAssignableFrom(type) && !type.IsAbstract)
        .Select(type => (EnemyKind)Activator.CreateInstance(type)!)
        .OrderBy(kind => ((IBossArt)kind).BossNumber)
        .ToList();

    public static IBossArt ArtOf(EnemyKind boss) => (IBossArt)boss;
}
