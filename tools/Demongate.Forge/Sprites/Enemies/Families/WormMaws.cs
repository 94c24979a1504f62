using System.Numerics;
using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Enemies.Families;

/// <summary>
/// The eyeless heads of the worms, on the head bone facing right: a blunt snout split by a round
/// maw ringed with hooked teeth, and for the armoured kinds a horned plate over the crown.
/// </summary>
public static class WormMaws
{
    public static readonly Material Flesh = Material.Of("#2a0a0e", "#5e1a1e", "#902a2a", "#c04a3e", "#e87a5e");
    public static readonly Material Gullet = Material.Of("#0e0406", "#2a0a10", "#4a1018", "#6a1a22", "#8a2a30");
    public static readonly Material Tooth = Material.Of("#3a3428", "#8a8270", "#c8c0a8", "#ece6d4", "#ffffff");

    /// <summary>A maw <paramref name="size"/> pixels across its radius.</summary>
    public static IEnumerable<BodyPart> Maw(float size, int layer, bool plated = false, string bone = EnemyKind.HeadBone, MaterialSlot skin = MaterialSlot.Skin)
    {
        yield return new(bone, new Oval(new Vector2(size * 0.3f, 0), size * 1.05f, size), skin, layer);
        yield return new(bone, new Oval(new Vector2(size * 0.95f, -size * 0.1f), size * 0.45f, size * 0.6f), MaterialSlot.Eye, layer + 1, Contoured: false);
        foreach (var (across, along) in new[] { (0.45f, 0.8f), (-0.65f, 0.8f), (0.1f, 1.15f), (-0.35f, 1.15f) })
            yield return new(bone, Polygon.Of((size * along, size * across - 0.9f), (size * along, size * across + 0.9f), (size * along + size * 0.45f, size * across * 0.3f)),
                MaterialSlot.EyeWhite, layer + 2);
        if (plated)
        {
            yield return new(bone, Polygon.Of((-size * 0.6f, size * 0.5f), (size * 0.7f, size * 0.85f), (size * 0.2f, size * 1.25f), (-size * 0.7f, size * 1.05f)), MaterialSlot.Plate, layer + 3);
            yield return new(bone, Polygon.Of((-size * 0.4f, size * 0.95f), (0, size * 1.05f), (-size * 0.5f, size * 1.8f)), MaterialSlot.Trim, layer + 4);
        }
    }
}
