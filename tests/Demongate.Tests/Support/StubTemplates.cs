using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.World;

namespace Demongate.Tests;

/// <summary>
/// A template registry for population tests: the game's own kinds (the enemies, breakables and
/// tomes among them), and stand-ins for what later arrives with the bosses: every boss. A stand-in
/// counts how often it was initialised.
/// </summary>
public static class StubTemplates
{
    public static PrefabManager Registry()
    {
        var registry = SceneObject.Create("PrefabManager").AddComponent<PrefabManager>();
        ObjectKinds.Register(registry);
        for (int id = LevelMarkers.FirstBoss; id <= LevelMarkers.LastBoss; id++) Add(registry, BossName(id), id);
        return registry;
    }

    public static string BossName(int id) => "Boss" + id;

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
