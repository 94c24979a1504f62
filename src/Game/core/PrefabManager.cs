using Demongate.Engine;

namespace Demongate.Core;

/// <summary>
/// The registry of object templates in the gameplay scene: by name and by tile id, the first
/// matching entry winning. A name or id without an entry is not an error; the caller spawns nothing.
/// </summary>
public sealed class PrefabManager : Component
{
    private static PrefabManager? instance;

    public readonly List<PrefabMapping> mappings = new();

    /// <summary>Behaviours attached by name to copies of a bare template (the 295 copy becomes a container, candles, statue, chest or tome).</summary>
    public readonly Dictionary<string, Func<Component>> behaviours = new(StringComparer.Ordinal);

    public static PrefabManager Instance => instance ?? throw new InvalidOperationException("no template registry in this scene");

    public static bool Exists => instance != null;

    public override void Awake() => instance = this;

    public override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public int FindTileIDByName(string name)
    {
        foreach (var m in mappings) if (m.name == name) return m.tileID;
        return -1;
    }

    public ObjectTemplate? FindByName(string name)
    {
        foreach (var m in mappings) if (m.name == name) return m.template;
        return null;
    }

    /// <summary>A new behaviour of the kind named <paramref name="name"/>, or null when there is none.</summary>
    public Component? MakeBehaviour(string name) => behaviours.TryGetValue(name, out var make) ? make() : null;

    public ObjectTemplate? FindByTileID(int tileID)
    {
        foreach (var m in mappings) if (m.tileID == tileID) return m.template;
        return null;
    }
}
