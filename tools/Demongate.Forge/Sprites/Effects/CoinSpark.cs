/*
 * Builds the coin glint as brightness fields, not pixels: Pictures calls Picture once per index,
 * and FxLibrary has FieldPainter colour the results in gold bands.
 */
using System.Numerics;
using Demongate.Presentation;
using static Demongate.Forge.Sprites.Effects.Fields;

namespace Demongate.Forge.Sprites.Effects;

/// <summary>The golden twinkle of a pickup collected, 12 pictures: a four-pointed glint swells, flares and shrinks while four sparks fly out and fade.</summary>
public static class CoinSpark
{
    public const int Size = 26;
    public static readonly int Count = FXParticle.PicturesOf(FXParticleTypes.FLASH_COIN_SPARK);
    /// <summary>
    /// Star radius in pixels, indexed by picture number, so it needs at least Count entries or
    /// Picture throws.
    /// </summary>
    static readonly float[] GlintSize = [1.5f, 3.5f, 6, 8, 9, 8, 6.5f, 5, 4, 3, 2, 1.2f];

    public static IReadOnlyList<Field> Pictures() => Enumerable.Range(0, Count).Select(Picture).ToList();

    static Field Picture(int i)
    {
        var glint = Max(Disc(MathF.Max(1.2f, GlintSize[i] * 0.28f)), Star(GlintSize[i], 4, 1.3f), Star(GlintSize[i] * 0.55f, 4, 1, turn: 45));
        if (i < 4) return glint;
        // Sparks move 1.1 pixels a picture and dim by a ninth: picture 4 has reach 4 and fade 1,
        // picture 11 reach 11.7 and fade about 0.22.
        var reach = 4 + (i - 4) * 1.1f;
        var fade = 1 - (i - 4) / 9f;
        var sparks = Enumerable.Range(0, 4).Select(k =>
        {
            var angle = (k * 90 + 45) * MathF.PI / 180;
            return Scaled(Disc(1.4f, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach), fade);
        });
        return Max([glint, .. sparks]);
    }
}
