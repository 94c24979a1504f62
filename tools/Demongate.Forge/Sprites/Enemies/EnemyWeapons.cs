using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Weapons;
using static Demongate.Forge.Sprites.Weapons.WeaponShapes;

namespace Demongate.Forge.Sprites.Enemies;

/// <summary>
/// The enemies' arms, in the weapon's frame (x along it from the middle of the fist, y across,
/// +y the side the weapon's back faces), built from the same pieces as the hero's weapons.
/// </summary>
public static class EnemyWeapons
{
    /// <summary>A hatchet: a short haft with a bearded blade at its head, edge forward (−y).</summary>
    public static IEnumerable<BodyPart> Hatchet(float haft = 9) =>
    [
        .. Grip(2.5f, 2, 0.9f),
        Haft(2, haft + 1.2f, 0.85f),
        Piece(Polygon.Of((haft - 1.6f, 0.6f), (haft + 1.4f, 0.6f), (haft + 2.6f, -4.2f), (haft + 0.4f, -3), (haft - 2.4f, -3.8f)), MaterialSlot.Blade, 1),
    ];

    /// <summary>A two-headed axe on a long haft: crescent blades to both sides.</summary>
    public static IEnumerable<BodyPart> GreatAxe(float haft = 16, float size = 1) =>
    [
        .. Grip(6, 2, 1),
        Haft(2, haft + 2, 1),
        Piece(Crescent(haft, size, -1), MaterialSlot.Blade, 1),
        Piece(Crescent(haft, size, 1), MaterialSlot.Blade, 1),
        Band(haft, 1.2f, 1.4f, MaterialSlot.Guard),
    ];

    /// <summary>A spear: a long haft behind and before the fist, a leaf-shaped head.</summary>
    public static IEnumerable<BodyPart> Spear(float before = 20, float behind = 8, float head = 5) =>
    [
        Haft(-behind, before, 0.75f),
        Piece(Polygon.Of((before - 0.5f, -1.6f), (before + head * 0.4f, -1.8f), (before + head, 0), (before + head * 0.4f, 1.8f), (before - 0.5f, 1.6f)), MaterialSlot.Blade, 1),
        Band(before - 0.8f, 0.6f, 1.1f, MaterialSlot.Guard),
    ];

    /// <summary>A glaive: a long pole with a broad curved blade and a back hook.</summary>
    public static IEnumerable<BodyPart> Glaive(float before = 20, float behind = 10) =>
    [
        Haft(-behind, before + 1, 0.85f),
        Blade(before, 11, 2, 4, curve: 2.2f, narrowing: 1.1f),
        Piece(Polygon.Of((before + 1, 1), (before + 3, 1), (before + 1, 4)), MaterialSlot.Guard, 2),
        Band(before, 0.8f, 1.4f, MaterialSlot.Guard),
        Ball(-behind, 1.2f, MaterialSlot.Guard),
    ];

    /// <summary>A staff with a knob and a crystal at its head.</summary>
    public static IEnumerable<BodyPart> Staff(float before = 16, float behind = 10, float crystal = 2) =>
    [
        Haft(-behind, before, 0.8f),
        Swell(before - 3, before + 0.5f, 0.8f, 1.6f, MaterialSlot.Guard),
        Piece(new Oval(new Vector2(before + crystal + 0.5f, 0), crystal + 0.4f, crystal), MaterialSlot.Glow, 3),
    ];

    /// <summary>A club swelling to a knotted head studded with nails.</summary>
    public static IEnumerable<BodyPart> Club(float length = 16, float head = 3.5f) =>
    [
        .. Grip(3, 2.2f, 1.1f),
        Swell(2, length, 1.2f, head),
        .. Spikes(length - 1.5f, head - 0.5f, 5, 1.4f, MaterialSlot.Blade, turn: 20),
    ];

    /// <summary>Three hooked claws out of the fist.</summary>
    public static IEnumerable<BodyPart> Claws(float length = 4) =>
        new[] { -1.2f, 0, 1.2f }.Select(across => Piece(Polygon.Of((0.5f, across - 0.6f), (0.5f, across + 0.6f), (length + 0.5f, across - 0.9f)), MaterialSlot.Blade, 1));

