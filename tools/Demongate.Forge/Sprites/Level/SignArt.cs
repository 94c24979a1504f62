/*
 * Builds the sign from a fixed list of flat parts, which Picture paints through PropRig with the
 * materials below, and then sets the question mark on top pixel by pixel. The parts are measured
 * upwards from the foot of the post, while the mark is placed in the canvas's downward rows.
 */
using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;
using Demongate.Forge.Sprites.Weapons;
using static Demongate.Forge.Sprites.Pickups.PropRig;

namespace Demongate.Forge.Sprites.Level;

/// <summary>
/// The tutorial sign, one picture about 32 × 40: a plank board nailed to a post, a question mark
/// painted on it. The game stands it at the centre of its tile, 16 pixels above the floor its post is driven into.
/// </summary>
public static class SignArt
{
    /// <summary>
    /// The pivot at row 24 of 40 leaves 16 rows beneath it for the lower part of the post.
    /// </summary>
    public static readonly PixelFrame Frame = new(32, 40, 16, 24);
    static readonly Vector2 Floor = new(0, -15);

    /// <summary>
    /// The slots are only keys that tie a part to a material here: Grip is the post and its foot,
    /// Blade the planks, Plate the nails.
    /// </summary>
    static readonly IReadOnlyDictionary<MaterialSlot, Material> Materials = new Dictionary<MaterialSlot, Material>
    {
        [MaterialSlot.Grip] = WeaponMaterials.DarkWood,
        [MaterialSlot.Blade] = WeaponMaterials.Wood.With(SurfacePattern.Bands),
        [MaterialSlot.Plate] = WeaponMaterials.Iron,
    };

    /// <summary>
    /// The second argument rises from the post through the two planks to the nails and the foot.
    /// The planks' facing edges lie 0.2 apart and slope alike, so they read as two boards.
    /// </summary>
    static readonly IReadOnlyList<BodyPart> Parts =
    [
        Shape(MaterialSlot.Grip, 0, (-2, 0), (2, 0), (1.8f, 31), (-1.8f, 31)),
        Shape(MaterialSlot.Blade, 1, (-14, 16), (14, 17), (14.5f, 27.5f), (-13.5f, 27)),
        Shape(MaterialSlot.Blade, 2, (-13.5f, 27.2f), (14.5f, 27.7f), (14, 36), (-14, 35)),
        Round(MaterialSlot.Plate, 3, -11, 21.5f, 0.8f, 0.8f, contoured: false),
        Round(MaterialSlot.Plate, 3, 11.5f, 22, 0.8f, 0.8f, contoured: false),
        Round(MaterialSlot.Plate, 3, -11, 31.5f, 0.8f, 0.8f, contoured: false),
        Round(MaterialSlot.Plate, 3, 11.5f, 32, 0.8f, 0.8f, contoured: false),
        Shape(MaterialSlot.Grip, 4, (-3.5f, 0), (3.5f, 0), (2.5f, 2), (-2.5f, 2)),
    ];

    static readonly string[] QuestionMark =
    [
        ".###.",
        "#...#",
        "....#",
        "...#.",
        "..#..",
        ".....",
        "..#..",
    ];

    public static Canvas Picture()
    {
        var canvas = Paint(Parts, Materials, Frame, Floor);
        var paint = Palettes.Gold.Ramp[3];
        var shadow = WeaponMaterials.DarkWood.Ramp[0];
        var (left, top) = Frame.PixelOfCell(-3, 20);
        for (var row = 0; row < QuestionMark.Length; row++)
            for (var column = 0; column < QuestionMark[row].Length; column++)
                if (QuestionMark[row][column] == '#')
                {
                    // The shadow falls one row further down, which the loop has yet to reach, so
                    // it cannot cover gold already painted. Row 0's column 3 shades row 1's column
                    // 4, which is itself a stroke and then turns gold.
                    canvas.Set(left + column + 1, top + row + 1, shadow);
                    canvas.Set(left + column, top + row, paint);
                }
        return canvas;
    }
}
