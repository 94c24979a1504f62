/*
 * Lists which surroundings each edged solid or slope tile is to be drawn with, as digit strings of
 * three rows of three. Pieces holds the base tiles and Variants holds groups of ids that reuse a
 * base string; All joins them into one sequence. That sequence is evaluated lazily, so each
 * enumeration builds its Neighbourhood values again.
 */
using Demongate.World;

namespace Demongate.Forge.Tiles;

/// <summary>The neighbourhood each rimmed solid or slope tile is drawn for.</summary>
public static class SolidPieces
{
    /// <summary>
    /// In the solid pieces 1 marks an open side and 2 stone, so a tile open only above has 1s in
    /// its first row. Strings used by both a base piece and its variants are constants, so an edit
    /// reaches both.
    /// </summary>
    const string Top = "111 222 222";
    const string Bottom = "222 222 111";
    const string Left = "122 122 122";
    const string Right = "221 221 221";
    const string RisingLower = "111 134 222";

    static readonly (int Id, string Around)[] Pieces =
    [
        (TerrainTiles.SolidTopLeft, "111 122 122"),
        (TerrainTiles.SolidTop, Top),
        (TerrainTiles.SolidTopRight, "111 221 221"),
        (TerrainTiles.SolidLeft, Left),
        (TerrainTiles.SolidCentre, "222 222 222"),
        (TerrainTiles.SolidRight, Right),
        (TerrainTiles.SolidBottomLeft, "122 122 111"),
        (TerrainTiles.SolidBottom, Bottom),
        (TerrainTiles.SolidBottomRight, "221 221 111"),
        (TerrainTiles.SolidInnerTopLeft, "122 222 222"),
        (TerrainTiles.SolidInnerTopRight, "221 222 222"),
        (TerrainTiles.SolidInnerBottomLeft, "222 222 122"),
        (TerrainTiles.SolidInnerBottomRight, "222 222 221"),
        (TerrainTiles.SlopeRisingLower, RisingLower),
        (TerrainTiles.SlopeRisingUpper, "111 342 222"),
        (TerrainTiles.SlopeFallingUpper, "111 256 222"),
        (TerrainTiles.SlopeFallingLower, "111 561 222"),
    ];

    /// <summary>
    /// A new variant group belongs here with its base piece's constant; All gives every id in the
    /// group that same string.
    /// </summary>
    static readonly (IEnumerable<int> Ids, string Around)[] Variants =
    [
        (TerrainTiles.SolidTopVariants.Ids, Top),
        (TerrainTiles.SolidBottomVariants.Ids, Bottom),
        (TerrainTiles.SolidLeftVariants.Ids, Left),
        (TerrainTiles.SolidRightVariants.Ids, Right),
        (TerrainTiles.SlopeRisingLowerVariants, RisingLower),
    ];

    /// <summary>Every rimmed id with its neighbourhood; variants share their base piece's.</summary>
    public static IEnumerable<(int Id, Neighbourhood Around)> All =>
        Pieces.Select(p => (p.Id, new Neighbourhood(p.Around)))
            .Concat(Variants.SelectMany(v => v.Ids.Select(id => (id, new Neighbourhood(v.Around)))));
}
