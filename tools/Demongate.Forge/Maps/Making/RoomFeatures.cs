/*
 * Holds the furniture sketches as text and derives a left-to-right flipped copy of each one. Every
 * entry passes through the RoomFeature constructor when the class is initialised, so uneven rows,
 * an unknown letter or an unpaired slope throws on first use of the class instead of when the
 * piece is drawn. Flipped copies keep their weight, and symmetric pieces are doubled too, so the
 * proportions between pieces stay the same.
 */
namespace Demongate.Forge.Maps.Making;

/// <summary>
/// The furniture rooms are dressed with, each drawn as it stands on a floor (the bottom row is the
/// row the hero walks in). Every piece is used either way round.
/// </summary>
public static class RoomFeatures
{
    /// <summary>
    /// Must stay declared above BothWays: static initialisers run in textual order, and BothWays
    /// would otherwise read null here. In verbatim strings each backslash is one character, so the
    /// barrow's two make the two-cell falling slope RequirePairs demands.
    /// </summary>
    public static readonly IReadOnlyList<RoomFeature> Library =
    [
        new("pillar stumps", 3,
        [
            @".I.....I.",
            @"*I..e..I*",
        ]),
        new("colonnade", 2,
        [
            @"I...I...I",
            @"I.*.I.e.I",
        ]),
        new("spike pit", 3,
        [
            @"#^^^^^#",
        ]),
        new("spike trap", 2,
        [
            @"#^^^#",
        ]),
        new("spiked floor", 2,
        [
            @"^^^^",
        ]),
        new("twin spike pits", 1,
        [
            @"#^^^#^^^#",
        ]),
        new("spiked trench", 2,
        [
            @"#-------#",
            @"#.......#",
            @"#^^^^^^^#",
        ]),
        new("dais", 3,
        [
            @"..*.*..",
            @".#####.",
        ]),
        new("barrow", 2,
        [
            @"...*...",
            @".//#\\.",
        ]),
        new("rubble stair", 2,
        [
            @".....*.",
            @".....##",
            @"...####",
            @".######",
        ]),
        new("outcrop", 2,
        [
            @"...*..",
            @"..##..",
            @".####.",
        ]),
        new("ledge", 4,
        [
            @".*...",
            @".---.",
            @".....",
            @"..e..",
        ]),
        new("two ledges", 2,
        [
            @".....*...",
            @"....---..",
            @".........",
            @".*.......",
            @".---.....",
            @".........",
            @"......e..",
        ]),
        new("gallery", 2,
        [
            @"..*....*..",
            @"----------",
            @"..........",
            @"....e.....",
        ]),
    ];

    /// <summary>Every piece both ways round.</summary>
    public static IReadOnlyList<RoomFeature> BothWays { get; } = [.. Library.SelectMany(feature => new[] { feature, feature.Mirrored() })];
}
