using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Effects;
using Demongate.Forge.Sprites.Weapons;
using Demongate.Pickups;
using static Demongate.Forge.Sprites.Pickups.PropRig;

namespace Demongate.Forge.Sprites.Pickups;

/// <summary>
/// The healing potion, 10 pictures: a round flask of red draught with a cork, resting on the floor
/// 16 pixels under its centre. Picture 0 is the flask at rest (the game shows it most of the time);
/// on 1–9 a glint runs down across the glass and a bubble rises through the draught.
/// </summary>
public static class PotionArt
{
    public const int Count = HealingPotion.LastSparklePicture;
    const int GlintSize = 14;
    public static readonly PixelFrame Frame = new(24, 40, 12, 20);
    static readonly Vector2 Floor = new(0, -15);

    static readonly IReadOnlyDictionary<MaterialSlot, Material> Materials = new Dictionary<MaterialSlot, Material>
    {
        [MaterialSlot.Blade] = Material.Of("#2a3444", "#5a7088", "#94aabc", "#cadae4", "#f4fcff", shiny: true),
        [MaterialSlot.Accent] = Material.Of("#3a0612", "#7a1020", "#c01e30", "#ee4a44", "#ff9a8a"),
        [MaterialSlot.Grip] = WeaponMaterials.Wood,
    };

    static readonly IReadOnlyList<BodyPart> Flask =
    [
        Round(MaterialSlot.Blade, 0, 0, 5.5f, 6, 6),
        Part(new Capsule(new Vector2(0, 10), 1.9f, new Vector2(0, 13.5f), 1.9f), MaterialSlot.Blade, 1),
        Shape(MaterialSlot.Grip, 2, (-2, 13), (2, 13), (2.2f, 16.5f), (-2.2f, 16.5f)),
        Part(new Oval(new Vector2(0, 4.6f), 4.8f, 4.4f), MaterialSlot.Accent, 3, contoured: false),
        Round(MaterialSlot.Accent, 4, -1.5f, 8.3f, 2.6f, 0.8f, contoured: false),
    ];

    public static IEnumerable<Canvas> Pictures()
    {
        var flask = Paint(Flask, Materials, Frame, Floor);
        Shine(flask, -3, -7);
        Shine(flask, -4, -8);
        yield return flask;
        for (var step = 1; step < Count; step++)
        {
            var picture = flask.Crop(0, 0, Frame.Width, Frame.Height);
            var t = (step - 1) / (float)(Count - 2);
            var glint = Twinkle.Paint(GlintSize, t, Rgba.Hex("#ffd8e0"), 1.2f);
            var (x, y) = Frame.PixelOfCell((int)MathF.Round(-4 + 7 * t), (int)MathF.Round(-5 - 6 * t));
            picture.Blend(glint, x - GlintSize / 2, y - GlintSize / 2);
            Shine(picture, 1, (int)MathF.Round(-13 + 6 * t), Materials[MaterialSlot.Accent].Ramp[4]);
            yield return picture;
        }
    }

    static void Shine(Canvas canvas, int cellX, int cellY, Rgba? colour = null)
    {
        var (x, y) = Frame.PixelOfCell(cellX, cellY);
        canvas.Set(x, y, colour ?? Rgba.White);
    }
}
