/*
 * Maps a decoration's id to the method that draws it. The constructor builds six prop painters
 * from one theme and stores their drawing methods as delegates, so nothing is drawn until Paint is
 * called. Paint looks up the id, runs the delegate and hands back the canvas it returns. A new
 * decoration therefore needs three things that agree: an id in the layout, a drawing method in one
 * of the prop classes, and an entry in the table here.
 */
using Demongate.Forge.Painting;
using L = Demongate.Forge.Tiles.TileLayout;

namespace Demongate.Forge.Tiles.Props;

/// <summary>The painter behind every decoration id of <see cref="TileLayout.Decorations"/>.</summary>
public sealed class DecorationPainter
{
    /// <summary>
    /// Keyed by decoration id. The delegates hold their prop painter, and so its theme, for as long
    /// as this object lives; the table is filled once in the constructor and only read afterwards.
    /// </summary>
    readonly Dictionary<int, Func<Canvas>> painters;

    public DecorationPainter(TileTheme theme)
    {
        // The six painters share one theme, so palette and seed agree across the whole set. They
        // stay reachable only through the delegates stored below.
        var light = new LightProps(theme);
        var hanging = new HangingProps(theme);
        var cave = new CaveProps(theme);
        var remains = new RemainsProps(theme);
        var furniture = new FurnitureProps(theme);
        var wall = new WallProps(theme);
        // Entries are written through the indexer, so a repeated id would not fail: the later line
        // would silently replace the earlier one. An id left out is not noticed here either, but
        // only when Paint is asked for it.
        painters = new()
        {
            [L.DecorTorch] = light.Torch,
            [L.DecorCandles] = light.Candles,
            [L.DecorSkull] = remains.Skull,
            [L.DecorChainLinks] = hanging.ChainLinks,
            [L.DecorChainHook] = hanging.ChainHook,
            [L.DecorShackles] = hanging.Shackles,
            [L.DecorBannerTop] = hanging.BannerTop,
            [L.DecorBannerMiddle] = hanging.BannerMiddle,
            [L.DecorBannerBottom] = hanging.BannerBottom,
            [L.DecorBarredWindow] = wall.BarredWindow,
            [L.DecorArchedWindow] = wall.ArchedWindow,
            [L.DecorVineTop] = hanging.VineTop,
            [L.DecorVineMiddle] = hanging.VineMiddle,
            [L.DecorVineEnd] = hanging.VineEnd,
            [L.DecorRootsLong] = hanging.RootsLong,
            [L.DecorRootsShort] = hanging.RootsShort,
            [L.DecorCobwebLeft] = hanging.CobwebLeft,
            [L.DecorCobwebRight] = hanging.CobwebRight,
            [L.DecorCobwebHanging] = hanging.CobwebHanging,
            [L.DecorBones] = remains.Bones,
            [L.DecorBonePile] = remains.BonePile,
            [L.DecorSkullPile] = remains.SkullPile,
            [L.DecorCrate] = furniture.Crate,
            [L.DecorSmallCrates] = furniture.SmallCrates,
            [L.DecorBarrel] = furniture.Barrel,
            [L.DecorSack] = furniture.Sack,
            [L.DecorUrn] = furniture.Urn,
            [L.DecorBrokenPot] = furniture.BrokenPot,
            [L.DecorMossTuft] = cave.MossTuft,
            [L.DecorGrassTuft] = cave.GrassTuft,
            [L.DecorStalactiteLarge] = cave.StalactiteLarge,
            [L.DecorStalactiteSmall] = cave.StalactiteSmall,
            [L.DecorStalactitePair] = cave.StalactitePair,
            [L.DecorStalagmiteLarge] = cave.StalagmiteLarge,
            [L.DecorStalagmiteSmall] = cave.StalagmiteSmall,
            [L.DecorBrokenPillar] = cave.BrokenPillar,
            [L.DecorFallenStones] = cave.FallenStones,
            [L.DecorPoster] = wall.Poster,
            [L.DecorNotice] = wall.Notice,
            [L.DecorMushrooms] = cave.Mushrooms,
            [L.DecorCrystals] = cave.Crystals,
            [L.DecorCeilingCrystals] = cave.CeilingCrystals,
            [L.DecorLantern] = light.Lantern,
            [L.DecorBrazier] = light.Brazier,
            [L.DecorWallCandle] = light.WallCandle,
            [L.DecorSeatedSkeleton] = remains.SeatedSkeleton,
            [L.DecorShield] = wall.Shield,
            [L.DecorCrossedSwords] = wall.CrossedSwords,
            [L.DecorBottleShelf] = furniture.BottleShelf,
            [L.DecorBookshelf] = furniture.Bookshelf,
            [L.DecorGravestone] = remains.Gravestone,
            [L.DecorRubble] = cave.Rubble,
            [L.DecorWallCrack] = wall.WallCrack,
            [L.DecorPuddle] = cave.Puddle,
            [L.DecorFlowers] = cave.Flowers,
            [L.DecorRibcage] = remains.Ribcage,
            [L.DecorAnvil] = furniture.Anvil,
            [L.DecorCauldron] = furniture.Cauldron,
            [L.DecorBust] = furniture.Bust,
            [L.DecorBunting] = hanging.Bunting,
            [L.DecorLanternPost] = light.LanternPost,
            [L.DecorIvy] = cave.Ivy,
            [L.DecorHangingCage] = hanging.HangingCage,
            [L.DecorSpider] = hanging.Spider,
            [L.DecorBoneWreath] = remains.BoneWreath,
            [L.DecorWallVent] = wall.WallVent,
            [L.DecorHangingPlant] = hanging.HangingPlant,
            [L.DecorWeaponRack] = furniture.WeaponRack,
            [L.DecorBucket] = furniture.Bucket,
            [L.DecorRat] = remains.Rat,
        };
    }

    /// <summary>
    /// Runs the drawing method again on every call, with no cache in between, so the canvas is
    /// drawn afresh each time. An id without an entry throws, with the id and name in the message,
    /// rather than yielding an empty tile that could go unnoticed.
    /// </summary>
    public Canvas Paint(Decoration decoration) =>
        painters.TryGetValue(decoration.Id, out var paint)
            ? paint()
            : throw new InvalidOperationException($"decoration {decoration.Id} ({decoration.Name}) has no painter");
}
