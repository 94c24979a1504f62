using Demongate.Forge.Characters;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites;

/// <summary>A clip's pictures as painted, all on frames of one size and pivot; its sprites are named "&lt;clip&gt;_00", "_01"…</summary>
public sealed record PaintedClip(string Name, IReadOnlyList<Canvas> Pictures, PixelFrame Frame)
{
    public PaintedClip(string name, IEnumerable<Canvas> pictures, PixelFrame frame) : this(name, pictures.ToList(), frame)
    {
    }
}
