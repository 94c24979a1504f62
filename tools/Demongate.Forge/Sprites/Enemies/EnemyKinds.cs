namespace Demongate.Forge.Sprites.Enemies;

/// <summary>
/// Every enemy kind the Forge paints, in roster order: each class deriving from
/// <see cref="EnemyKind"/> is found and made once, so a new kind is one new file.
/// </summary>
public static class EnemyKinds
{
    public static readonly IReadOnlyList<EnemyKind> All = typeof(EnemyKind).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(EnemyKind)) && !type.IsAbstract)
        .Select(type => (EnemyKind)Activator.CreateInstance(type)!)
        .OrderBy(kind => kind.Type)
        .ToList();
}
