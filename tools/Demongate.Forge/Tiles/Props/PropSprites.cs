/*
 * Holds pixel pictures as rows of text, top row first, one character per pixel. A SpriteGrid built
 * from an array and a theme draws it at a given position, so the colours depend on the theme and
 * not on the picture.
 */
namespace Demongate.Forge.Tiles.Props;

/// <summary>Small pictures drawn by hand, in the letters of <see cref="SpriteGrid"/>.</summary>
public static class PropSprites
{
    /// <summary>
    /// Ten by nine; the hanging cage places it to end just above its floor, so a taller skull would
    /// run into that.
    /// </summary>
    public static readonly string[] Skull =
    [
        "..oooooo..",
        ".occcccbo.",
        "occcccccbo",
        "ocooccoobo",
        "ocooccoobo",
        "occcocccbo",
        ".occcccbo.",
        "..ocococo.",
        "...ooooo..",
    ];

    public static readonly string[] SkullSide =
    [
        "..ooooo..",
        ".occcccoo",
        "occcccccbo",
        "occcooccbo",
        "occcooccbo",
        ".occcccbbo",
        ".obccbcbo.",
        "..ococooo.",
        "...ooo....",
    ];

    public static readonly string[] Rat =
    [
        "....oo.........",
        "...obbo..ooo...",
        "..obbbboobbbo..",
        ".obobbbbbbbbbo.",
        "obbbbbbbbbbbbo.",
        ".ooobbbbbbbbboo",
        "...oboooobbo.bo",
        "...oo...oo....o",
    ];

    /// <summary>
    /// Ten by seven. The hanging spider sets its eyes separately, on the fourth row, so they must
    /// be moved if the rows change.
    /// </summary>
    public static readonly string[] Spider =
    [
        "o..o..o..o",
        ".o.o..o.o.",
        "..oommoo..",
        "oooommoooo",
        "..ommmmo..",
        ".o.ommo.o.",
        "o..o..o..o",
    ];

    /// <summary>
    /// Sixteen by eighteen, with the legs reaching out to the right and down.
    /// </summary>
    public static readonly string[] SeatedSkeleton =
    [
        "....oooooo......",
        "...occcccbo.....",
        "...ocoocoobo....",
        "...occcocbbo....",
        "....ocococo.....",
        ".....obbo.......",
        "...oobccbo......",
        "..obcoccocbo....",
        "..ocobccbobo....",
        "..obcoccocbo....",
        "..oboobboobo....",
        "...o.obbo.o.....",
        "...obboccbbbbo..",
        "...ocbbbbccccco.",
        "....oooooooobo..",
        "...........obo..",
        "...........occo.",
        "...........oooo.",
    ];
}
