using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.World;

namespace Demongate.Tests;

/// <summary>
/// A template registry for population tests: the game's own kinds (the enemies and bosses among
/// them), and stand-ins for what later arrives with the breakables: the bare breakable template and
/// the behaviours attached to it. A stand-in counts how often it was initialised.
/// </summary>
public static class StubTemplates
{
    public const string BareBreakable = "Breakable";

    public static readonly string[] AttachedKinds =
        [LevelMarkers.Container, LevelMarkers.Candles, LevelMarkers.Statue, LevelMarkers.Chest, LevelMarkers.Tome];

    public static PrefabManager Registry()
    {
        var registry = SceneObject.Create("PrefabManager").AddComponent<PrefabManager>();
        ObjectKinds.Register(registry);
        registry.mappings.Add(new PrefabMapping(BareBreakable, LevelMarkers.Breakable, new ObjectTemplate(BareBreakable, p => SceneObject.Create(BareBreakable, p))));
        foreach (string kind in AttachedKinds) registry.behaviours[kind] = () => new StubClip { kind = kind };
        return registry;
    }
}

/// <summary>A stand-in level object that remembers what it is and how often it was initialised.</summary>
public sealed class StubClip : MovieClip
{
    public string kind = "";
    public int inits;

    public override void init() => inits++;
}
