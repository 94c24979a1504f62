using System.Numerics;
using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Figures;

/// <summary>
/// Pieces of armour laid over the body, each a shape on one of the hero's bones. Most of a suit is
/// the body's own slots refilled (sleeves of mail, gauntlets for hands); these add what changes
/// the silhouette: plates, pauldrons, skirts, capes.
/// </summary>
public static class ArmourPieces
{
    /// <summary>A plate over the chest, a little proud of the tunic.</summary>
    public static BodyPart Breastplate(MaterialSlot slot = MaterialSlot.Plate, PartTrim? trim = null) =>
        new(HumanoidRig.Spine, Polygon.Of((1.4f, -4.4f), (1.4f, 3.7f), (4, 3.6f), (7.2f, 4), (8.8f, 2.6f), (8.8f, -2.4f), (6.6f, -4.7f), (3.2f, -4.3f)),
            slot, HumanoidRig.TorsoLayer + 1, Trim: trim);

    /// <summary>Plates or flaps hanging from the belt over the thighs.</summary>
    public static BodyPart Skirt(MaterialSlot slot, float length, PartTrim? trim = null) =>
        new(HumanoidRig.Spine, Polygon.Of((1.6f, -4), (1.6f, 3.6f), (-length, 4.2f), (-length, -4.6f)), slot, HumanoidRig.WaistLayer - 1, Trim: trim);

    /// <summary>A shoulder guard on the upper arm; the far one sinks into shadow with its arm.</summary>
    public static BodyPart Pauldron(bool near, MaterialSlot slot, float size, PartTrim? trim = null) =>
        new(near ? HumanoidRig.NearUpperArm : HumanoidRig.FarUpperArm, new Oval(new Vector2(0.9f, 0), size, size * 0.9f), slot,
            (near ? HumanoidRig.NearArmLayer : HumanoidRig.FarArmLayer) + 3, Shade: near ? 0 : -1, Trim: trim);

    /// <summary>A spike standing out of a pauldron, pointing up and back.</summary>
    public static BodyPart PauldronSpike(bool near, MaterialSlot slot) =>
        new(near ? HumanoidRig.NearUpperArm : HumanoidRig.FarUpperArm, Polygon.Of((-0.5f, -1.4f), (-0.5f, 1.4f), (-4.2f, 2.2f)), slot,
            (near ? HumanoidRig.NearArmLayer : HumanoidRig.FarArmLayer) + 4, Shade: near ? 0 : -1);

    /// <summary>A guard over the knee.</summary>
    public static BodyPart KneeGuard(bool near, MaterialSlot slot) =>
        new(near ? HumanoidRig.NearShin : HumanoidRig.FarShin, new Oval(new Vector2(0.4f, -0.4f), 1.9f, 1.9f), slot,
            (near ? HumanoidRig.NearLegLayer : HumanoidRig.FarLegLayer) + 4, Shade: near ? 0 : -1);

    /// <summary>A cape from behind the neck, widening towards its hem; it streams back as he runs.</summary>
    public static BodyPart Cloak(float length, PartTrim? trim = null) =>
        new(HumanoidRig.Cape, Polygon.Of((-0.5f, -2.5f), (-0.5f, 1.5f), (length * 0.5f, 1.5f), (length, 1), (length + 0.8f, -3), (length + 0.4f, -6.5f), (length * 0.5f, -5.5f)),
            MaterialSlot.Cape, HumanoidRig.CapeLayer, Trim: trim);

    /// <summary>A leather strap from the shoulder across the chest to the hip.</summary>
    public static BodyPart ChestStrap(MaterialSlot slot) =>
        new(HumanoidRig.Spine, Polygon.Of((8.4f, 1.4f), (8.4f, 3.2f), (1.2f, -3.6f), (1.2f, -5.2f)), slot, HumanoidRig.TorsoLayer + 2);

    /// <summary>A cross on the chest of a tabard.</summary>
    public static IEnumerable<BodyPart> ChestCross(MaterialSlot slot) =>
    [
        new(HumanoidRig.Spine, Polygon.Of((1.6f, -1.6f), (1.6f, 0.4f), (7.4f, 0.4f), (7.4f, -1.6f)), slot, HumanoidRig.TorsoLayer + 2, Contoured: false),
        new(HumanoidRig.Spine, Polygon.Of((4.6f, -4.2f), (4.6f, 2.6f), (6.2f, 2.6f), (6.2f, -4.2f)), slot, HumanoidRig.TorsoLayer + 2, Contoured: false),
    ];
}
