namespace Demongate.World;

/// <summary>
/// What the terrain ids of the seven tile sheets show: the pieces every map is drawn with and every
/// sheet paints, in the same cells on all sheets, so a map works with any sheet. Ids are 1-based
/// (0 is empty); terrain ids run to <see cref="LastTerrainId"/>. <see cref="TileInfo"/> gives each
/// its collision kind; the ids not named here are passable decorations.
/// </summary>
public static class TerrainTiles
{
    public const int LastTerrainId = 164;

    // The solid autotile set: a solid mass drawn from these nine pieces gets lit rims where it
    // meets air. An inner corner is a tile whose only air neighbour is the named diagonal.
    public const int SolidTopLeft = 1;
    public const int SolidTop = 2;
    public const int SolidTopRight = 3;
    public const int SolidLeft = 4;
    public const int SolidCentre = 5;
    public const int SolidRight = 6;
    public const int SolidBottomLeft = 7;
    public const int SolidBottom = 8;
    public const int SolidBottomRight = 9;
    public const int SolidInnerTopLeft = 10;
    public const int SolidInnerTopRight = 11;
    public const int SolidInnerBottomLeft = 12;
    public const int SolidInnerBottomRight = 13;

    public static readonly TileRange SolidPieces = new(SolidTopLeft, SolidInnerBottomRight);

    public const int PlatformLeft = 14;
    public const int PlatformMiddle = 15;
    public const int PlatformRight = 16;

    // A rising slope is two tiles wide, lower half then upper half, climbing one tile to the right;
    // a falling slope is the mirror image. Fill the cells under a slope with SolidCentre.
    public const int SlopeRisingLower = 20;
    public const int SlopeRisingUpper = 21;
    public const int SlopeFallingUpper = 22;
    public const int SlopeFallingLower = 23;

    /// <summary>Alternatives to <see cref="SolidTop"/>: same rim, other details.</summary>
    public static readonly TileRange SolidTopVariants = new(24, 28);

    /// <summary>A lone plank hung on chains: a one-tile platform with both ends finished.</summary>
    public const int PlatformHanging = 29;
    public const int BridgeLeft = 30;
    public const int BridgeMiddle = 31;
    public const int BridgeRight = 32;

    /// <summary>Interior fills that tile with <see cref="SolidCentre"/> and each other.</summary>
    public static readonly TileRange SolidFillVariants = new(60, 99);

    // Named pieces inside SolidFillVariants. A big block is a 2 × 2 group; a pillar stacks
    // PillarTop, any number of PillarShaft, then PillarBase.
    public const int BigBlockTopLeft = 60;
    public const int BigBlockTopRight = 61;
    public const int BigBlockBottomLeft = 62;
    public const int BigBlockBottomRight = 63;
    public const int PillarTop = 64;
    public const int PillarShaft = 65;
    public const int PillarBase = 66;
    public const int SolidGrate = 67;
    public const int SolidCarved = 68;
    public const int SolidSkullInlay = 69;
    public const int SolidVent = 70;

    /// <summary>Plain, cracked, mossy and chipped fills, freely mixed with the centre.</summary>
    public static readonly TileRange SolidWeatheredFills = new(71, SolidFillVariants.Last);

    /// <summary>Alternatives to <see cref="SolidBottom"/> (ceilings).</summary>
    public static readonly TileRange SolidBottomVariants = new(101, 106);

    /// <summary>Alternatives to <see cref="SolidLeft"/> and <see cref="SolidRight"/> (walls).</summary>
    public static readonly TileRange SolidLeftVariants = new(128, 131);
    public static readonly TileRange SolidRightVariants = new(132, 135);

    /// <summary>Alternatives to <see cref="SlopeRisingLower"/>; pair any of them with <see cref="SlopeRisingUpper"/>.</summary>
    public static readonly IReadOnlyList<int> SlopeRisingLowerVariants = [107, 108, 109, 122, 127, 136, 137, 138, 148];

    /// <summary>Dark filler ids that maps never use; they have no collision kind.</summary>
    public static readonly IReadOnlyList<int> Placeholders = [100, LastTerrainId];
}
