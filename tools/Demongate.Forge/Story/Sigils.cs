/*
 * Draws one small glowing mark per call on its own new canvas: Paint picks the strokes by number,
 * leaves the circle to Ring, and lays a haze round the result before returning it.
 */
using Demongate.Forge.Painting;

namespace Demongate.Forge.Story;

/// <summary>The glowing marks carved into the title's wall: a sealed ring, a horned gate and a watching eye.</summary>
public static class Sigils
{
    /// <summary>
    /// Kinds run from 0 to 2; raising this without adding a case to Paint only repeats the eye.
    /// </summary>
    public const int Count = 3;
    const int Size = 30;

    static readonly Ramp Glow = Ramp.Of("#3a0a0c", "#7a1614", "#b82a18", "#e8582a");
    static readonly Rgba Haze = Rgba.Hex("#a01c10");

    public static Canvas Paint(int kind)
    {
        var mark = new Canvas(Size, Size);
        var ink = Glow[2];
        // Pixels run 0 to 29, so the middle is 14.5, between pixels 14 and 15.
        const float c = Size / 2f - 0.5f;
        switch (kind)
        {
            case 0:
                Ring(mark, c, c, 10, ink);
                mark.Line(8, 15, 21, 15, ink);
                mark.Line(15, 8, 15, 21, ink);
                break;
            case 1:
                mark.Line(8, 22, 8, 13, ink);
                mark.Line(21, 22, 21, 13, ink);
                mark.Line(8, 13, 14, 8, ink);
                mark.Line(21, 13, 15, 8, ink);
                mark.Line(8, 13, 4, 6, ink);
                mark.Line(21, 13, 25, 6, ink);
                mark.Line(6, 22, 23, 22, ink);
                mark.Set(12, 14, Glow[3]);
                mark.Set(17, 14, Glow[3]);
                break;
            // Kind 2, and any number without its own case, gets the eye instead of an error.
            default:
                mark.Line(5, 15, 15, 9, ink);
                mark.Line(15, 9, 24, 15, ink);
                mark.Line(5, 15, 15, 21, ink);
                mark.Line(15, 21, 24, 15, ink);
                mark.FillCircle(c, c, 3, Glow[3]);
                break;
        }
        // Comes last because the haze forms round strokes already painted.
        Halo.Apply(mark, Haze, 70, 40, 20);
        return mark;
    }

    static void Ring(Canvas mark, float cx, float cy, float radius, Rgba ink)
    {
        // At radius 10, 96 steps lie about 0.65 pixels apart, so the ring closes; beyond a radius
        // of about 15 gaps could open.
        for (var a = 0; a < 96; a++)
        {
            var angle = a * MathF.PI * 2 / 96;
            mark.Set((int)MathF.Round(cx + MathF.Cos(angle) * radius), (int)MathF.Round(cy + MathF.Sin(angle) * radius), ink);
        }
    }
}
