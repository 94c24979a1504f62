/*
 * Holds the hero's face and headgear as rows of letters, which Head turns into stamps with one
 * legend and one anchor. HumanoidRig.Body draws the face first and the headgear one layer above,
 * so a headgear cell hides the face cell at the same row and column, and dots leave it showing.
 * Positions count from the top left: blank rows at the top must stay, while unused rows at the
 * bottom can be left out.
 */
using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Hero;

/// <summary>
/// The hero's head in profile, facing right, drawn by hand in <see cref="StandardInk"/> letters:
/// the face, and over it his hair or a suit's helmet. Every stamp shares the face's grid and its
/// anchor on the neck, so any headgear fits the face; row 0 is for crests and horns.
/// </summary>
public static class HeroHeads
{
    /// <summary>
    /// The middle of the face's three neck cells, columns 5 to 7 of its last row.
    /// </summary>
    const int NeckColumn = 6;
    /// <summary>
    /// The face's twelfth and last row, counted from 0; moving it shifts every stamp together.
    /// </summary>
    const int NeckRow = 11;

    /// <summary>
    /// The eye is the w and e at columns 9 and 10 of row 6, the cells that open headgear must leave
    /// as dots.
    /// </summary>
    public static readonly Stamp Face = Head(
        "............",
        "............",
        "....ssssss..",
        "...ssssssss.",
        "..ssssssssss",
        "..ssssssssss",
        "..sssssssweS",
        "..sssxxsssss",
        "..sssxssssss",
        "...sssssssx.",
        "...sssssxx..",
        ".....sss....");

    /// <summary>
    /// Stops at row 10, so the neck below is the face's own.
    /// </summary>
    public static readonly Stamp Hair = Head(
        "............",
        "....hhhhh...",
        "...hhHHhhhh.",
        "..hhHhhhhhhh",
        ".hhHhhhhhhhh",
        ".hhhhhhg....",
        ".hhhhg......",
        ".hhhh.......",
        ".hhh........",
        "..hh........",
        "..hg........");

    /// <summary>A red cloth band round the hair, the tails of its knot flying behind.</summary>
    public static readonly Stamp Headband = Head(
        "............",
        "....hhhhh...",
        "...hhHHhhhh.",
        "..hhHhhhhhhh",
        "Aaaaaaaaaaaa",
        "aahhhhhhg...",
        ".ahhhg......",
        ".hhhh.......",
        ".hhh........",
        "..hh........",
        "..hg........");

    /// <summary>
    /// The n row runs a cell past the face as a peak, and the m cells under it form a flap over the
    /// ear.
    /// </summary>
    public static readonly Stamp LeatherCap = Head(
        "............",
        "....mmmmm...",
        "...mmMMmmmm.",
        "..mmMmmmmmmm",
        ".mmmmmmmmmmm",
        ".nnnnnnnnnnnn",
        ".hhhmmm.....",
        ".hhhmmm.....",
        "..hhmm......",
        "..hh........",
        "..hg........");

    /// <summary>
    /// Covers the neck on row 11, unlike the hair, but stays behind column 8 on rows 5 to 9 to
    /// frame the face.
    /// </summary>
    public static readonly Stamp Coif = Head(
        "............",
        "....mmmmm...",
        "...mmmmmmmm.",
        "..mmmmmmmmmm",
        ".mmmmmmmmmmm",
        ".mmmmmmm....",
        ".mmmmmmm....",
        ".mmmmmmm....",
        ".mmmmmmm....",
        ".mmmmmmm....",
        ".mmmmmmmm...",
        "..mmmmmmm...");

    /// <summary>
    /// The single n at column 11 on rows 6 and 7 is the nose guard, just in front of the eye.
    /// </summary>
    public static readonly Stamp NasalHelm = Head(
        ".....mm.....",
        "....mmmmm...",
        "...mMMmmmmm.",
        "..mMmmmmmmmm",
        ".mmmmmmmmmmm",
        ".nnnnnnnnnnnn",
        ".hhhh......n",
        ".hhh.......n",
        ".hh.........",
        "..hg........");

