using Demongate.Forge.Painting;

namespace Demongate.Forge.Tiles;

/// <summary>
/// One sheet's material: its ramps (each dark to light), how its stone is laid, and what covers
/// its walkable tops. <see cref="Surface"/> is that cover's ramp.
/// </summary>
public sealed record TileTheme(
    int Number,
    string Name,
    ulong Seed,
    LipStyle Lip,
    LedgeMaterial Ledge,
    WallGrowth Growth,
    MasonryGrid Masonry,
    Rgba Outline,
    Ramp Stone,
    Ramp Surface,
    Ramp Wood,
    Ramp Metal,
    Ramp Cloth,
    Ramp Flame,
    Ramp Bone,
    Ramp Foliage,
    Ramp Accent)
{
    public Palette Palette { get; } = new([Stone, Surface, Wood, Metal, Cloth, Flame, Bone, Foliage, Accent]);
}
