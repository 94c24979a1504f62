/*
 * Holds the ready-made mixes of props, hangings and wall pieces that Decorator rolls against for
 * each free cell, trying ceiling, floor, torch and wall in that order. Within a mix a piece's
 * weight counts only against the sum of its own list, while the four closing numbers are chances
 * per suitable cell for floor, ceiling, wall and torch. Static fields initialise in textual order,
 * so the shared hangings must stay above the themes that use them, and the themes above Dungeon,
 * or nulls would be stored. DungeonMapMaker picks from Dungeon by seed, so reordering or resizing
 * that list changes which theme a seed gets.
 */
using L = Demongate.Forge.Tiles.TileLayout;

namespace Demongate.Forge.Maps.Making;

/// <summary>The dressings a map can wear; dungeon maps take one each by seed, the hand-drawn maps name theirs.</summary>
public static class DecorThemes
{
    /// <summary>
    /// Two to four cells long with weight 3. Decorator shortens a hanging until it and two cells
    /// below it are free: with five free rows a drawn length of 4 becomes 3, and with three rows
    /// nothing is hung.
    /// </summary>
    static readonly Hanging Chain = new(L.DecorChainLinks, L.DecorChainLinks, L.DecorChainHook, 2, 4, 3);
    /// <summary>
    /// The three parts must line up, so Decorator lists them as unflippable; a new tall hanging
    /// with matching parts needs the same entry there.
    /// </summary>
    static readonly Hanging Vine = new(L.DecorVineTop, L.DecorVineMiddle, L.DecorVineEnd, 2, 4, 3);
    /// <summary>
    /// Minimum and maximum are both 3, so it cannot be shortened: it needs five free cells under
    /// the ceiling or is left out.
    /// </summary>
    static readonly Hanging Banner = new(L.DecorBannerTop, L.DecorBannerMiddle, L.DecorBannerBottom, 3, 3, 4);

    /// <summary>
    /// Floor weights add up to 28, so a chosen floor prop is bones 5 times in 28, about 18%.
    /// </summary>
    public static readonly DecorTheme Crypt = new("crypt",
        [(L.DecorBones, 5), (L.DecorBonePile, 3), (L.DecorSkullPile, 2), (L.DecorSkull, 4), (L.DecorRibcage, 2), (L.DecorGravestone, 3),
         (L.DecorUrn, 3), (L.DecorCandles, 3), (L.DecorSeatedSkeleton, 1), (L.DecorRubble, 2)],
        [Hanging.Single(L.DecorCobwebHanging, 3), Chain, Hanging.Single(L.DecorStalactiteSmall, 2), Hanging.Single(L.DecorSpider, 1), Hanging.Single(L.DecorRootsShort, 2)],
        [(L.DecorBoneWreath, 3), (L.DecorWallCandle, 3), (L.DecorShackles, 2), (L.DecorWallCrack, 3), (L.DecorBarredWindow, 1)],
        0.14f, 0.13f, 0.025f, 0.35f);

    public static readonly DecorTheme Storeroom = new("storeroom",
        [(L.DecorCrate, 5), (L.DecorSmallCrates, 4), (L.DecorBarrel, 5), (L.DecorSack, 4), (L.DecorUrn, 2), (L.DecorBrokenPot, 2),
         (L.DecorBucket, 2), (L.DecorRat, 1), (L.DecorBookshelf, 1), (L.DecorAnvil, 1)],
        [Chain, Hanging.Single(L.DecorLantern, 3), Hanging.Single(L.DecorCobwebHanging, 2), Hanging.Single(L.DecorHangingCage, 1)],
        [(L.DecorBottleShelf, 3), (L.DecorShield, 2), (L.DecorCrossedSwords, 1), (L.DecorNotice, 2), (L.DecorPoster, 1)],
        0.16f, 0.1f, 0.025f, 0.4f);

    /// <summary>
    /// Stalactites hold 11 of the 19 ceiling shares, and a free cell under a ceiling that got no
    /// cobweb has a 0.2 chance of a hanging.
    /// </summary>
    public static readonly DecorTheme Cavern = new("cavern",
        [(L.DecorStalagmiteLarge, 3), (L.DecorStalagmiteSmall, 4), (L.DecorMushrooms, 3), (L.DecorCrystals, 2), (L.DecorFallenStones, 3),
         (L.DecorRubble, 3), (L.DecorMossTuft, 3), (L.DecorGrassTuft, 2), (L.DecorPuddle, 2), (L.DecorBones, 1)],
        [Hanging.Single(L.DecorStalactiteLarge, 4), Hanging.Single(L.DecorStalactiteSmall, 4), Hanging.Single(L.DecorStalactitePair, 3),
         Hanging.Single(L.DecorRootsLong, 2), Vine, Hanging.Single(L.DecorCeilingCrystals, 2), Hanging.Single(L.DecorHangingPlant, 1)],
        [(L.DecorIvy, 3), (L.DecorWallCrack, 3), (L.DecorWallVent, 1)],
        0.15f, 0.2f, 0.02f, 0.2f);

