using Demongate.Forge.Painting;
using L = Demongate.Forge.Tiles.TileLayout;
using T = Demongate.World.TerrainTiles;

namespace Demongate.Forge.Tiles;

/// <summary>
/// A small hand-arranged room built from one sheet's pieces, one screen (480 × 320) in size, so a
/// reviewer can see edges, corners, slopes, platforms and props fit together. '#' cells are solid
/// and get their piece from <see cref="AutotilePicker"/>, with some plain pieces swapped for variants.
/// </summary>
public static class DemoScene
{
    public const int Columns = 15;
    public const int Rows = 10;

    static readonly string[] Room =
    [
        "###############",
        "##W.l..sv..E###",
        "#...l...i...B##",
        "#...h...e...M.#",
        "#t..........N.#",
        "#.....<=>.....#",
        "#........c....#",
        "#.k.x.r/A##V\\g#",
        "###############",
        "###############",
    ];

    static readonly Dictionary<char, int> Legend = new()
    {
        ['/'] = T.SlopeRisingLower, ['A'] = T.SlopeRisingUpper, ['V'] = T.SlopeFallingUpper, ['\\'] = T.SlopeFallingLower,
        ['<'] = T.PlatformLeft, ['='] = T.PlatformMiddle, ['>'] = T.PlatformRight,
        ['W'] = L.DecorCobwebLeft, ['E'] = L.DecorCobwebRight, ['l'] = L.DecorChainLinks, ['h'] = L.DecorChainHook,
        ['s'] = L.DecorStalactiteLarge, ['v'] = L.DecorVineTop, ['i'] = L.DecorVineMiddle, ['e'] = L.DecorVineEnd,
        ['B'] = L.DecorBannerTop, ['M'] = L.DecorBannerMiddle, ['N'] = L.DecorBannerBottom,
        ['t'] = L.DecorTorch, ['c'] = L.DecorCandles, ['k'] = L.DecorSkull, ['x'] = L.DecorCrate,
        ['r'] = L.DecorBarrel, ['g'] = L.DecorGrassTuft,
    };

    /// <summary>The room drawn from <paramref name="sheet"/> over <paramref name="backdrop"/>'s top-left corner.</summary>
    public static Canvas Paint(Canvas sheet, Canvas backdrop, ulong seed) => Paint(sheet, backdrop, seed, Room);

    /// <summary>
    /// Any room of <see cref="Columns"/> × <see cref="Rows"/> cells in the same letters ('#' solid,
    /// the legend's pieces and props, anything else open), drawn the same way.
    /// </summary>
    public static Canvas Paint(Canvas sheet, Canvas backdrop, ulong seed, IReadOnlyList<string> room)
    {
        var scene = backdrop.Crop(0, 0, Columns * L.TileSize, Rows * L.TileSize);
        for (var y = 0; y < Rows; y++)
            for (var x = 0; x < Columns; x++)
            {
                var id = IdAt(room, x, y, seed);
                if (id == 0) continue;
                var (column, row) = L.CellOf(id);
                scene.Blit(sheet.Crop(column * L.TileSize, row * L.TileSize, L.TileSize, L.TileSize), x * L.TileSize, y * L.TileSize);
            }
        return scene;
    }

    static int IdAt(IReadOnlyList<string> room, int x, int y, ulong seed)
    {
        var cell = room[y][x];
        if (cell != '#') return Legend.GetValueOrDefault(cell);
        var piece = AutotilePicker.PieceFor((cx, cy) => IsSolid(room, cx, cy), x, y);
        var roll = ForgeRandom.Unit(seed, x, y);
        return piece switch
        {
            T.SolidCentre when roll < 0.45f => T.SolidWeatheredFills[(int)(roll * 100) % T.SolidWeatheredFills.Count],
            T.SolidTop when roll < 0.4f => T.SolidTopVariants[(int)(roll * 100) % T.SolidTopVariants.Count],
            T.SolidBottom when roll < 0.4f => T.SolidBottomVariants[(int)(roll * 100) % T.SolidBottomVariants.Count],
            _ => piece,
        };
    }

    /// <summary>Outside the room counts as solid; slopes count as solid ground for the cells around them.</summary>
    static bool IsSolid(IReadOnlyList<string> room, int x, int y) =>
        x < 0 || y < 0 || x >= Columns || y >= Rows || room[y][x] is '#' or '/' or 'A' or 'V' or '\\';
}
