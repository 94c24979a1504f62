namespace Demongate.Forge.Tiles;

/// <summary>
/// What every tile id of the seven sheets shows. All sheets share this layout and differ only in
/// material, so a map drawn with these ids works with any sheet. Ids are 1-based (0 is empty);
/// id N sits at column (N − 1) % 16, row (N − 1) / 16 of the sheet.
/// </summary>
public static class TileLayout
{
    public const int TileSize = 32;
    public const int Columns = 16;
    public const int Rows = 22;
    public const int TileCount = Columns * Rows;
    public const int SheetWidth = Columns * TileSize;
    public const int SheetHeight = Rows * TileSize;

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
    public static readonly TileRange SolidWeatheredFills = new(71, 99);

    /// <summary>Alternatives to <see cref="SolidBottom"/> (ceilings).</summary>
    public static readonly TileRange SolidBottomVariants = new(101, 106);

    /// <summary>Alternatives to <see cref="SolidLeft"/> and <see cref="SolidRight"/> (walls).</summary>
    public static readonly TileRange SolidLeftVariants = new(128, 131);
    public static readonly TileRange SolidRightVariants = new(132, 135);

    /// <summary>Alternatives to <see cref="SlopeRisingLower"/>; pair any of them with <see cref="SlopeRisingUpper"/>.</summary>
    public static readonly IReadOnlyList<int> SlopeRisingLowerVariants = [107, 108, 109, 122, 127, 136, 137, 138, 148];

    /// <summary>Dark filler ids that maps never use.</summary>
    public static readonly IReadOnlyList<int> Placeholders = [100, 164];

    /// <summary>Ids after the terrain range and before the markers: left transparent.</summary>
    public static readonly TileRange Unused = new(165, 281);

    /// <summary>Object-layer markers, shown only in the map editor.</summary>
    public static readonly TileRange Markers = new(282, 348);

    public const int MarkerGate = 282;
    public const int MarkerStart1 = 285;
    public const int MarkerStart2 = 286;
    public const int MarkerFixedStart = 326;
    public static readonly TileRange MarkerEnemies = new(288, 293);
    public const int MarkerBreakable = 295;
    public const int MarkerChestChance = 296;
    public static readonly TileRange MarkerKeys = new(297, 299);
    public const int MarkerChest = 300;
    public const int MarkerSpikes = 301;
    public const int MarkerTomeChance = 302;
    public const int MarkerTome = 303;
    public const int MarkerBackdrop = 321;
    public const int MarkerMerchant = 328;
    public const int MarkerScenery = 331;
    public const int MarkerPriest = 332;
    public static readonly TileRange MarkerBosses = new(333, 337);
    public static readonly TileRange MarkerSigns = new(341, 348);

    public const int DecorTorch = 17;
    public const int DecorCandles = 18;
    public const int DecorSkull = 19;
    public const int DecorChainLinks = 33;
    public const int DecorChainHook = 34;
    public const int DecorShackles = 35;
    public const int DecorBannerTop = 36;
    public const int DecorBannerMiddle = 37;
    public const int DecorBannerBottom = 38;
    public const int DecorBarredWindow = 39;
    public const int DecorArchedWindow = 40;
    public const int DecorVineTop = 41;
    public const int DecorVineMiddle = 42;
    public const int DecorVineEnd = 43;
    public const int DecorRootsLong = 44;
    public const int DecorRootsShort = 45;
    public const int DecorCobwebLeft = 46;
    public const int DecorCobwebRight = 47;
    public const int DecorCobwebHanging = 48;
    public const int DecorBones = 49;
    public const int DecorBonePile = 50;
    public const int DecorSkullPile = 51;
    public const int DecorCrate = 52;
    public const int DecorSmallCrates = 53;
    public const int DecorBarrel = 54;
    public const int DecorSack = 55;
    public const int DecorUrn = 56;
    public const int DecorBrokenPot = 57;
    public const int DecorMossTuft = 58;
    public const int DecorGrassTuft = 59;
    public const int DecorStalactiteLarge = 110;
    public const int DecorStalactiteSmall = 111;
    public const int DecorStalactitePair = 112;
    public const int DecorStalagmiteLarge = 113;
    public const int DecorStalagmiteSmall = 114;
    public const int DecorBrokenPillar = 115;
    public const int DecorFallenStones = 116;
    public const int DecorPoster = 117;
    public const int DecorNotice = 118;
    public const int DecorMushrooms = 119;
    public const int DecorCrystals = 120;
    public const int DecorCeilingCrystals = 121;
    public const int DecorLantern = 123;
    public const int DecorBrazier = 124;
    public const int DecorWallCandle = 125;
    public const int DecorSeatedSkeleton = 126;
    public const int DecorShield = 139;
    public const int DecorCrossedSwords = 140;
    public const int DecorBottleShelf = 141;
    public const int DecorBookshelf = 142;
    public const int DecorGravestone = 143;
    public const int DecorRubble = 144;
    public const int DecorWallCrack = 145;
    public const int DecorPuddle = 146;
    public const int DecorFlowers = 147;
    public const int DecorRibcage = 149;
    public const int DecorAnvil = 150;
    public const int DecorCauldron = 151;
    public const int DecorBust = 152;
    public const int DecorBunting = 153;
    public const int DecorUnlitTorch = 154;
    public const int DecorIvy = 155;
    public const int DecorHangingCage = 156;
    public const int DecorSpider = 157;
    public const int DecorBoneWreath = 158;
    public const int DecorWallVent = 159;
    public const int DecorHangingPlant = 160;
    public const int DecorWeaponRack = 161;
    public const int DecorBucket = 162;
    public const int DecorRat = 163;