    /// <summary>A recurved bow held at its middle, the limbs bending back towards the string side (+y).</summary>
    public static IEnumerable<BodyPart> Bow(float half = 9) =>
    [
        Piece(Polygon.Of((-1.2f, -0.9f), (1.2f, -0.9f), (1.2f, 0.5f), (-1.2f, 0.5f)), MaterialSlot.Grip, 2),
        Piece(Limb(half, 1), MaterialSlot.Guard, 1),
        Piece(Limb(half, -1), MaterialSlot.Guard, 1),
    ];

    /// <summary>The two ends of a <see cref="Bow"/>, where its string is tied.</summary>
    public static (Vector2 Top, Vector2 Bottom) BowTips(float half = 9) => (new Vector2(half, 1.6f), new Vector2(-half, 1.6f));

    /// <summary>An arrow along the bone, its head forward.</summary>
    public static IEnumerable<BodyPart> Arrow(float length = 12) =>
    [
        Haft(-length * 0.3f, length * 0.7f, 0.45f),
        Piece(Polygon.Of((length * 0.7f - 0.5f, -1.2f), (length * 0.7f + 2.2f, 0), (length * 0.7f - 0.5f, 1.2f)), MaterialSlot.Blade, 1),
        Piece(Polygon.Of((-length * 0.3f, -1.3f), (-length * 0.3f + 2.4f, 0), (-length * 0.3f, 1.3f)), MaterialSlot.Accent, 1),
    ];

    /// <summary>A kite shield seen from the side it faces the foe with, on the forearm.</summary>
    public static IEnumerable<BodyPart> KiteShield(float height = 12, float width = 3) =>
    [
        Piece(Polygon.Of((height * 0.55f, -width), (height * 0.62f, 0), (height * 0.55f, width * 0.9f), (-height * 0.2f, width), (-height * 0.45f, 0.2f), (-height * 0.2f, -width)), MaterialSlot.Plate, 0),
        Band(height * 0.15f, height * 0.35f, 0.5f, MaterialSlot.Trim),
    ];

    /// <summary>A cannon gripped at its breech: a banded barrel flaring to a ringed muzzle <paramref name="length"/> ahead.</summary>
    public static IEnumerable<BodyPart> Cannon(float length = 14, float radius = 2.4f) =>
    [
        Ball(-3.5f, radius * 0.8f, MaterialSlot.Guard),
        Piece(Capsule.Along(-2.5f, length - 1, radius, radius * 0.85f), MaterialSlot.Blade, 1),
        Piece(new Oval(new Vector2(length - 0.6f, 0), 1.2f, radius * 1.15f), MaterialSlot.Guard, 2),
        Band(0.5f, 0.7f, radius + 0.2f, MaterialSlot.Guard),
        Band(length * 0.5f, 0.6f, radius * 0.95f, MaterialSlot.Guard),
        Piece(Polygon.Of((-1, radius - 0.3f), (0.2f, radius - 0.3f), (-0.5f, radius + 1.6f)), MaterialSlot.Grip, 2),
    ];

    /// <summary>A dagger with a wide crossguard and a wicked narrow blade.</summary>
    public static IEnumerable<BodyPart> Dagger() =>
        [.. Grip(2, 1.6f, 0.8f), CrossGuard(1.9f, 1.8f, 1.1f), Blade(2.3f, 7, 0.95f, 2.2f, narrowing: 0.8f)];

    static Polygon Crescent(float at, float size, int side) => Polygon.Of(
        (at - 2.4f * size, side * 0.8f), (at - 3.8f * size, side * 3.6f * size), (at - 1.6f * size, side * 5.6f * size),
        (at + 0.2f, side * 4.2f * size), (at + 2.2f * size, side * 5.6f * size), (at + 4.2f * size, side * 3.4f * size), (at + 2.6f * size, side * 0.8f));

    static Polygon Limb(float half, int end)
    {
        var points = new List<(float, float)>();
        for (var i = 0; i <= 5; i++)
        {
            var t = i / 5f;
            points.Add((end * (1 + t * (half - 1)), 1.4f * t * t - 0.5f - 0.3f * t));
        }
        for (var i = 5; i >= 0; i--)
        {
            var t = i / 5f;
            points.Add((end * (1 + t * (half - 1)), 1.4f * t * t + 0.5f - 0.6f * t));
        }
        return Polygon.Of([.. points]);
    }

    static BodyPart Piece(PartShape shape, MaterialSlot slot, int layer) => new(WeaponShapes.Bone, shape, slot, layer, Surface: slot.ToString());
}
