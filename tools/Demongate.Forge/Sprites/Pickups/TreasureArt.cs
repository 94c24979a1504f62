/*
 * Builds each treasure piece as a list of flat, layered body parts and paints it with the prop
 * rig, so the pieces share one frame, one root cell and one set of materials. Each piece has a
 * method returning its parts in pixels from that root, x right and y up, with y near 0 at the
 * floor. Pictures gathers the lists and paints them in a fixed order, on which the public picture
 * indices depend.
 */
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;
using Demongate.Forge.Sprites.Weapons;
using static Demongate.Forge.Sprites.Pickups.PropRig;

namespace Demongate.Forge.Sprites.Pickups;

/// <summary>
/// The six treasure pieces (the game picks one at random): a cut ruby, a jewelled goblet, a crown,
/// a heap of gold, an emerald pendant and a stack of gold bars, each about 24 pixels across and
/// resting on the floor 16 pixels under the piece's centre.
/// </summary>
public static class TreasureArt
{
    public static readonly PixelFrame Frame = new(32, 40, 16, 20);
    /// <summary>
    /// Puts the parts' origin 15 cells below the frame's pivot, so a part drawn at y = 0 sits at
    /// the foot of the piece.
    /// </summary>
    static readonly System.Numerics.Vector2 Floor = new(0, -15);
    const ulong PileSeed = 0x601D;

    /// <summary>
    /// Slots serve here only as colour keys. A part using a new slot needs an entry here too.
    /// </summary>
    static readonly IReadOnlyDictionary<MaterialSlot, Material> Materials = new Dictionary<MaterialSlot, Material>
    {
        [MaterialSlot.Trim] = Palettes.Gold,
        [MaterialSlot.Accent] = Palettes.Ruby,
        [MaterialSlot.Glow] = WeaponMaterials.Sapphire,
        [MaterialSlot.Head] = WeaponMaterials.Emerald,
    };

    /// <summary>Pictures that other art shows on their own.</summary>
    public const int RubyPicture = 0, CrownPicture = 2, GoldPilePicture = 3, PendantPicture = 4;

    /// <summary>
    /// The order must agree with the picture constants: the crown is third, hence index 2. Painting
    /// is deferred, so enumerating the result again paints again.
    /// </summary>
    public static IEnumerable<Canvas> Pictures() =>
        new[] { Ruby(), Goblet(), Crown(), GoldPile(), Pendant(), GoldBars() }.Select(parts => Paint(parts, Materials, Frame, Floor));

    static IReadOnlyList<BodyPart> Ruby() =>
    [
        Shape(MaterialSlot.Accent, 0, (-8, 5), (-5, 10), (5, 10), (8, 5), (0, -0.5f)),
        Shape(MaterialSlot.Accent, 1, (-4, 9), (4, 9), (5.5f, 6.5f), (-5.5f, 6.5f)),
        Shape(MaterialSlot.Accent, 1, (-2, 6), (2, 6), (0, 1)),
    ];

    static IReadOnlyList<BodyPart> Goblet() =>
    [
        Round(MaterialSlot.Trim, 0, 0, 0.8f, 5, 1.4f),
        Part(new Capsule(new System.Numerics.Vector2(0, 1), 1, new System.Numerics.Vector2(0, 7), 1), MaterialSlot.Trim, 1),
        Shape(MaterialSlot.Trim, 2, (-6, 15), (6, 15), (5, 10), (2, 7), (-2, 7), (-5, 10)),
        Round(MaterialSlot.Accent, 3, 0, 11, 1.6f, 1.6f, contoured: false),
        Round(MaterialSlot.Glow, 3, -3.6f, 12, 0.9f, 0.9f, contoured: false),
        Round(MaterialSlot.Glow, 3, 3.6f, 12, 0.9f, 0.9f, contoured: false),
    ];

