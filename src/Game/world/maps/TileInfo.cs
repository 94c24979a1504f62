namespace Demongate.World;

/// <summary>
/// The collision kind of every terrain tile id (0–164, see <see cref="TerrainTiles"/>): 1 open, 2 solid, 3/4 rising slope lower/upper
/// half, 5/6 falling slope upper/lower half, 7 one-way platform, 0 unclassified (acts as open).
/// </summary>
public sealed class TileInfo
{
    public const int Unclassified = 0;
    public const int Open = 1;
    public const int Solid = 2;
    public const int RisingSlopeLower = 3;
    public const int RisingSlopeUpper = 4;
    public const int FallingSlopeUpper = 5;
    public const int FallingSlopeLower = 6;
    public const int Platform = 7;

    public const int TileCount = TerrainTiles.LastTerrainId + 1;

    /// <summary>The terrain pieces that are not open, by kind; every other terrain id is open.</summary>
    private static readonly (TileRange Ids, int Kind)[] Ranges =
    [
        (TerrainTiles.SolidPieces, Solid),
        (new(TerrainTiles.PlatformLeft, TerrainTiles.PlatformRight), Platform),
        (new(TerrainTiles.SlopeRisingLower, TerrainTiles.SlopeRisingLower), RisingSlopeLower),
        (new(TerrainTiles.SlopeRisingUpper, TerrainTiles.SlopeRisingUpper), RisingSlopeUpper),
        (new(TerrainTiles.SlopeFallingUpper, TerrainTiles.SlopeFallingUpper), FallingSlopeUpper),
        (new(TerrainTiles.SlopeFallingLower, TerrainTiles.SlopeFallingLower), FallingSlopeLower),
        (TerrainTiles.SolidTopVariants, Solid),
        (new(TerrainTiles.PlatformHanging, TerrainTiles.BridgeRight), Platform),
        (TerrainTiles.SolidFillVariants, Solid),
        (TerrainTiles.SolidBottomVariants, Solid),
        (TerrainTiles.SolidLeftVariants, Solid),
        (TerrainTiles.SolidRightVariants, Solid),
    ];

    /// <summary>Collision kind by terrain tile id.</summary>
    public readonly int[] tileData = new int[TileCount];

    public TileInfo()
    {
        Array.Fill(tileData, Open);
        foreach (var (ids, kind) in Ranges)
            for (int id = ids.First; id <= ids.Last; id++) tileData[id] = kind;
        foreach (int id in TerrainTiles.SlopeRisingLowerVariants) tileData[id] = RisingSlopeLower;
        foreach (int id in TerrainTiles.Placeholders) tileData[id] = Unclassified;
    }

    /// <summary>The kind of a tile id; ids outside the table act as open space.</summary>
    public int KindOf(int id) => (uint)id < TileCount ? tileData[id] : Open;
}
