/*
 * Draws a bowstring beneath a painted figure: the tips, given in the bow bone's own space, go
 * through its solved placement to world and then to pixels, so the string follows the bow in each
 * pose.
 */
using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Enemies;

/// <summary>A bow's string from tip to tip, pulled back to the hand on <paramref name="DrawHand"/> when one is given.</summary>
public sealed record BowString(string Bow, Vector2 Top, Vector2 Bottom, Rgba Colour, string? DrawHand = null) : Overlay
{
    public override Canvas Apply(Canvas figure, PixelFrame frame, IReadOnlyDictionary<string, BonePlacement> bones)
    {
        var bow = bones[Bow];
        var (top, bottom) = (frame.PixelAt(bow.ToWorld(Top)), frame.PixelAt(bow.ToWorld(Bottom)));
        var canvas = new Canvas(figure.Width, figure.Height);
        if (DrawHand is { } hand)
        {
            var nock = frame.PixelAt(bones[hand].End);
            canvas.Line(top.X, top.Y, nock.X, nock.Y, Colour);
            canvas.Line(nock.X, nock.Y, bottom.X, bottom.Y, Colour);
        }
        else canvas.Line(top.X, top.Y, bottom.X, bottom.Y, Colour);
        // The figure goes on last, so its opaque pixels cover the string where they cross.
        canvas.Blend(figure, 0, 0);
        return canvas;
    }
}
