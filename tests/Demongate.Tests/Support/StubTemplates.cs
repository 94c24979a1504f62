using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.World;

namespace Demongate.Tests;

/// <summary>
/// A template registry for population tests: the game's own kinds (the breakables and tomes among
/// them), and stand-ins for what later arrives with the enemies and bosses: every enemy kind
/// (registered under <see cref="EnemyTileBase"/> + its type) and every boss. A stand-in counts how
/// often it was initialised.
/// </summary>
public static class StubTemplates
{
    public const int EnemyTileBase = 400;

    public static PrefabManager Registry()
    {
        var registry = SceneObject.Create("PrefabManager").AddComponent<PrefabManager>();
        ObjectKinds.Register(registry);
        for (int type = 1; type <= EnemyKinds.GrandBeholder; type++) Add(registry, EnemyKinds.NameOf(type)!, EnemyTileBase + type);
        for (int id = LevelMarkers.FirstBoss; id <= LevelMarkers.LastBoss; id++) Add(registry, BossName(id), id);
        return registry;
    }

    public static string BossName(int id) => "Boss" + id;

    /// <summary>The names of enemy types <paramref name="first"/> to <paramref name="last"/>.</summary>
    public static string[] Kinds(int first, int last) => Enumerable.Range(first, last - first + 1).Select(t => EnemyKinds.NameOf(t)!).ToArray();

    private static void Add(PrefabManager registry, string name, int tileId) =>
        registry.mappings.Add(new PrefabMapping(name, tileId, new ObjectTemplate(name, p =>
        {
            var obj = SceneObject.Create(name, p);
            obj.AddComponent(new StubClip { kind = name });
            return obj;
        })));
}

/// <summary>A stand-in level object that remembers what it is and how often it was initialised.</summary>
public sealed class StubClip : MovieClip
{
    public string kind = "";
    public int inits;

    public override void init() => inits++;
}