    /// <summary>
    /// The band overlaps the points between y = 4 and y = 5, so no gap opens where they join.
    /// </summary>
    static IReadOnlyList<BodyPart> Crown() =>
    [
        Shape(MaterialSlot.Trim, 1, (-9, 0), (9, 0), (9, 5), (-9, 5)),
        Shape(MaterialSlot.Trim, 0, (-9, 4), (-9, 12), (-5.5f, 7), (-3, 13), (0, 7), (3, 13), (5.5f, 7), (9, 12), (9, 4)),
        Round(MaterialSlot.Trim, 2, -9, 12.5f, 1.2f, 1.2f),
        Round(MaterialSlot.Trim, 2, -3, 13.5f, 1.2f, 1.2f),
        Round(MaterialSlot.Trim, 2, 3, 13.5f, 1.2f, 1.2f),
        Round(MaterialSlot.Trim, 2, 9, 12.5f, 1.2f, 1.2f),
        Round(MaterialSlot.Accent, 3, 0, 2.5f, 1.6f, 1.6f, contoured: false),
        Round(MaterialSlot.Glow, 3, -5, 2.5f, 1.1f, 1.1f, contoured: false),
        Round(MaterialSlot.Head, 3, 5, 2.5f, 1.1f, 1.1f, contoured: false),
    ];

    /// <summary>A mound of coins lying flat, a few standing on edge, with a gem in the heap.</summary>
    static IReadOnlyList<BodyPart> GoldPile()
    {
        // A fixed seed gives the same heap on every call. Adding or reordering draws rearranges
        // the coins.
        var random = new ForgeRandom(PileSeed);
        var parts = new List<BodyPart> { Shape(MaterialSlot.Trim, 0, (-11, 0), (11, 0), (6, 7), (0, 9), (-6, 7)) };
        for (var i = 0; i < 16; i++)
        {
            var height = random.NextFloat() * 8;
            // Higher coins keep closer to the middle, following the mound's slope: at height 6 the
            // spread is 4, so x stays within 4 of the centre.
            var spread = 10 - height;
            parts.Add(Round(MaterialSlot.Trim, 1 + i, (random.NextFloat() * 2 - 1) * spread, height + 0.5f, 2.6f, 1.1f));
        }
        // Layers 20 and 21 lie beyond the loop's 1 to 16, keeping these apart from the flat coins.
        parts.Add(Round(MaterialSlot.Trim, 20, -5, 5, 1.2f, 2.6f));
        parts.Add(Round(MaterialSlot.Trim, 20, 6, 4, 1.2f, 2.6f));
        parts.Add(Round(MaterialSlot.Accent, 21, 2, 8, 1.6f, 1.6f));
        return parts;
    }

    static IReadOnlyList<BodyPart> Pendant() =>
    [
        .. Enumerable.Range(0, 11).Select(i =>
        {
            // Eleven beads hang along half an ellipse: i = 0 gives (-9, 12), i = 5 the lowest
            // point (0, 4), within the setting's outline, and i = 10 gives (9, 12).
            var t = i / 10f * MathF.PI;
            return Round(MaterialSlot.Trim, 0, -9 * MathF.Cos(t), 12 - 8 * MathF.Sin(t), 1.1f, 1.1f);
        }),
        Shape(MaterialSlot.Trim, 1, (-3, 5), (3, 5), (0, -0.5f)),
        Shape(MaterialSlot.Head, 2, (-2.5f, 5.5f), (0, 8), (2.5f, 5.5f), (0, 1)),
    ];

    /// <summary>
    /// The upper bar's base, from -5 to 5, bridges the gap and overlaps each lower bar's top by 2.5
    /// pixels.
    /// </summary>
    static IReadOnlyList<BodyPart> GoldBars() =>
    [
        Shape(MaterialSlot.Trim, 0, (-11, 0), (-1, 0), (-2.5f, 4), (-9.5f, 4)),
        Shape(MaterialSlot.Trim, 0, (1, 0), (11, 0), (9.5f, 4), (2.5f, 4)),
        Shape(MaterialSlot.Trim, 1, (-5, 5), (5, 5), (3.5f, 9), (-3.5f, 9)),
    ];
}
