namespace Demongate.Forge.Tiles;

/// <summary>The neighbourhood each rimmed solid or slope tile is drawn for.</summary>
public static class SolidPieces
{
    const string Top = "111 222 222";
    const string Bottom = "222 222 111";
    const string Left = "122 122 122";
    const string Right = "221 221 221";
    const string RisingLower = "111 134 222";

    static readonly (int Id, string Around)[] Pieces =
    [
        (TileLayout.SolidTopLeft, "111 122 122"),
        (TileLayout.SolidTop, Top),
        (TileLayout.SolidTopRight, "111 221 221"),
        (TileLayout.SolidLeft, Left),
        (TileLayout.SolidCentre, "222 222 222"),
        (TileLayout.SolidRight, Right),
        (TileLayout.SolidBottomLeft, "122 122 111"),
        (TileLayout.SolidBottom, Bottom),
        (TileLayout.SolidBottomRight, "221 221 111"),
        (TileLayout.SolidInnerTopLeft, "122 222 222"),
        (TileLayout.SolidInnerTopRight, "221 222 222"),
        (TileLayout.SolidInnerBottomLeft, "222 222 122"),
        (TileLayout.SolidInnerBottomRight, "222 222 221"),
        (TileLayout.SlopeRisingLower, RisingLower),
        (TileLayout.SlopeRisingUpper, "111 342 222"),
        (TileLayout.SlopeFallingUpper, "111 256 222"),
        (TileLayout.SlopeFallingLower, "111 561 222"),
    ];

    static readonly (IEnumerable<int> Ids, string Around)[] Variants =
    [
        (TileLayout.SolidTopVariants.Ids, Top),
        (TileLayout.SolidBottomVariants.Ids, Bottom),
        (TileLayout.SolidLeftVariants.Ids, Left),
        (TileLayout.SolidRightVariants.Ids, Right),
        (TileLayout.SlopeRisingLowerVariants, RisingLower),
    ];

    /// <summary>Every rimmed id with its neighbourhood; variants share their base piece's.</summary>
    public static IEnumerable<(int Id, Neighbourhood Around)> All =>
        Pieces.Select(p => (p.Id, new Neighbourhood(p.Around)))
            .Concat(Variants.SelectMany(v => v.Ids.Select(id => (id, new Neighbourhood(v.Around)))));
}
