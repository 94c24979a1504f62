using Demongate.Forge.Painting;
using Demongate.Forge.Tiles;
using Demongate.World;
using T = Demongate.World.TerrainTiles;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Turns a blueprint into tiles: rock gets its autotile piece (rims where it meets air, plain fill
/// under slopes), with top, bottom, wall and fill variants mixed in by a per-cell hash; slopes get
/// their pairs, platforms their ends (a lone plank hangs, a span between walls is a bridge), pillars
/// their top, shaft and base. Secret passages are open in the terrain and drawn as rock on the object
/// layer, their cover.
/// </summary>
public static class TileFinisher
{
    const float TopVariantShare = 0.3f;
    const float BottomVariantShare = 0.3f;
    const float WallVariantShare = 0.22f;
    const float WeatheredShare = 0.35f;
    const float CarvedShare = 0.02f;
    const float BigBlockShare = 0.1f;
    const float SlopeVariantShare = 0.3f;

    static readonly int[] Carved = [T.SolidGrate, T.SolidCarved, T.SolidSkullInlay, T.SolidVent];

    public static LevelMap Finish(Blueprint blueprint, ulong seed)
    {
        var map = new LevelMap(blueprint.Width, blueprint.Height);
        var bigBlocks = BigBlocks(blueprint, seed);
        for (var y = 0; y < blueprint.Height; y++)
            for (var x = 0; x < blueprint.Width; x++)
            {
                var id = bigBlocks.GetValueOrDefault((x, y), TerrainId(blueprint, x, y, seed));
                map.SetTerrain(x, y, (uint)id);
                var cover = blueprint.IsSecret(x, y) ? SolidId(blueprint, x, y, seed) : 0;
                map.SetObject(x, y, (uint)(blueprint.Marker(x, y) is var marker and not 0 ? marker : cover));
            }
        return map;
    }

    static int TerrainId(Blueprint blueprint, int x, int y, ulong seed) => blueprint[x, y] switch
    {
        Ground.Solid => blueprint.IsSlope(x, y - 1) ? T.SolidCentre : SolidId(blueprint, x, y, seed),
        Ground.Pillar => (blueprint[x, y - 1] == Ground.Pillar, blueprint[x, y + 1] == Ground.Pillar) switch
        {
            (false, true) => T.PillarTop,
            (true, false) => T.PillarBase,
            _ => T.PillarShaft,
        },
        Ground.Platform => PlatformId(blueprint, x, y),
        Ground.RisingLower => Roll(seed, x, y, 3) < SlopeVariantShare ? Pick(T.SlopeRisingLowerVariants, seed, x, y) : T.SlopeRisingLower,
        Ground.RisingUpper => T.SlopeRisingUpper,
        Ground.FallingUpper => T.SlopeFallingUpper,
        Ground.FallingLower => T.SlopeFallingLower,
        _ => 0,
    };

    /// <summary>
    /// The autotile piece of a rock cell, sometimes swapped for one of its variants; secret cover keeps
    /// to ids the game reveals (1–32), so only top variants.
    /// </summary>
    static int SolidId(Blueprint blueprint, int x, int y, ulong seed)
    {
        var piece = AutotilePicker.PieceFor(blueprint.LooksSolid, x, y);
        var roll = Roll(seed, x, y, 1);
        if (blueprint.IsSecret(x, y)) return piece == T.SolidTop && roll < TopVariantShare ? Pick(T.SolidTopVariants, seed, x, y) : piece;
        return piece switch
        {
            T.SolidTop when roll < TopVariantShare => Pick(T.SolidTopVariants, seed, x, y),
            T.SolidBottom when roll < BottomVariantShare => Pick(T.SolidBottomVariants, seed, x, y),
            T.SolidLeft when roll < WallVariantShare => Pick(T.SolidLeftVariants, seed, x, y),
            T.SolidRight when roll < WallVariantShare => Pick(T.SolidRightVariants, seed, x, y),
            T.SolidCentre when roll < CarvedShare => Carved[(int)(Roll(seed, x, y, 2) * Carved.Length)],
            T.SolidCentre when roll < WeatheredShare => Pick(T.SolidWeatheredFills, seed, x, y),
            _ => piece,
        };
    }

    static int PlatformId(Blueprint blueprint, int x, int y)
    {
        var (first, last) = (x, x);
        while (blueprint[first - 1, y] == Ground.Platform) first--;
        while (blueprint[last + 1, y] == Ground.Platform) last++;
        if (first == last) return T.PlatformHanging;
        var bridge = blueprint.IsSolid(first - 1, y) && blueprint.IsSolid(last + 1, y);
        return x == first ? bridge ? T.BridgeLeft : T.PlatformLeft
            : x == last ? bridge ? T.BridgeRight : T.PlatformRight
            : bridge ? T.BridgeMiddle : T.PlatformMiddle;
    }

    /// <summary>Now and then a 2 × 2 block of deep rock becomes one big carved block.</summary>
    static Dictionary<(int, int), int> BigBlocks(Blueprint blueprint, ulong seed)
    {
        var blocks = new Dictionary<(int, int), int>();
        for (var y = 1; y + 2 < blueprint.Height; y += 2)
            for (var x = 1; x + 2 < blueprint.Width; x += 2)
            {
                if (Roll(seed, x, y, 4) >= BigBlockShare) continue;
                if (!Enumerable.Range(-1, 4).All(dy => Enumerable.Range(-1, 4).All(dx => blueprint.IsSolid(x + dx, y + dy) && !blueprint.IsSecret(x + dx, y + dy) && !blueprint.IsSlope(x + dx, y + dy - 1))))
                    continue;
                blocks[(x, y)] = T.BigBlockTopLeft;
                blocks[(x + 1, y)] = T.BigBlockTopRight;
                blocks[(x, y + 1)] = T.BigBlockBottomLeft;
                blocks[(x + 1, y + 1)] = T.BigBlockBottomRight;
            }
        return blocks;
    }

    static float Roll(ulong seed, int x, int y, int salt) => ForgeRandom.Unit(seed + (ulong)salt * 0x9E37_79B9UL, x, y);

    static int Pick(TileRange range, ulong seed, int x, int y) => range[(int)(Roll(seed, x, y, 5) * range.Count)];

    static int Pick(IReadOnlyList<int> ids, ulong seed, int x, int y) => ids[(int)(Roll(seed, x, y, 5) * ids.Count)];
}
