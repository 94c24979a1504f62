using Demongate.Forge.Painting;

namespace Demongate.Forge.Characters;

/// <summary>The materials that fill a model's slots, and the ink of its outline.</summary>
public sealed class MaterialSet(Rgba ink, IReadOnlyDictionary<MaterialSlot, Material> materials)
{
    public Rgba Ink => ink;

    public Material this[MaterialSlot slot] => materials.TryGetValue(slot, out var material)
        ? material
        : throw new KeyNotFoundException($"no material for slot {slot}");

    public IEnumerable<Material> Materials => materials.Values;

    /// <summary>A copy with some slots refilled.</summary>
    public MaterialSet With(IReadOnlyDictionary<MaterialSlot, Material> changes)
    {
        var merged = new Dictionary<MaterialSlot, Material>(materials);
        foreach (var (slot, material) in changes) merged[slot] = material;
        return new MaterialSet(ink, merged);
    }
}
