using Demongate.Forge.Painting;

namespace Demongate.Forge.Tiles;

/// <summary>
/// A theme's plain masonry: blocks with lit top-left and shaded bottom-right edges, each block a
/// little lighter or darker, grained by noise that repeats every tile. Blocks that cross the tile
/// border are shaded from the theme seed alone, so every variant joins every other seamlessly.
/// </summary>
public sealed class StoneTexture(TileTheme theme)
{
    const int Size = TileSilhouette.Size;
    const float BlockToneSpread = 0.34f;
    const float GrainStrength = 0.5f;
    const float PitChance = 0.05f;
    const float FleckChance = 0.03f;

    readonly ValueNoise grain = new(theme.Seed, Size, Size);

    public Canvas Paint(ulong variantSeed)
    {
        var canvas = new Canvas(Size, Size);
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                canvas.Set(x, y, At(x, y, variantSeed));
        return canvas;
    }

    /// <summary>The stone body level in [0, 1] at a pixel: block tone plus grain.</summary>
    public float Level(int x, int y, ulong variantSeed)
    {
        var masonry = theme.Masonry;
        var cell = masonry.CellAt(x, y);
        var blockSeed = masonry.IsShared(cell) ? theme.Seed : variantSeed;
        var blockTone = (ForgeRandom.Unit(blockSeed, cell, 17) - 0.5f) * BlockToneSpread;
        var texture = (grain.Fractal(x, y, 8) - 0.5f) * GrainStrength;
        return 0.5f + blockTone + texture;
    }

    Rgba At(int x, int y, ulong variantSeed)
    {
        var masonry = theme.Masonry;
        if (masonry.IsJoint(x, y)) return theme.Stone[0];
        var body = 1 + Posterise(Level(x, y, variantSeed), theme.Stone.Count - 2) + Speckle(x, y);
        if (masonry.IsLitEdge(x, y)) return theme.Stone[Math.Max(body, 2) + 1];
        if (masonry.IsShadedEdge(x, y)) return theme.Stone[Math.Max(1, body - 1)];
        return theme.Stone[Math.Max(1, body)];
    }

    /// <summary>Rounds a level to the nearest of <paramref name="count"/> shades: flat patches, not a checkerboard.</summary>
    static int Posterise(float level, int count) => Math.Clamp((int)MathF.Round(level * (count - 1)), 0, count - 1);

    /// <summary>Scattered pits and flecks, one shade off, so flat patches look worked by hand.</summary>
    int Speckle(int x, int y)
    {
        var roll = ForgeRandom.Unit(theme.Seed ^ 0x5EC, x, y);
        return roll < PitChance ? -1 : roll > 1 - FleckChance ? 1 : 0;
    }
}
