using Demongate.Forge.Painting;

namespace Demongate.Forge.Tiles;

/// <summary>
/// Turns a full square of stone into the tile its neighbourhood calls for: cuts away the air,
/// draws the dark outline where solid meets air, a bright rim on sides facing the top-left light
/// and a dark one on the others, and lays the theme's lip on every side that faces up.
/// </summary>
public sealed class RimPainter(TileTheme theme)
{
    const float OutlineDepth = 1.5f;
    const float RimDepth = 2.5f;
    const float SoftRimDepth = 3.5f;
    const float FacingUp = -0.6f;
    const float ChipChance = 0.1f;

    readonly SurfaceLip lip = new(theme);

    public void Apply(Canvas stone, Neighbourhood around, ulong variantSeed)
    {
        var air = new AirDistance(around, KeepsEdge);
        for (var y = 0; y < stone.Height; y++)
            for (var x = 0; x < stone.Width; x++)
                stone.Set(x, y, Shade(stone.Get(x, y), air, x, y, variantSeed));
    }

    Rgba Shade(Rgba texture, AirDistance air, int x, int y, ulong variantSeed)
    {
        if (!air.IsSolid(x, y)) return Rgba.Transparent;
        var depth = air.DistanceAt(x, y);
        var (towardX, towardY) = air.TowardAirAt(x, y);
        if (towardY < FacingUp && lip.At(x, y, depth, variantSeed) is { } cover) return cover;
        var light = -(towardX + towardY);
        return depth switch
        {
            < OutlineDepth => theme.Outline,
            < RimDepth when light > 0.3f => theme.Stone[theme.Stone.Count - 1],
            < RimDepth when light < -0.3f => theme.Stone[1],
            < SoftRimDepth when light > 0.3f => theme.Palette.Shift(texture, 1),
            < SoftRimDepth when light < -0.3f => theme.Palette.Shift(texture, -1),
            _ => texture,
        };
    }

    bool KeepsEdge(int x, int y) => ForgeRandom.Unit(theme.Seed ^ 0xC41B, x, y) >= ChipChance;
}
