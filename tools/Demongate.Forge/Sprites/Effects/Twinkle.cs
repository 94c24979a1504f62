using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Effects;

/// <summary>The glint that passes over a pickup at rest: a four-pointed star that swells and shrinks as its phase runs from 0 to 1.</summary>
public static class Twinkle
{
    public static Canvas Paint(int size, float phase, Rgba fringe, float rayWidth)
    {
        var reach = MathF.Max(1.5f, 5 * MathF.Sin(MathF.PI * (0.1f + 0.8f * phase)));
        return FieldPainter.Paint(size, Fields.Max(Fields.Star(reach, 4, rayWidth), Fields.Disc(reach * 0.3f)),
            [(0.1f, fringe with { A = 170 }), (0.35f, Rgba.White)]);
    }
}
