using Microsoft.Xna.Framework.Graphics;

namespace Demongate.Engine;

/// <summary>Where a picture lives on the graphics device: a texture (often a page shared with other pictures) and the picture's top-left corner in it.</summary>
internal sealed class PagedPicture(Texture2D sheet, int x, int y, OpaqueMask? opacity = null)
{
    public Texture2D Sheet { get; } = sheet;
    public int X { get; } = x;
    public int Y { get; } = y;

    /// <summary>Which of the picture's pixels are fully opaque; unknown (none taken as opaque) for pictures made in code.</summary>
    public OpaqueMask? Opacity { get; } = opacity;
}
