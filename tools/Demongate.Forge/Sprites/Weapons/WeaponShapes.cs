using System.Numerics;
using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Weapons;

/// <summary>
/// The pieces weapons are built from, in the weapon's frame: x along it from the middle of the
/// hand that holds it, y across it. Grips leave a gap where the fist closes round them, so the
/// hero's hand shows whether the weapon is drawn in front of him or behind.
/// </summary>
public static class WeaponShapes
{
    public const string Bone = "weapon";
    const float FistHalf = 1.6f;

    public static readonly Skeleton Skeleton = new([new Bone(Bone, null, Vector2.Zero, 0, 0)]);

    /// <summary>A grip wound from <paramref name="below"/> pixels under the fist to <paramref name="above"/> over it.</summary>
    public static IEnumerable<BodyPart> Grip(float below, float above, float radius = 0.9f) =>
    [
        Piece(Capsule.Along(-below, -FistHalf, radius, radius), MaterialSlot.Grip, 0),
        Piece(Capsule.Along(FistHalf, above, radius, radius), MaterialSlot.Grip, 0),
    ];

    public static BodyPart Pommel(float at, float radius, MaterialSlot slot = MaterialSlot.Guard) =>
        Piece(new Oval(new Vector2(at, 0), radius, radius), slot, 2);

    public static BodyPart CrossGuard(float at, float halfWidth, float thickness, MaterialSlot slot = MaterialSlot.Guard) =>
        Piece(new Capsule(new Vector2(at, -halfWidth), thickness / 2, new Vector2(at, halfWidth), thickness / 2), slot, 2);

    /// <summary>
    /// A blade from <paramref name="from"/>, <paramref name="length"/> long, <paramref name="halfWidth"/>
    /// to each side at its base, narrowing over its last <paramref name="tipLength"/> to a point that
    /// lies <paramref name="tipAcross"/> to one side; <paramref name="curve"/> bows it like a sabre.
    /// </summary>
    public static BodyPart Blade(float from, float length, float halfWidth, float tipLength, float curve = 0, float tipAcross = 0, float narrowing = 0.85f)
    {
        const int steps = 6;
        var back = new List<Vector2>();
        var edge = new List<Vector2>();
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            var along = from + t * (length - tipLength);
            var bow = curve * t * t;
            var half = halfWidth * (1 - (1 - narrowing) * t);
            back.Add(new Vector2(along, bow + half));
            edge.Add(new Vector2(along, bow - half));
        }
        var tip = new Vector2(from + length, curve + tipAcross);
        return Piece(new Polygon([.. edge, tip, .. Enumerable.Reverse(back)]), MaterialSlot.Blade, 1);
    }

    public static BodyPart Haft(float from, float to, float radius, MaterialSlot slot = MaterialSlot.Grip) =>
        Piece(Capsule.Along(from, to, radius, radius), slot, 0);

    /// <summary>A block set across the haft: a hammer's head, <paramref name="halfAlong"/> deep and <paramref name="halfAcross"/> to each side.</summary>
    public static BodyPart Block(float at, float halfAlong, float halfAcross, MaterialSlot slot = MaterialSlot.Head, float offset = 0) =>
        Piece(Polygon.Of((at - halfAlong, offset - halfAcross), (at + halfAlong, offset - halfAcross), (at + halfAlong, offset + halfAcross), (at - halfAlong, offset + halfAcross)), slot, 3);

    public static BodyPart Ball(float at, float radius, MaterialSlot slot = MaterialSlot.Head, float across = 0) =>
        Piece(new Oval(new Vector2(at, across), radius, radius), slot, 3);

    /// <summary>A club's swelling end: a capsule thickening from the haft to a rounded head.</summary>
    public static BodyPart Swell(float from, float to, float radiusFrom, float radiusTo, MaterialSlot slot = MaterialSlot.Head) =>
        Piece(Capsule.Along(from, to, radiusFrom, radiusTo), slot, 3);

    /// <summary><paramref name="count"/> spikes standing out of a head centred at <paramref name="at"/>, evenly round it.</summary>
    public static IEnumerable<BodyPart> Spikes(float at, float radius, int count, float length, MaterialSlot slot = MaterialSlot.Guard, float turn = 0) =>
        Enumerable.Range(0, count).Select(i =>
        {
            var angle = (turn + i * 360f / count) * MathF.PI / 180;
            var outward = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var side = new Vector2(-outward.Y, outward.X) * 1.1f;
            var centre = new Vector2(at, 0);
            var basePoint = centre + outward * (radius - 0.6f);
            return Piece(new Polygon([basePoint - side, centre + outward * (radius + length), basePoint + side]), slot, 2);
        });

    /// <summary>A spike along the weapon beyond its head.</summary>
    public static BodyPart Point(float from, float length, float halfWidth, MaterialSlot slot = MaterialSlot.Guard) =>
        Piece(Polygon.Of((from, -halfWidth), (from + length, 0), (from, halfWidth)), slot, 2);

    /// <summary>A groove down the middle of a blade: a line a shade darker (or, with a positive shade, a bright ridge).</summary>
    public static BodyPart Fuller(float from, float to, int shade = -1, float across = 0) =>
        new(Bone, new Capsule(new Vector2(from, across), 0.55f, new Vector2(to, across), 0.55f), MaterialSlot.Blade, 4, Surface: nameof(MaterialSlot.Blade), Shade: shade, Contoured: false);

    /// <summary><paramref name="count"/> teeth along one side of a blade or club, <paramref name="across"/> from its middle, pointing outwards.</summary>
    public static IEnumerable<BodyPart> Teeth(float from, float to, int count, float across, float height, MaterialSlot slot = MaterialSlot.Blade) =>
        Enumerable.Range(0, count).Select(i =>
        {
            var at = from + (to - from) * i / Math.Max(1, count - 1);
            var outward = MathF.Sign(across);
            return Piece(Polygon.Of((at - 1.1f, across - outward * 0.8f), (at + 0.3f, across + outward * height), (at + 1.1f, across - outward * 0.8f)), slot, 1);
        });

    /// <summary>A gem or stud set into a piece, drawn over it without a contour.</summary>
    public static BodyPart Gem(float at, float across, float radius, MaterialSlot slot = MaterialSlot.Accent) =>
        new(Bone, new Oval(new Vector2(at, across), radius, radius), slot, 5, Contoured: false);

    /// <summary>A band round a haft or across a head.</summary>
    public static BodyPart Band(float at, float halfAlong, float halfAcross, MaterialSlot slot = MaterialSlot.Trim) =>
        new(Bone, Polygon.Of((at - halfAlong, -halfAcross), (at + halfAlong, -halfAcross), (at + halfAlong, halfAcross), (at - halfAlong, halfAcross)), slot, 4, Contoured: false);

    static BodyPart Piece(PartShape shape, MaterialSlot slot, int layer) => new(Bone, shape, slot, layer, Surface: slot.ToString());
}
