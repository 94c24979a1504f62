using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Weapons;

/// <summary>
/// The streak a blow leaves: a bright, partly transparent crescent round the grip at the weapon's
/// reach, swept from where the weapon came from to where it is, thin and faint at its tail and
/// thickest at the weapon. A wide sweep gets a broader crescent and a second, fainter one inside it.
/// </summary>
public static class SwingSmear
{
    const float LeadAlpha = 210;
    const float TailAlpha = 40;

    public static Canvas Paint(PixelFrame frame, Vector2 grip, float reach, float from, float to, Rgba colour, bool wide)
    {
        var canvas = new Canvas(frame.Width, frame.Height);
        Crescent(canvas, frame, grip, reach + (wide ? 2 : 0.5f), wide ? 3 : 2, from, to, colour, 1);
        Crescent(canvas, frame, grip, reach * (wide ? 0.62f : 0.7f), 1, from, to, colour, wide ? 0.6f : 0.35f);
        return canvas;
    }

    static void Crescent(Canvas canvas, PixelFrame frame, Vector2 grip, float radius, float thickest, float from, float to, Rgba colour, float strength)
    {
        var sweep = to - from;
        for (var y = 0; y < frame.Height; y++)
            for (var x = 0; x < frame.Width; x++)
            {
                var offset = frame.CentreOf(x, y) - grip;
                var distance = offset.Length();
                if (distance > radius || distance < radius - thickest - 0.5f) continue;
                var angle = MathF.Atan2(offset.Y, offset.X) * 180 / MathF.PI;
                var turned = Wrap(Math.Sign(sweep) * (angle - from));
                if (turned > MathF.Abs(sweep)) continue;
                var progress = turned / MathF.Abs(sweep);
                if (distance < radius - (0.5f + thickest * progress)) continue;
                var alpha = (TailAlpha + (LeadAlpha - TailAlpha) * progress) * strength;
                canvas.Set(x, y, colour with { A = (byte)MathF.Round(alpha) });
            }
    }

    static float Wrap(float degrees) => ((degrees % 360) + 360) % 360;
}
