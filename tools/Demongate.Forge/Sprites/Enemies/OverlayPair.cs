using Demongate.Forge.Characters;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Enemies;

/// <summary>Two accents on one picture, the first laid first.</summary>
public sealed record OverlayPair(Overlay First, Overlay Second) : Overlay
{
    public override Canvas Apply(Canvas figure, PixelFrame frame, IReadOnlyDictionary<string, BonePlacement> bones) =>
        Second.Apply(First.Apply(figure, frame, bones), frame, bones);
}
