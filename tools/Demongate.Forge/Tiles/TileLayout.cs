/*
 * Fixes the numbering that the sheet painter, the .tsx writer and the docs pictures share. The
 * size constants come from the game's own values, so the painted sheets follow the grid it uses.
 * Each Decor constant names an id, and the Decorations list pairs it with a label and a placement;
 * the painter walks that list, so a constant without an entry there is never drawn. CellOf turns
 * an id into its cell, and the painter multiplies that by TileSize to get pixels.
 */
using Demongate.Engine;
using Demongate.World;

namespace Demongate.Forge.Tiles;

/// <summary>
/// Where every tile id sits on the seven sheets and what the ids the game does not name show: the
/// terrain pieces are the game's <see cref="TerrainTiles"/>, the markers its <see cref="LevelMarkers"/>,
/// and the rest of the terrain range are the passable decorations listed here. All sheets share this
/// layout and differ only in material. Ids are 1-based (0 is empty); id N sits at column
/// (N − 1) % 16, row (N − 1) / 16 of the sheet.
/// </summary>
public static class TileLayout
{
    /// <summary>
    /// TileSilhouette and TileStrip work with a literal 32, and their tiles are placed at this
    /// spacing, so the two numbers must agree.
    /// </summary>
    public const int TileSize = TileSheet.DefaultCellSize;
    /// <summary>
    /// CellOf divides by this and the .tsx reports it; another value would move every id past the
    /// first row to a different cell.
    /// </summary>
    public const int Columns = TileSheet.DefaultColumns;
    public const int Rows = Tilesets.Rows;
    /// <summary>
    /// Ids start at 1, so this is also the highest id with a cell: CellOf(TileCount) is the last
    /// column of the last row.
    /// </summary>
    public const int TileCount = Columns * Rows;
    /// <summary>
    /// In pixels, 16 × 32 = 512; the .tsx states it as the image width, so it must match the canvas
    /// that is painted.
    /// </summary>
    public const int SheetWidth = Columns * TileSize;
    public const int SheetHeight = Rows * TileSize;

    /// <summary>Ids after the terrain range and before the markers: left transparent.</summary>
    public static readonly TileRange Unused = new(TerrainTiles.LastTerrainId + 1, LevelMarkers.FirstId - 1);

    /// <summary>Object-layer markers, shown only in the map editor.</summary>
    public static readonly TileRange Markers = LevelMarkers.All;

    /// <summary>
    /// Ids 17–19 fill the Open range between the one-way tiles 14–16 and the slopes 20–23. Id 17
    /// starts the second row: (17 − 1) % 16 = 0 and (17 − 1) / 16 = 1.
    /// </summary>
    public const int DecorTorch = 17;
    public const int DecorCandles = 18;
    public const int DecorSkull = 19;
    /// <summary>
    /// Ids 33–59 fill the next Open range, between the one-way tiles 29–32 and the solids that
    /// start at 60.
    /// </summary>
    public const int DecorChainLinks = 33;
    public const int DecorChainHook = 34;
    public const int DecorShackles = 35;
    /// <summary>
    /// The three banner pieces are separate ids, side by side on the sheet in columns 3 to 5 of row
    /// 2. All three are listed as Ceiling, the middle and bottom included.
    /// </summary>
    public const int DecorBannerTop = 36;
    public const int DecorBannerMiddle = 37;
    public const int DecorBannerBottom = 38;
    public const int DecorBarredWindow = 39;
    public const int DecorArchedWindow = 40;
    /// <summary>
    /// The vine is split like the banner, with ids 41–43 in columns 8 to 10 of row 2, and each
    /// piece is listed as Ceiling.
    /// </summary>
    public const int DecorVineTop = 41;
    public const int DecorVineMiddle = 42;
    public const int DecorVineEnd = 43;
    public const int DecorRootsLong = 44;
    public const int DecorRootsShort = 45;
    /// <summary>
    /// The left and right cobwebs are the only decorations with Corner placement; the hanging one
    /// is listed as Ceiling.
    /// </summary>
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
    /// <summary>
    /// Numbering jumps from 59 to 110 because 60–109 are solids, slopes and the unclassified id
    /// 100. The range 110–121 is Open again.
    /// </summary>
    public const int DecorStalactiteLarge = 110;
    public const int DecorStalactiteSmall = 111;
    public const int DecorStalactitePair = 112;
    /// <summary>
    /// Id 113 opens a new sheet row, (113 − 1) / 16 = 7, so the stalactites end row 6 and the
    /// stalagmites begin row 7.
    /// </summary>
    public const int DecorStalagmiteLarge = 113;
    public const int DecorStalagmiteSmall = 114;
    public const int DecorBrokenPillar = 115;
    public const int DecorFallenStones = 116;
    public const int DecorPoster = 117;
    public const int DecorNotice = 118;
    public const int DecorMushrooms = 119;
    public const int DecorCrystals = 120;
    public const int DecorCeilingCrystals = 121;
    /// <summary>
    /// Id 122 is skipped because TerrainShapes makes it a rising slope; a decoration there would
    /// contradict its collision.
    /// </summary>
    public const int DecorLantern = 123;
    public const int DecorBrazier = 124;
    public const int DecorWallCandle = 125;
    public const int DecorSeatedSkeleton = 126;
    /// <summary>
    /// The ids from 127 to 138 are slopes and solids, so the decorations resume at 139.
    /// </summary>
    public const int DecorShield = 139;
    public const int DecorCrossedSwords = 140;
    public const int DecorBottleShelf = 141;
    /// <summary>
    /// Listed as Floor, unlike the bottle shelf before it, which is Wall.
    /// </summary>
    public const int DecorBookshelf = 142;
    public const int DecorGravestone = 143;
    public const int DecorRubble = 144;
    public const int DecorWallCrack = 145;
    public const int DecorPuddle = 146;
    public const int DecorFlowers = 147;
    /// <summary>
    /// Id 148 is another rising slope, which leaves a hole between the flowers and the ribcage.
    /// </summary>
    public const int DecorRibcage = 149;
    public const int DecorAnvil = 150;
    public const int DecorCauldron = 151;
    public const int DecorBust = 152;
    public const int DecorBunting = 153;
    public const int DecorLanternPost = 154;
    /// <summary>
    /// Listed as Wall, while the vine pieces are Ceiling.
    /// </summary>
    public const int DecorIvy = 155;
    public const int DecorHangingCage = 156;
    public const int DecorSpider = 157;
    public const int DecorBoneWreath = 158;
    public const int DecorWallVent = 159;
    public const int DecorHangingPlant = 160;
    public const int DecorWeaponRack = 161;
    public const int DecorBucket = 162;
    /// <summary>
    /// The last decoration, as 164 is unclassified. Every Open id except the empty 0 now has a
    /// decoration, so a new one needs a change to the collision table or must replace an existing
    /// one.
    /// </summary>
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
        new(DecorLanternPost, "lantern post", DecorPlacement.Floor),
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
