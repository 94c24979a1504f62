using Demongate.Forge.Painting;
using Demongate.World;
using L = Demongate.Forge.Tiles.TileLayout;
using T = Demongate.World.TerrainTiles;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Dresses a finished map with its theme's decorations, which are all passable: cobwebs in top
/// corners, chains, vines, banners and stalactites from ceilings (always leaving headroom under
/// them), torches at head height spaced along the walls, props on solid floors, and a chain up to
/// the rock from every hanging plank. Doorways, markers, the gate's space and secrets stay bare.
/// </summary>
public sealed class Decorator(Blueprint blueprint, LevelMap map, DecorTheme theme, ForgeRandom random)
{
    const float CobwebChance = 0.35f;
    const int TorchSpacing = 6;
    const int LongestPlankChain = 7;

    /// <summary>Open cells a hanging leaves below it, so it never hangs into the hero's head.</summary>
    const int HeadroomUnderHangings = 2;

    /// <summary>Pieces with a handedness or writing, and the parts of tall hangings, which must match the piece above.</summary>
    static readonly HashSet<int> Unflippable =
    [
        L.DecorCobwebLeft, L.DecorCobwebRight, L.DecorNotice, L.DecorPoster, L.DecorBookshelf, L.DecorBottleShelf,
        L.DecorBannerTop, L.DecorBannerMiddle, L.DecorBannerBottom, L.DecorVineTop, L.DecorVineMiddle, L.DecorVineEnd,
    ];

    public void Decorate()
    {
        HangPlankChains();
        for (var y = 0; y < blueprint.Height; y++)
            for (var x = 0; x < blueprint.Width; x++)
                DecorateCell(x, y);
    }

    void DecorateCell(int x, int y)
    {
        if (!IsFree(x, y)) return;
        var underCeiling = blueprint.IsSolid(x, y - 1) && !blueprint.IsSecret(x, y - 1);
        if (underCeiling && blueprint.IsSolid(x - 1, y) && random.Chance(CobwebChance)) Put(x, y, L.DecorCobwebLeft);
        else if (underCeiling && blueprint.IsSolid(x + 1, y) && random.Chance(CobwebChance)) Put(x, y, L.DecorCobwebRight);
        else if (underCeiling && random.Chance(theme.CeilingDensity)) Hang(x, y, random.PickWeighted(theme.Ceiling, h => h.Weight));
        else if (blueprint.IsOnSolidFloor(x, y) && !blueprint.IsSlope(x, y + 1) && random.Chance(theme.FloorDensity))
            Put(x, y, random.PickWeighted(theme.Floor, f => f.Weight).Id);
        else if (IsTorchHeight(x, y) && !TorchNear(x, y) && random.Chance(theme.TorchChance)) Put(x, y, L.DecorTorch);
        else if (IsInOpenSpace(x, y) && random.Chance(theme.WallDensity)) Put(x, y, random.PickWeighted(theme.Wall, w => w.Weight).Id);
    }

    void Hang(int x, int y, Hanging hanging)
    {
        var length = random.Between(hanging.MinLength, hanging.MaxLength);
        while (length > 0 && !Enumerable.Range(0, length + HeadroomUnderHangings).All(i => IsFree(x, y + i))) length--;
        if (length < hanging.MinLength) return;
        for (var i = 0; i < length; i++) Put(x, y + i, hanging.At(i, length));
    }

    void HangPlankChains()
    {
        for (var y = 0; y < blueprint.Height; y++)
            for (var x = 0; x < blueprint.Width; x++)
            {
                if (map.TerrainId(x, y) != T.PlatformHanging) continue;
                var top = y - 1;
                while (top >= 0 && IsFree(x, top)) top--;
                if (y - 1 - top > LongestPlankChain || !blueprint.IsSolid(x, top)) continue;
                for (var link = top + 1; link < y; link++) Put(x, link, L.DecorChainLinks);
            }
    }

    bool IsTorchHeight(int x, int y) => blueprint.IsOpen(x, y + 1) && blueprint.IsSolid(x, y + 2) && blueprint.IsOpen(x, y - 1);

    bool TorchNear(int x, int y)
    {
        for (var dx = -TorchSpacing; dx <= TorchSpacing; dx++)
            for (var dy = -1; dy <= 1; dy++)
                if (map.TerrainId(x + dx, y + dy) == L.DecorTorch) return true;
        return false;
    }

    bool IsInOpenSpace(int x, int y) =>
        blueprint.IsOpen(x, y - 1) && blueprint.IsOpen(x, y + 1) && blueprint.IsOpen(x - 1, y) && blueprint.IsOpen(x + 1, y);

    bool IsFree(int x, int y) =>
        blueprint.Contains(x, y) && blueprint.IsOpen(x, y) && !blueprint.IsBare(x, y) && !blueprint.IsSecret(x, y) && map.TerrainId(x, y) == 0;

    void Put(int x, int y, int id)
    {
        var flip = !Unflippable.Contains(id) && random.Chance(0.5f) ? TileGid.FlipHorizontal : 0;
        map.SetTerrain(x, y, (uint)id | flip);
    }
}
