using Demongate.Enemies;
using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Bosses;

/// <summary>
/// The dragon's fire, "dragon_fire" (four pictures, looped): a jet from its jaws that arcs high over
/// the floor in front of it and pours down into a wall of flame rolling along the floor. The game
/// draws it 410 pixels ahead of the dragon and 5 up, and it burns only along the floor, over the
/// 320 × 32 strip the game tests, 164 to 156 pixels either side of that point (facing right as
/// painted), so the arc is high enough to stand under unharmed.
/// </summary>
public static class DragonFlame
{
    public const string Name = BossArt.DragonFire;
    public const int Pictures = BossArt.DragonFirePictures;

    /// <summary>The fire's point, from the dragon's centre facing right.</summary>
    public static readonly Vector2 Anchor = new(410, 5);

    /// <summary>The burning strip along the floor, from the fire's point, facing right as painted.</summary>
    public const float StripBack = -164, StripFront = 156, StripBottom = -16, StripTop = 16;

    /// <summary>The floor under the strip: the dragon stands 16 above it, the fire 5 higher.</summary>
    const float Floor = -21;

    /// <summary>Wide enough behind the fire's point to reach the jaws the jet leaves, 334 pixels back.</summary>
    static readonly PixelFrame Frame = new(528, 136, 352, 104);
    static readonly ValueNoise Flicker = new(0xF1A3E, 512, 128);

    static readonly IReadOnlyList<(float From, Rgba Colour)> Bands =
    [
        (0.04f, Rgba.Hex("#5a0a08") with { A = 110 }),
        (0.16f, Rgba.Hex("#a01a10") with { A = 210 }),
        (0.32f, Rgba.Hex("#d8401a")),
        (0.5f, Rgba.Hex("#f8862a")),
        (0.68f, Rgba.Hex("#ffc850")),
        (0.86f, Rgba.Hex("#fff6cc")),
    ];

    public static PaintedClip Clip(Vector2 mouth) => new(Name, Enumerable.Range(0, Pictures).Select(p => Paint(mouth - Anchor, p)), Frame);

    static Canvas Paint(Vector2 mouth, int picture)
    {
        var landing = new Vector2(StripBack + 26, Floor + 28);
        var control = new Vector2((mouth.X + landing.X) / 2 - 10, mouth.Y + 34);
        var path = Enumerable.Range(0, 48).Select(i => Bezier(mouth, control, landing, i / 47f)).ToArray();
        var canvas = new Canvas(Frame.Width, Frame.Height);
        for (var y = 0; y < Frame.Height; y++)
            for (var x = 0; x < Frame.Width; x++)
            {
                var at = Frame.CentreOf(x, y);
                var heat = MathF.Max(Jet(path, at, picture), Wall(at, picture));
                for (var band = Bands.Count - 1; band >= 0; band--)
                    if (heat >= Bands[band].From)
                    {
                        canvas.Set(x, y, Bands[band].Colour);
                        break;
                    }
            }
        return canvas;
    }

    /// <summary>The jet, widening from the jaws to where it lands, its turbulence streaming along it.</summary>
    static float Jet(Vector2[] path, Vector2 at, int picture)
    {
        var (nearest, distance) = (0, float.MaxValue);
        for (var i = 0; i < path.Length; i++)
        {
            var d = Vector2.Distance(path[i], at);
            if (d < distance) (nearest, distance) = (i, d);
        }
        var t = nearest / (float)(path.Length - 1);
        var radius = 4 + 10 * t;
        var turbulence = Flicker.Fractal(Wrap(nearest * 6 - picture * 24), Wrap(at.Y * 2 + 64), 16) - 0.5f;
        return 1 - distance / radius + turbulence * 0.7f;
    }

    /// <summary>The wall of flame along the floor: tongues rising from the floor and licking up past the strip's top, fading at both ends.</summary>
    static float Wall(Vector2 at, int picture)
    {
        if (at.X < StripBack - 6 || at.X > StripFront + 6 || at.Y < Floor) return 0;
        var tongues = Flicker.Fractal(Wrap(at.X * 2 + 300), Wrap(picture * 32 + at.Y * 0.25f), 16);
        var height = (StripTop - Floor) * (0.8f + 0.5f * tongues);
        var ends = MathF.Min(1, MathF.Min(at.X - (StripBack - 6), StripFront + 6 - at.X) / 14);
        var flicker = Flicker.Fractal(Wrap(at.X * 3 + picture * 40), Wrap(at.Y * 3 - picture * 20 + 64), 8) - 0.5f;
        return (1 - (at.Y - Floor) / height) * ends * 1.15f + flicker * 0.5f;
    }

    static float Wrap(float value) => ((value % 512) + 512) % 512;

    static Vector2 Bezier(Vector2 a, Vector2 b, Vector2 c, float t) => (1 - t) * (1 - t) * a + 2 * (1 - t) * t * b + t * t * c;
}
