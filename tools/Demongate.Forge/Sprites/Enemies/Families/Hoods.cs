using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Hero;

namespace Demongate.Forge.Sprites.Enemies.Families;

/// <summary>
/// Heads under cloth, on the hero's face grid: the executioner's black hood with its two eye holes,
/// the wizard's peaked hood over a long grey beard, the arch-mage's horned cowl over a burning gaze.
/// Each is the whole head, so they go over an empty face.
/// </summary>
public static class Hoods
{
    public static readonly Stamp Executioner = HeroHeads.Head(
        "....aaaa....",
        "...aaaaaa...",
        "..aaaAaaaa..",
        ".aaaAaaaaaa.",
        ".aaaaaaaaaaa",
        ".aaaaaa#w#aa",
        ".aaaaaaaaaaa",
        ".aaaaaaaaaa.",
        ".aaaaaaaaa..",
        "..aaaaaaa...",
        "..aaaaaaa...",
        ".aaaaaaaaa..",
        "aaaaaaaaaaa.");

    public static readonly Stamp Wizard = HeroHeads.Head(
        "uu..........",
        ".uuu........",
        "..uuuu......",
        "..uuuuuu....",
        "..uuUuuuuu..",
        ".uuUuuuuuuu.",
        ".uuuuussssS.",
        ".uuuusswess.",
        ".uuuussssss.",
        ".uuuhhhhhhh.",
        ".uuuhhHhhhhh",
        "..uuhhhhhhh.",
        "...uhhhhhh..",
        "....hhhhh...",
        "....hhhh....",
        ".....hh.....");

    public static readonly Stamp ArchMage = HeroHeads.Head(
        "t..........t",
        "tt..uuuu..tt",
        ".tuuuuuuuut.",
        "..uuUuuuuuu.",
        ".uuUuuuuuuu.",
        ".uuuuu#####.",
        ".uuuuu#vV##.",
        ".uuuuu#####.",
        ".uuuuuhhhhh.",
        ".uuuuhhHhhhh",
        "..uuuhhhhhh.",
        "..uuuuhhhh..",
        "...uuuhhh...",
        ".....hhh....",
        "......h.....");
}
