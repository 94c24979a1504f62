using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Effects;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;
using Demongate.World;
using static Demongate.Forge.Sprites.Pickups.PropRig;

namespace Demongate.Forge.Sprites.Level;

/// <summary>
/// The level's key, 10 pictures about 24 × 12, floating where it was placed and pivoted on its
/// centre: a golden key with a ruby set in its ringed bow, a flanged collar and a toothed bit.
/// Picture 0 is the key at rest (the game shows it most of the time); on 1–9 a glint sweeps along
/// it from the bow to the bit and a spark twinkles where the light passes.
/// </summary>
public static class KeyArt
{
    public const int Count = Key.LastPicture;
    const int GlintSize = 12;
    public static readonly PixelFrame Frame = new(32, 20, 16, 10);

    static readonly IReadOnlyDictionary<MaterialSlot, Material> Materials = new Dictionary<MaterialSlot, Material>
    {
        [MaterialSlot.Trim] = Palettes.Gold,
        [MaterialSlot.Accent] = Palettes.Ruby,
    };

    static readonly IReadOnlyList<BodyPart> Parts =
    [
        .. Enumerable.Range(0, 14).Select(i =>
        {
            var angle = i * MathF.Tau / 14;
            return Round(MaterialSlot.Trim, 0, -7 + 4.2f * MathF.Cos(angle), 4.2f * MathF.Sin(angle), 1.45f, 1.45f, contoured: false);
        }),
        Round(MaterialSlot.Trim, 0, -12, 0, 1.4f, 1.4f, contoured: false),
        Part(new Capsule(new Vector2(-2.5f, 0), 1.3f, new Vector2(10.5f, 0), 1.2f), MaterialSlot.Trim, 1),
        Shape(MaterialSlot.Trim, 2, (-3, -2.6f), (-1.5f, -2.6f), (-1.5f, 2.6f), (-3, 2.6f)),
        Shape(MaterialSlot.Trim, 2, (1, -1.9f), (2, -1.9f), (2, 1.9f), (1, 1.9f)),
        Shape(MaterialSlot.Trim, 2, (5.5f, -1), (11, -1), (11, -5), (9.5f, -5), (9.5f, -3.5f), (8.2f, -3.5f), (8.2f, -5.5f), (6.8f, -5.5f), (6.8f, -3.5f), (5.5f, -3.5f)),
        Round(MaterialSlot.Trim, 3, 11.5f, 0, 1.3f, 1.3f),
        Round(MaterialSlot.Accent, 3, -7, 0, 1.8f, 1.8f),
    ];

    public static IEnumerable<Canvas> Pictures()
    {
        var key = Paint(Parts, Materials, Frame, new Vector2(0, 0));
        yield return key;
        var gold = Palettes.Gold.Ramp;
        for (var step = 1; step < Count; step++)
        {
            var picture = key.Crop(0, 0, Frame.Width, Frame.Height);
            var t = (step - 1) / (float)(Count - 2);
            var band = -15 + 30 * t;
            for (var y = 0; y < Frame.Height; y++)
                for (var x = 0; x < Frame.Width; x++)
                {
                    var colour = picture.Get(x, y);
                    if (!colour.IsOpaque || colour == Palettes.Ink || gold.IndexOf(colour) < 0) continue;
                    var across = x - Frame.PivotX - band + (y - Frame.PivotY) * 0.7f;
                    if (MathF.Abs(across) < 0.8f) picture.Set(x, y, Rgba.White);
                    else if (MathF.Abs(across) < 2) picture.Set(x, y, gold[4]);
                }
            var glint = Twinkle.Paint(GlintSize, t, gold[4], 1.1f);
            var (gx, gy) = Frame.PixelOfCell((int)MathF.Round(band + 2), 2);
            picture.Blend(glint, gx - GlintSize / 2, gy - GlintSize / 2);
            yield return picture;
        }
    }
}