    /// <summary>Every passable decoration, with where it may be placed.</summary>
    public static readonly IReadOnlyList<Decoration> Decorations =
    [
        new(DecorTorch, "torch", DecorPlacement.Wall),
        new(DecorCandles, "candles", DecorPlacement.Floor),
        new(DecorSkull, "skull", DecorPlacement.Floor),
        new(DecorChainLinks, "chain links", DecorPlacement.Ceiling),
        new(DecorChainHook, "chain hook", DecorPlacement.Ceiling),
        new(DecorShackles, "shackles", DecorPlacement.Wall),
        new(DecorBannerTop, "banner top", DecorPlacement.Ceiling),
        new(DecorBannerMiddle, "banner middle", DecorPlacement.Ceiling),
        new(DecorBannerBottom, "banner bottom", DecorPlacement.Ceiling),
        new(DecorBarredWindow, "barred window", DecorPlacement.Wall),
        new(DecorArchedWindow, "arched window", DecorPlacement.Wall),
        new(DecorVineTop, "vine top", DecorPlacement.Ceiling),
        new(DecorVineMiddle, "vine middle", DecorPlacement.Ceiling),
        new(DecorVineEnd, "vine end", DecorPlacement.Ceiling),
        new(DecorRootsLong, "long roots", DecorPlacement.Ceiling),
        new(DecorRootsShort, "short roots", DecorPlacement.Ceiling),
        new(DecorCobwebLeft, "cobweb left", DecorPlacement.Corner),
        new(DecorCobwebRight, "cobweb right", DecorPlacement.Corner),
        new(DecorCobwebHanging, "hanging cobweb", DecorPlacement.Ceiling),
        new(DecorBones, "bones", DecorPlacement.Floor),
        new(DecorBonePile, "bone pile", DecorPlacement.Floor),
        new(DecorSkullPile, "skull pile", DecorPlacement.Floor),
        new(DecorCrate, "crate", DecorPlacement.Floor),
        new(DecorSmallCrates, "small crates", DecorPlacement.Floor),
        new(DecorBarrel, "barrel", DecorPlacement.Floor),
        new(DecorSack, "sack", DecorPlacement.Floor),
        new(DecorUrn, "urn", DecorPlacement.Floor),
        new(DecorBrokenPot, "broken pot", DecorPlacement.Floor),
        new(DecorMossTuft, "moss tuft", DecorPlacement.Floor),
        new(DecorGrassTuft, "grass tuft", DecorPlacement.Floor),
        new(DecorStalactiteLarge, "large stalactite", DecorPlacement.Ceiling),
        new(DecorStalactiteSmall, "small stalactite", DecorPlacement.Ceiling),
        new(DecorStalactitePair, "stalactite pair", DecorPlacement.Ceiling),
        new(DecorStalagmiteLarge, "large stalagmite", DecorPlacement.Floor),
        new(DecorStalagmiteSmall, "small stalagmite", DecorPlacement.Floor),
        new(DecorBrokenPillar, "broken pillar", DecorPlacement.Floor),
        new(DecorFallenStones, "fallen stones", DecorPlacement.Floor),
        new(DecorPoster, "poster", DecorPlacement.Wall),
        new(DecorNotice, "notice", DecorPlacement.Wall),
        new(DecorMushrooms, "mushrooms", DecorPlacement.Floor),
        new(DecorCrystals, "crystals", DecorPlacement.Floor),
        new(DecorCeilingCrystals, "ceiling crystals", DecorPlacement.Ceiling),
        new(DecorLantern, "lantern", DecorPlacement.Ceiling),
        new(DecorBrazier, "brazier", DecorPlacement.Floor),
        new(DecorWallCandle, "wall candle", DecorPlacement.Wall),
        new(DecorSeatedSkeleton, "seated skeleton", DecorPlacement.Floor),
        new(DecorShield, "shield", DecorPlacement.Wall),
        new(DecorCrossedSwords, "crossed swords", DecorPlacement.Wall),
        new(DecorBottleShelf, "bottle shelf", DecorPlacement.Wall),
        new(DecorBookshelf, "bookshelf", DecorPlacement.Floor),
        new(DecorGravestone, "gravestone", DecorPlacement.Floor),
        new(DecorRubble, "rubble", DecorPlacement.Floor),
        new(DecorWallCrack, "wall crack", DecorPlacement.Wall),
        new(DecorPuddle, "puddle", DecorPlacement.Floor),
        new(DecorFlowers, "flowers", DecorPlacement.Floor),
        new(DecorRibcage, "ribcage", DecorPlacement.Floor),
        new(DecorAnvil, "anvil", DecorPlacement.Floor),
        new(DecorCauldron, "cauldron", DecorPlacement.Floor),
        new(DecorBust, "bust", DecorPlacement.Floor),
        new(DecorBunting, "bunting", DecorPlacement.Ceiling),
        new(DecorUnlitTorch, "unlit torch", DecorPlacement.Wall),
        new(DecorIvy, "ivy", DecorPlacement.Wall),
        new(DecorHangingCage, "hanging cage", DecorPlacement.Ceiling),
        new(DecorSpider, "spider", DecorPlacement.Ceiling),
        new(DecorBoneWreath, "bone wreath", DecorPlacement.Wall),
        new(DecorWallVent, "wall vent", DecorPlacement.Wall),
        new(DecorHangingPlant, "hanging plant", DecorPlacement.Ceiling),
        new(DecorWeaponRack, "weapon rack", DecorPlacement.Floor),
        new(DecorBucket, "bucket", DecorPlacement.Floor),
        new(DecorRat, "rat", DecorPlacement.Floor),
    ];

    /// <summary>The sheet cell (column, row) of a 1-based tile id.</summary>
    public static (int Column, int Row) CellOf(int id) => ((id - 1) % Columns, (id - 1) / Columns);
}