    /// <summary>
    /// The hook appears both as the end of Chain and as a piece of its own, with 1 of the 8 ceiling
    /// shares.
    /// </summary>
    public static readonly DecorTheme Prison = new("prison",
        [(L.DecorBones, 3), (L.DecorSkull, 3), (L.DecorBucket, 3), (L.DecorRat, 2), (L.DecorRubble, 2), (L.DecorBarrel, 2),
         (L.DecorBrokenPot, 2), (L.DecorSeatedSkeleton, 2)],
        [Chain, Hanging.Single(L.DecorHangingCage, 2), Hanging.Single(L.DecorCobwebHanging, 2), Hanging.Single(L.DecorChainHook, 1)],
        [(L.DecorShackles, 4), (L.DecorBarredWindow, 3), (L.DecorWallCrack, 2), (L.DecorNotice, 1)],
        0.12f, 0.14f, 0.03f, 0.35f);

    public static readonly DecorTheme Ruin = new("ruin",
        [(L.DecorBrokenPillar, 3), (L.DecorFallenStones, 3), (L.DecorRubble, 3), (L.DecorMossTuft, 3), (L.DecorGrassTuft, 3),
         (L.DecorFlowers, 2), (L.DecorUrn, 2), (L.DecorBust, 1), (L.DecorMushrooms, 1)],
        [Vine, Hanging.Single(L.DecorRootsLong, 3), Hanging.Single(L.DecorRootsShort, 3), Hanging.Single(L.DecorHangingPlant, 2), Hanging.Single(L.DecorCobwebHanging, 1)],
        [(L.DecorIvy, 4), (L.DecorArchedWindow, 2), (L.DecorWallCrack, 3)],
        0.15f, 0.16f, 0.03f, 0.25f);

    public static readonly DecorTheme Armoury = new("armoury",
        [(L.DecorAnvil, 2), (L.DecorCauldron, 2), (L.DecorBarrel, 3), (L.DecorCrate, 3), (L.DecorWeaponRack, 3), (L.DecorBrazier, 2),
         (L.DecorBucket, 2), (L.DecorSmallCrates, 2)],
        [Chain, Hanging.Single(L.DecorLantern, 3), Hanging.Single(L.DecorCobwebHanging, 1)],
        [(L.DecorShield, 4), (L.DecorCrossedSwords, 3), (L.DecorWallVent, 2), (L.DecorNotice, 1)],
        0.14f, 0.1f, 0.03f, 0.4f);

    /// <summary>
    /// Left out of Dungeon, so no seed draws it; a map must name it. Banner takes 4 of the 8
    /// ceiling shares.
    /// </summary>
    public static readonly DecorTheme Royal = new("royal",
        [(L.DecorCandles, 3), (L.DecorBust, 2), (L.DecorBrazier, 2), (L.DecorUrn, 2), (L.DecorFlowers, 2), (L.DecorBookshelf, 1), (L.DecorWeaponRack, 1)],
        [Banner, Hanging.Single(L.DecorLantern, 2), Hanging.Single(L.DecorBunting, 2)],
        [(L.DecorArchedWindow, 4), (L.DecorShield, 3), (L.DecorCrossedSwords, 2), (L.DecorWallCandle, 3)],
        0.1f, 0.22f, 0.05f, 0.4f);

    /// <summary>
    /// Outdoors, under the open sky: nothing is hung where no wall stands behind, so no torches or
    /// wall pieces; the camp's lanterns stand on posts and its goods on the ground (placed with the
    /// camp's map), and the ground between has tufts, flowers and odds and ends.
    /// </summary>
    public static readonly DecorTheme Camp = new("camp",
        [(L.DecorGrassTuft, 4), (L.DecorFlowers, 3), (L.DecorBucket, 1), (L.DecorSack, 1), (L.DecorSmallCrates, 1)],
        [Hanging.Single(L.DecorLantern, 3), Hanging.Single(L.DecorBunting, 3), Hanging.Single(L.DecorRootsShort, 2), Hanging.Single(L.DecorStalactiteSmall, 2)],
        [], 0.2f, 0.12f, 0f, 0f);

    /// <summary>The themes a dungeon map may draw.</summary>
    public static readonly IReadOnlyList<DecorTheme> Dungeon = [Crypt, Storeroom, Cavern, Prison, Ruin, Armoury];
}
