using Demongate.Forge.Painting;
using Demongate.Forge.Tiles.Props;

namespace Demongate.Forge.Tiles;

/// <summary>
/// A canvas three tiles long for pieces that continue into their neighbours (planks, chains,
/// vines): paint the run across all three, shade and outline it, then keep the middle tile, so the
/// shading passes see the continuation and leave no seam.
/// </summary>
public sealed class TileStrip(bool vertical)
{
    const int Size = TileSilhouette.Size;

    public Canvas Canvas { get; } = vertical ? new Canvas(Size, Size * 3) : new Canvas(Size * 3, Size);

    /// <summary>Where the kept tile starts, along the strip.</summary>
    public const int Middle = Size;

    public Canvas Finish(TileTheme theme)
    {
        PropFinish.Apply(Canvas, theme);
        return vertical ? Canvas.Crop(0, Middle, Size, Size) : Canvas.Crop(Middle, 0, Size, Size);
    }
}