    /// <summary>
    /// The a cells are the crest, falling behind the helmet to row 4; rows 6 and 7 end at column 8,
    /// so the eye shows.
    /// </summary>
    public static readonly Stamp CrestedHelm = Head(
        "..aaaaaa....",
        ".aAAaaaammm.",
        "aaAmmMMmmmm.",
        "aa.mMmmmmmmm",
        "a.mmmmmmmmmm",
        "..mmmmmmmmmm",
        "..mmmmmmm...",
        "..mmmmmmm...",
        "..mmmmmmmm..",
        "..mmmmmmmmm.",
        "...mmmmmmm..",
        "....mmmm....");

    /// <summary>
    /// Hides every face cell; the # slit on row 6 lies where the eye would be, above a cross
    /// centred on column 10.
    /// </summary>
    public static readonly Stamp GreatHelm = Head(
        "............",
        "..mmmmmmmmm.",
        "..mMMMmmmmmm",
        "..mMmmmmmmmm",
        "..mmmmmmmmmm",
        "..mmmmmmmmmm",
        "..mmmmmm####",
        "..mmmmmmmmam",
        "..mmmmmmmaaa",
        "..mmmmmmmmam",
        "..mmmmmmmmm.",
        "...nnnnnnn..");

    /// <summary>
    /// Also hides the whole face, so w and e are drawn again in the eye's own cells.
    /// </summary>
    public static readonly Stamp SkullHelm = Head(
        "mm..........",
        ".mm..mmmmm..",
        "..mmmMMmmmm.",
        "..mmMmmmmmmm",
        "..mmmmmmmmmm",
        "..mmmmmmmmmm",
        "..mmmmmm#wem",
        "..mmmmmmmm#m",
        "..mmmmmmmmmm",
        "..mmmmmm#m#m",
        "...mmmmmmmm.",
        "....mmmmm...");

    /// <summary>
    /// A closed helmet too: the v and V cells on row 6 run across the eye's place as a lit slit.
    /// </summary>
    public static readonly Stamp DoomHelm = Head(
        "....m..m....",
        "....mmmmmm..",
        "...mMMmmmmm.",
        "..mMmmmmmmmm",
        "..mmmmmmmmmm",
        "..mmmmmmmmmm",
        "..mmmmmvvvVV",
        "..mmmmmmmmmm",
        "..mmmmmmm#m#",
        "..mmmmmmmmm.",
        "..mmmmmmmm..",
        "...nnnnnn...");

    /// <summary>
    /// The a cells form a fin down the back; rows 4 and 5 jut past the brow, and the rows below
    /// draw back to bare the eye.
    /// </summary>
    public static readonly Stamp DragonHelm = Head(
        ".aa.........",
        "aAaa.mmmmm..",
        ".aaamMmmmmm.",
        "..aamMmmmmmm",
        ".ammmmmmmmmmm",
        ".ammmmmmmmmmMm",
        ".ammmmmm......",
        ".ammmmmm......",
        "..mmmmmmm.....",
        "..mmmmmmm.....",
        "...mmmmmm.....",
        "....mmmm......");

    /// <summary>
    /// The crown fills rows 0 to 2, its four points using the crest row, and from row 5 the helmet
    /// opens in front of the eye.
    /// </summary>
    public static readonly Stamp CrownHelm = Head(
        "...t.t.t.t..",
        "...tatttatt.",
        "...tttttttt.",
        "..mmMMmmmmmm",
        "..mMmmmmmmmm",
        "..mmmmmmm...",
        "..mmmmmm....",
        "..mmmmmm....",
        "..mmmmmm....",
        "..tmmmmm....",
        "...tmmmmm...",
        "....ttt.....");

    /// <summary>A stamp on the face's grid, anchored on its neck: rows below the neck hang over the chest.</summary>
    public static Stamp Head(params string[] rows) => new(rows, StandardInk.Legend, NeckColumn, NeckRow);
}
