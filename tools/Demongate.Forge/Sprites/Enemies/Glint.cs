/*
 * Blends a small star over a copy of the finished picture, at a point found from the bone's
 * placement, so the spark follows the weapon through whatever pose is shown.
 */
using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Enemies;

/// <summary>
/// A four-pointed spark on a raised weapon, <paramref name="Along"/> pixels out along
/// <paramref name="Bone"/>: the tell that a blow is coming.
/// </summary>
public sealed record Glint(string Bone, float Along, Rgba Colour, int Arm = 3) : Overlay
{
    static readonly Rgba Core = Rgba.Hex("#fffef4");

    public override Canvas Apply(Canvas figure, PixelFrame frame, IReadOnlyDictionary<string, BonePlacement> bones)
    {
        var (x, y) = frame.PixelAt(bones[Bone].ToWorld(new Vector2(Along, 0)));
        var canvas = new Canvas(figure.Width, figure.Height);
        canvas.Blit(figure, 0, 0);
        for (var step = 1; step <= Arm; step++)
        {
            // Alpha drops by 200 / Arm a step in whole numbers and stays above 55, so the tips
            // still show: with Arm 3 the steps are 255, 189 and 122.
            var faded = Colour with { A = (byte)(255 - (step - 1) * 200 / Arm) };
            foreach (var (dx, dy) in new[] { (step, 0), (-step, 0), (0, step), (0, -step) })
                canvas.Set(x + dx, y + dy, Rgba.Over(faded, canvas.Get(x + dx, y + dy)));
        }
        foreach (var (dx, dy) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
            canvas.Set(x + dx, y + dy, Rgba.Over(Colour with { A = 110 }, canvas.Get(x + dx, y + dy)));
        canvas.Set(x, y, Core);
        return canvas;
    }
}
