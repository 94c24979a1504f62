using System.Numerics;
using Demongate.Forge.Painting;
using Demongate.World;

namespace Demongate.Forge.Sprites.Level;

/// <summary>
/// Where the hero appears, 8 pictures looping, about 48 × 48 and pivoted on its centre: four arms
/// of blue light wind into a white heart and turn a quarter of the way round over the loop, so the
/// last picture leads back into the first, while motes circle outside them.
/// </summary>
public static class StartPortalArt
{
    public const int Count = LevelArt.LoopPictures;
    public const int Size = 48;
    const int Arms = 4;
    const float Twist = 2.6f;
    const float Radius = 21;

    static readonly IReadOnlyList<(float From, Rgba Colour)> Bands =
    [
        (0.12f, Rgba.Hex("#1a3a9a") with { A = 110 }),
        (0.3f, Rgba.Hex("#2e64d8") with { A = 200 }),
        (0.5f, Rgba.Hex("#5aa8f4")),
        (0.7f, Rgba.Hex("#a8e0ff")),
        (0.88f, Rgba.Hex("#f4fcff")),
    ];

    public static IEnumerable<Canvas> Pictures() => Enumerable.Range(0, Count).Select(Paint);

    static Canvas Paint(int picture)
    {
        var turn = picture * MathF.Tau / (Arms * Count);
        var canvas = new Canvas(Size, Size);
        var centre = new Vector2(Size / 2f, Size / 2f);
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - centre;
                var value = Brightness(offset.Length() / Radius, MathF.Atan2(offset.Y, offset.X), turn);
                for (var band = Bands.Count - 1; band >= 0; band--)
                    if (value >= Bands[band].From)
                    {
                        canvas.Set(x, y, Bands[band].Colour);
                        break;
                    }
            }
        for (var mote = 0; mote < 6; mote++)
        {
            var angle = -turn * 2 + mote * MathF.Tau / 6;
            var reach = Radius - 1 + (mote % 2) * 2;
            canvas.Set((int)MathF.Floor(centre.X + reach * MathF.Cos(angle)), (int)MathF.Floor(centre.Y + reach * 0.9f * MathF.Sin(angle)),
                mote % 2 == 0 ? Bands[4].Colour : Bands[3].Colour);
        }
        return canvas;
    }

    /// <summary>Bright along the spiral arms, brightest at the heart, gone at the rim.</summary>
    static float Brightness(float distance, float angle, float turn)
    {
        if (distance >= 1) return 0;
        var arm = 0.5f + 0.5f * MathF.Cos(Arms * (angle + turn) + Twist * MathF.Tau * MathF.Sqrt(distance));
        var fade = 1 - distance;
        var heart = MathF.Max(0, 1 - distance * 3.2f);
        return MathF.Max(heart, arm * arm * fade * 1.25f + fade * 0.15f);
    }
}
