using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Effects;

namespace Demongate.Forge.Sprites.Enemies;

/// <summary>
/// A ball of light <paramref name="Along"/> pixels out along <paramref name="Bone"/> (or, with
/// <paramref name="At"/>, at a fixed cell from the pivot), <paramref name="Radius"/> pixels across
/// its faint rim, laid over the figure: gathering magic, a muzzle's flash.
/// </summary>
public sealed record MagicGlow(string Bone, float Along, float Radius, IReadOnlyList<(float From, Rgba Colour)> Bands, Vector2? At = null, int Rays = 0) : Overlay
{
    public override Canvas Apply(Canvas figure, PixelFrame frame, IReadOnlyDictionary<string, BonePlacement> bones)
    {
        var centre = At ?? bones[Bone].ToWorld(new Vector2(Along, 0));
        var size = (int)MathF.Ceiling(Radius * 2 + 2);
        Field field = Rays > 0
            ? Fields.Max(Fields.Disc(Radius * 0.55f), Fields.Star(Radius, Rays, Radius * 0.25f, shortRays: 0.6f))
            : Fields.Disc(Radius);
        var glow = FieldPainter.Paint(size, field, Bands);
        var (x, y) = frame.PixelAt(centre);
        var canvas = new Canvas(figure.Width, figure.Height);
        canvas.Blit(figure, 0, 0);
        canvas.Blend(glow, x - size / 2, y - size / 2);
        return canvas;
    }
}
