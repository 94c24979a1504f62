/*
 * Holds the marker pictures as rows of letters, which MarkerCatalogue hands out and
 * MarkerPainter.DrawIcon turns into pixels. Each letter becomes a 2 × 2 block, so a picture covers
 * 24 × 20 pixels, and a dot paints nothing and lets the dark plate show through. A new letter also
 * needs a colour in MarkerPainter.IconColours, or drawing the icon throws. The arrays are shared,
 * not copied, so changing an element at run time would change every marker that uses that picture.
 */
namespace Demongate.Forge.Tiles.Markers;

/// <summary>
/// The marker pictures, 12 × 10, drawn at twice size. Letters: # the family colour, w white,
/// g grey, y gold, b brown, r red, c sky, e green.
/// </summary>
public static class MarkerIcons
{
    public static readonly string[] Gate =
    [
        "....####....",
        "..##wwww##..",
        ".#ww....ww#.",
        ".#w..##..w#.",
        "#w..#..#..w#",
        "#w..#..#..w#",
        "#w...##...w#",
        "#w........w#",
        "#w........w#",
        "############",
    ];

    /// <summary>
    /// Shared by the numbered starts and the fixed one, which differ only in their badge. The badge
    /// covers the top-right corner down to the third row, so the cloth stops short of the right
    /// edge and loses only its tip.
    /// </summary>
    public static readonly string[] Flag =
    [
        ".w..........",
        ".w########..",
        ".w#########.",
        ".w########..",
        ".w#######...",
        ".w..........",
        ".w..........",
        ".w..........",
        ".w..........",
        "www.........",
    ];

    /// <summary>
    /// The eyes are '#', so they take the family colour. CrownedSkull reuses the rows from index 2
    /// down, so a change there alters both pictures.
    /// </summary>
    public static readonly string[] Skull =
    [
        "...wwwwww...",
        "..wwwwwwww..",
        ".wwwwwwwwww.",
        ".ww##ww##ww.",
        ".ww##ww##ww.",
        ".wwwwwwwwww.",
        "..wwww.www..",
        "..wwwwwwww..",
        "...w.ww.w...",
        "...wwwwww...",
    ];

    /// <summary>
    /// Two crown rows replace the top two rows of Skull, and the other eight follow, which keeps
    /// the height at 10. Static fields are set in the order they are written, so Skull must stay
    /// above this one; otherwise it would still be null here.
    /// </summary>
    public static readonly string[] CrownedSkull =
    [
        ".y..y..y..y.",
        ".yyyyyyyyyy.",
        .. Skull[2..],
    ];

    public static readonly string[] Pot =
    [
        "...bbbbbb...",
        "....bbbb....",
        "...bbbbbb...",
        "..bbbbbbbb..",
        ".bbbbbbbbbb.",
        ".b########b.",
        ".bbbbbbbbbb.",
        "..bbbbbbbb..",
        "...bbbbbb...",
        "............",
    ];

    public static readonly string[] Chest =
    [
        "............",
        "..bbbbbbbb..",
        ".bbyyyyyybb.",
        ".bbbbbbbbbb.",
        ".yyyyyyyyyy.",
        ".bbbbyybbbb.",
        ".bbbbyybbbb.",
        ".bbbbbbbbbb.",
        ".bbbbbbbbbb.",
        ".yyyyyyyyyy.",
    ];

    /// <summary>
    /// The top two rows are empty and the third ends in dots, so the number badge in the top-right
    /// corner hides no part of the key.
    /// </summary>
    public static readonly string[] Key =
    [
        "............",
        "............",
        "..yyy.......",
        ".y...y......",
        ".y...yyyyyyy",
        ".y...y..y.y.",
        "..yyy...y.y.",
        "............",
        "............",
        "............",
    ];

    public static readonly string[] Spikes =
    [
        "............",
        "..w...w...w.",
        "..w...w...w.",
        ".www.www.www",
        ".www.www.www",
        "wwwwwwwwwwww",
        "wwwwwwwwwwww",
        "gggggggggggg",
        "gggggggggggg",
        "............",
    ];

    public static readonly string[] Book =
    [
        "............",
        ".rrrrrrrrr..",
        ".rwwwwwwwwr.",
        ".rwwyywwwwr.",
        ".rwwwwwwwwr.",
        ".rwwwyywwwr.",
        ".rwwwwwwwwr.",
        ".rrrrrrrrrr.",
        "..wwwwwwwww.",
        "............",
    ];

    public static readonly string[] Picture =
    [
        "gggggggggggg",
        "g..........g",
        "g..c.......g",
        "g.......w..g",
        "g......www.g",
        "g..e..wwwwwg",
        "g.eee.wwwwwg",
        "geeeeewwwwwg",
        "gggggggggggg",
        "............",
    ];

    public static readonly string[] CoinBag =
    [
        "....bbbb....",
        ".....bb.....",
        "....bbbb....",
        "...bbyybb...",
        "..bbybbbbb..",
        "..bbbyybbb..",
        "..bbbbbybb..",
        "..bbyyybbb..",
        "...bbbbbb...",
        "............",
    ];

    public static readonly string[] Tree =
    [
        "....eeee....",
        "..eeeeeeee..",
        ".eeeeeeeeee.",
        ".eeeeeeeeee.",
        "..eeeeeeee..",
        "....eeee....",
        ".....bb.....",
        ".....bb.....",
        ".....bb.....",
        "...bbbbbb...",
    ];

    public static readonly string[] HolySymbol =
    [
        "....yyyy....",
        "...y....y...",
        "....yyyy....",
        ".....ww.....",
        "...wwwwww...",
        ".....ww.....",
        ".....ww.....",
        ".....ww.....",
        ".....ww.....",
        "....wwww....",
    ];

    public static readonly string[] Signpost =
    [
        ".bbbbbbbbbb.",
        ".bwwwwwwwwb.",
        ".bwggggggwb.",
        ".bwwwwwwwwb.",
        ".bbbbbbbbbb.",
        ".....bb.....",
        ".....bb.....",
        ".....bb.....",
        ".....bb.....",
        "...eeeeee...",
    ];
}
