namespace Demongate.Forge.Tiles;

/// <summary>Which pixels of a 32 × 32 tile (y down from the top) a collision shape covers.</summary>
public static class TileSilhouette
{
    public const int Size = 32;
    const int Half = Size / 2;

    /// <summary>The ledge thickness of a one-way platform.</summary>
    public const int LedgeDepth = 8;

    public static bool Covers(TileShape shape, int x, int y)
    {
        if ((uint)x >= Size || (uint)y >= Size) return false;
        var column = x + 0.5f;
        var row = y + 0.5f;
        return shape switch
        {
            TileShape.Solid => true,
            TileShape.RisingLower => row >= Size - column / 2,
            TileShape.RisingUpper => row >= Half - column / 2,
            TileShape.FallingUpper => row >= column / 2,
            TileShape.FallingLower => row >= Half + column / 2,
            TileShape.OneWay => y < LedgeDepth,
            _ => false,
        };
    }
}
