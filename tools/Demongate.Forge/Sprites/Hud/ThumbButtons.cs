using Demongate.Forge.Fonts;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Hud;

/// <summary>
/// The four on-screen controls, 44 × 44 round thumb buttons in white and greys only, since the game
/// tints them by state (faint when up, strong when pressed, fainter still when disabled): a white
/// rim round a see-through grey face bevelled from the top left, and on it a white sign ringed in
/// dark grey: an arrow left or right, "A" under a chevron for the jump, "B" over a sword for the attack.
/// </summary>
public static class ThumbButtons
{
    public const int Size = 44;
    const float Radius = Size / 2f;

    public static Canvas Left() => WithSign(Arrow());

    public static Canvas Right() => WithSign(Arrow().Mirrored());

    public static Canvas Jump()
    {
        var sign = Letter("A", 25);
        var white = HudPalette.Thumb[4];
        for (var step = 0; step < 4; step++)
        {
            sign.FillRect(17 + step, 17 - step, 2, 1, white);
            sign.FillRect(25 - step, 17 - step, 2, 1, white);
            sign.FillRect(17 + step, 18 - step, 2, 1, white);
            sign.FillRect(25 - step, 18 - step, 2, 1, white);
        }
        return WithSign(sign);
    }

    /// <summary>The sword lies behind the letter, its point out at the top right and its hilt at the bottom left.</summary>
    public static Canvas Attack()
    {
        var sign = new Canvas(Size, Size);
        var grey = HudPalette.Thumb;
        sign.Line(14, 30, 33, 11, grey[4]);
        sign.Line(15, 30, 33, 12, grey[3]);
        sign.Line(14, 29, 32, 11, grey[3]);
        sign.Line(10, 27, 17, 34, grey[4]);
        sign.Line(10, 28, 16, 34, grey[4]);
        sign.FillRect(9, 33, 3, 3, grey[4]);
        Outliner.Outline(sign, grey[0]);
        var letter = Letter("B", 15);
        Outliner.Outline(letter, grey[0]);
        sign.Blit(letter, 0, 0);
        return WithSign(sign);
    }

    /// <summary>A thick arrow pointing left: a head and a shaft, centred on the button.</summary>
    static Canvas Arrow()
    {
        var sign = new Canvas(Size, Size);
        var white = HudPalette.Thumb[4];
        sign.FillPolygon(white, (11, 22), (22, 12), (22, 32));
        sign.FillRect(21, 18, 12, 8, white);
        return sign;
    }

    /// <summary>A large-font letter in white, centred across the button with its top at <paramref name="top"/>.</summary>
    static Canvas Letter(string letter, int top)
    {
        var sign = new Canvas(Size, Size);
        var painter = new TextPainter(GameFonts.Large());
        painter.Draw(sign, letter, (Size - painter.Measure(letter)) / 2, top - 2, HudPalette.Thumb[4]);
        return sign;
    }

    static Canvas WithSign(Canvas sign)
    {
        Outliner.Outline(sign, HudPalette.Thumb[0]);
        var button = Plate();
        button.Blend(sign, 0, 0);
        return button;
    }

    static Canvas Plate()
    {
        var canvas = new Canvas(Size, Size);
        var grey = HudPalette.Thumb;
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var (dx, dy) = (x + 0.5f - Radius, y + 0.5f - Radius);
                var depth = Radius - MathF.Sqrt(dx * dx + dy * dy);
                if (depth <= 0) continue;
                var facing = -(dx + dy) / Radius;
                canvas.Set(x, y, depth < 1 ? grey[1]
                    : depth < 2.5f ? grey[4]
                    : depth < 4 ? grey[facing > 0.2f ? 3 : facing < -0.2f ? 1 : 2]
                    : grey[2] with { A = 150 });
            }
        return canvas;
    }
}
