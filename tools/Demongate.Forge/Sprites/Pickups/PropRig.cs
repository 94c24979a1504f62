using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;

namespace Demongate.Forge.Sprites.Pickups;

/// <summary>
/// Still objects painted with the character painter: one bone lying along the world's x axis, so
/// parts are placed in plain pixels (x right, y up) from its root cell.
/// </summary>
public static class PropRig
{
    public const string Bone = "item";
    static readonly Skeleton Skeleton = new([new Bone(Bone, null, Vector2.Zero, 0, 0)]);

    public static Canvas Paint(IReadOnlyList<BodyPart> parts, IReadOnlyDictionary<MaterialSlot, Material> materials, PixelFrame frame, Vector2 rootCell) =>
        CharacterPainter.Paint(new CharacterModel(Skeleton, parts), new MaterialSet(Palettes.Ink, materials),
            new Pose(rootCell, new Dictionary<string, float>(), new Dictionary<string, Vector2>()), frame);

    public static BodyPart Part(PartShape shape, MaterialSlot slot, int layer, bool contoured = true) =>
        new(Bone, shape, slot, layer, Contoured: contoured);

    public static BodyPart Shape(MaterialSlot slot, int layer, params (float X, float Y)[] corners) =>
        Part(Polygon.Of(corners), slot, layer);

    public static BodyPart Round(MaterialSlot slot, int layer, float x, float y, float radiusX, float radiusY, bool contoured = true) =>
        Part(new Oval(new Vector2(x, y), radiusX, radiusY), slot, layer, contoured);
}
