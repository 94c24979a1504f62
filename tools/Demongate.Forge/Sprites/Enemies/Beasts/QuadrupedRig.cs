using System.Numerics;
using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Enemies.Beasts;

/// <summary>
/// A four-legged beast facing right, in world pixels from its centre (the ground 16 below): a back
/// from the hips forward to the shoulders, a neck and head, a tail, and four two-bone legs whose
/// paws the poses place on cells. Sizes are in pixels; <paramref name="Girth"/> thickens it all.
/// </summary>
public sealed class QuadrupedRig(float back, float neck, float leg, float girth, string headBone = EnemyKind.HeadBone)
{
    public const string Back = "back";
    public const string Neck = "neck";
    public const string Tail = "tail";
    public const string Saddle = "saddle";
    public const string FarFore = "far_fore", FarForePaw = "far_fore_paw", NearFore = "near_fore", NearForePaw = "near_fore_paw";
    public const string FarHind = "far_hind", FarHindPaw = "far_hind_paw", NearHind = "near_hind", NearHindPaw = "near_hind_paw";

    public const int FarLegLayer = 10, TailLayer = 5, BodyLayer = 30, NeckLayer = 32, HeadLayer = 50, NearLegLayer = 40;

    /// <summary>The same beast with its head on another bone, for a mount whose rider's head takes the usual one.</summary>
    public QuadrupedRig WithHeadOn(string bone) => new(back, neck, leg, girth, bone);

    public string HeadBone => headBone;

    public float BackLength => back;

    public float LegLength => leg;

    public float Girth => girth;

    public IReadOnlyList<Bone> Bones =>
    [
        new(Back, null, Vector2.Zero, back, 0),
        new(Saddle, Back, new Vector2(back * 0.45f, girth * 0.7f), 0, 90, Absolute: true),
        new(Neck, Back, new Vector2(back, -girth * 0.3f), neck, 35),
        new(headBone, Neck, new Vector2(neck, 0), 0, 0, Absolute: true),
        new(Tail, Back, new Vector2(-girth * 0.4f, girth * 0.3f), back * 0.6f, 160),
        new(FarHind, Back, new Vector2(0, girth * 0.15f), leg * 0.55f, -90),
        new(FarHindPaw, FarHind, new Vector2(leg * 0.55f, 0), leg * 0.5f, 0, Bend: 1),
        new(NearHind, Back, new Vector2(0, -girth * 0.15f), leg * 0.55f, -90),
        new(NearHindPaw, NearHind, new Vector2(leg * 0.55f, 0), leg * 0.5f, 0, Bend: 1),
        new(FarFore, Back, new Vector2(back, girth * 0.15f), leg * 0.5f, -90),
        new(FarForePaw, FarFore, new Vector2(leg * 0.5f, 0), leg * 0.55f, 0, Bend: -1),
        new(NearFore, Back, new Vector2(back, -girth * 0.15f), leg * 0.5f, -90),
        new(NearForePaw, NearFore, new Vector2(leg * 0.5f, 0), leg * 0.55f, 0, Bend: -1),
    ];

    /// <summary>The beast's body without its head: haunch and chest, neck, tail, legs and paws.</summary>
    public IEnumerable<BodyPart> Body(MaterialSlot coat = MaterialSlot.Skin, MaterialSlot paws = MaterialSlot.Hand)
    {
        foreach (var (thigh, paw, layer, shade, surface) in new[]
        {
            (FarHind, FarHindPaw, FarLegLayer, -1, "far_hind"), (FarFore, FarForePaw, FarLegLayer, -1, "far_fore"),
            (NearHind, NearHindPaw, NearLegLayer, 0, "near_hind"), (NearFore, NearForePaw, NearLegLayer, 0, "near_fore"),
        })
        {
            var upper = thigh is FarHind or NearHind ? leg * 0.55f : leg * 0.5f;
            var lower = leg - upper;
            var thick = thigh is FarHind or NearHind ? girth * 0.5f : girth * 0.38f;
            yield return new(thigh, Capsule.Along(0, upper, thick, girth * 0.22f), coat, layer, surface, shade);
            yield return new(paw, Capsule.Along(0, lower, girth * 0.2f, girth * 0.16f), coat, layer + 1, surface, shade);
            yield return new(paw, new Oval(new Vector2(lower + 0.4f, 0.6f), girth * 0.28f, girth * 0.2f), paws, layer + 2, surface, shade);
        }
        yield return new(Tail, Capsule.Along(0, back * 0.6f, girth * 0.3f, girth * 0.12f), coat, TailLayer);
        yield return new(Back, new Oval(new Vector2(back * 0.2f, 0.2f), back * 0.45f, girth * 0.75f), coat, BodyLayer, "body");
        yield return new(Back, new Oval(new Vector2(back * 0.78f, -0.3f), back * 0.45f, girth), coat, BodyLayer, "body");
        yield return new(Neck, Capsule.Along(-1, neck, girth * 0.75f, girth * 0.6f), coat, NeckLayer, "body");
    }
}
