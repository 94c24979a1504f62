using Demongate.World;

namespace Demongate.Forge.Tiles;

/// <summary>Which pixels of a 32 × 32 tile (y down from the top) a collision shape covers.</summary>
public static class TileSilhouette
{
    public const int Size = 32;
    const int Half = Size / 2;

    /// <summary>The ledge thickness of a one-way platform.</summary>
    public const int LedgeDepth = 8;

    public static bool Covers(int shape, int x, int y)
    {
        if ((uint)x >= Size || (uint)y >= Size) return false;
        var column = x + 0.5f;
        var row = y + 0.5f;
        return shape switch
        {
            TileInfo.Solid => true,
            TileInfo.RisingSlopeLower => row >= Size - column / 2,
            TileInfo.RisingSlopeUpper => row >= Half - column / 2,
            TileInfo.FallingSlopeUpper => row >= column / 2,
            TileInfo.FallingSlopeLower => row >= Half + column / 2,
            TileInfo.Platform => y < LedgeDepth,
            _ => false,
        };
    }
}
