using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Effects;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;
using Demongate.Pickups;
using static Demongate.Forge.Sprites.Pickups.PropRig;

namespace Demongate.Forge.Sprites.Pickups;

/// <summary>
/// The tome of knowledge, 24 pictures looping once a game second: a closed book bound in violet with
/// gilded corners and a rune, bobbing in the air inside a breathing glow while two motes circle it.
/// It floats where it was placed, so it is pivoted on its centre.
/// </summary>
public static class TomeArt
{
    public const int Count = PickupArt.TomePictures;
    public static readonly PixelFrame Frame = new(40, 40, 20, 20);
    static readonly Vector2 Centre = new(0, -1);
    static readonly Rgba Aura = Rgba.Hex("#c8a0ff");
    static readonly Rgba Mote = Rgba.Hex("#fff0b0");

    static readonly IReadOnlyDictionary<MaterialSlot, Material> Materials = new Dictionary<MaterialSlot, Material>
    {
        [MaterialSlot.Cape] = Palettes.RoyalPurple,
        [MaterialSlot.Tunic] = Material.Of("#4a3e2c", "#9a8a6a", "#d2c4a0", "#ece2c4", "#fffaea"),
        [MaterialSlot.Trim] = Palettes.Gold,
        [MaterialSlot.Glow] = Material.Of("#3a1c6a", "#6a3cb0", "#a070f0", "#d0b0ff", "#f8f0ff"),
    };

    static readonly IReadOnlyList<BodyPart> Book =
    [
        Shape(MaterialSlot.Tunic, 0, (-7, -6), (8, -6), (9, -4), (9, 6), (-6, 6)),
        Shape(MaterialSlot.Cape, 1, (-9, -5), (6, -5), (7, 8), (-8, 8)),
        Shape(MaterialSlot.Cape, 1, (-9, -5), (-8, 8), (-10, 7), (-10.5f, -4)),
        Shape(MaterialSlot.Trim, 2, (-9, 8), (-5.5f, 8), (-8.7f, 4.5f)),
        Shape(MaterialSlot.Trim, 2, (7, 8), (3.5f, 8), (6.6f, 4.5f)),
        Shape(MaterialSlot.Trim, 2, (-9, -5), (-5.5f, -5), (-8.7f, -1.5f)),
        Shape(MaterialSlot.Trim, 2, (6, -5), (2.5f, -5), (6.3f, -1.5f)),
        Round(MaterialSlot.Trim, 3, -1.5f, 1.5f, 3, 3),
        Round(MaterialSlot.Glow, 4, -1.5f, 1.5f, 1.6f, 1.6f, contoured: false),
    ];

    /// <summary>A mote passing behind the book (the far half of its circle) shows only where the book does not.</summary>
    static readonly Canvas MotePicture = FieldPainter.Paint(7, Fields.Max(Fields.Star(3, 4, 0.9f), Fields.Disc(1.2f)), [(0.1f, Mote with { A = 160 }), (0.4f, Rgba.White)]);

    public static IEnumerable<Canvas> Pictures()
    {
        var book = Paint(Book, Materials, Frame, Centre);
        for (var step = 0; step < Count; step++)
        {
            var turn = step * 2 * MathF.PI / Count;
            var picture = new Canvas(Frame.Width, Frame.Height);
            picture.Blit(book, 0, (int)MathF.Round(-2 * MathF.Sin(turn)));
            var breath = 0.5f + 0.5f * MathF.Sin(turn * 2);
            Halo.Apply(picture, Aura, (byte)(70 + 60 * breath), (byte)(30 + 30 * breath));
            foreach (var offset in new[] { 0f, MathF.PI })
            {
                var angle = turn + offset;
                var (x, y) = Frame.PixelOfCell((int)MathF.Round(13 * MathF.Cos(angle)), (int)MathF.Round(5 * MathF.Sin(angle)));
                if (MathF.Sin(angle) > 0) picture.Underlay(MotePicture, x - 3, y - 3);
                else picture.Blend(MotePicture, x - 3, y - 3);
            }
            yield return picture;
        }
    }
}
