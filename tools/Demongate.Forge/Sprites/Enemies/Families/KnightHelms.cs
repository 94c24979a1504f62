using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Hero;

namespace Demongate.Forge.Sprites.Enemies.Families;

/// <summary>
/// The helms of the dark king's soldiers, on the hero's face grid so they sit on a man's face: the
/// royal kettle helm with its plume, the doom knight's horned great helm with a burning slit, the
/// dragon guard's crested helm with a snouted visor.
/// </summary>
public static class KnightHelms
{
    public static readonly Stamp Royal = HeroHeads.Head(
        ".aaa........",
        "aAaaa.......",
        ".aaammmm....",
        "...mMMmmm...",
        "..mMmmmmmm..",
        ".nnnnnnnnnnnn",
        "..hhh.......",
        "..hhh....n..",
        "..hh.....n..",
        "..hg........");

    public static readonly Stamp Doom = HeroHeads.Head(
        "m.........m.",
        "mm.mmmmm.mm.",
        ".mmmMMmmmmm.",
        "..mMmmmmmmmm",
        "..mmmmmmmmmm",
        "..mmmmmmmmmm",
        "..mmmmmvvVVm",
        "..mmmmmmmmmm",
        "..mmmmmm#m#m",
        "..mmmmmmmmm.",
        "..mmmmmmmm..",
        "...nnnnnn...");

    public static readonly Stamp Dragon = HeroHeads.Head(
        "aa..........",
        "aAa.mmmmm...",
        ".aaamMMmmmm.",
        "..aamMmmmmmm",
        "..ammmmmmmmmmm",
        "..ammmmvVmmmmMm",
        "..ammmmmmm#m#m",
        "..mmmmmmmm....",
        "..mmmmmmmm....",
        "...mmmmmmt....",
        "....tttt......");

    /// <summary>The soldier's open sallet: a brim over the eyes and a guard down the cheek.</summary>
    public static readonly Stamp Sallet = HeroHeads.Head(
        "............",
        "....mmmmm...",
        "...mMMmmmm..",
        "..mMmmmmmmm.",
        ".mmmmmmmmmmmm",
        ".nnnnnnnnnnnn",
        ".mmmmm......",
        ".mmmmm......",
        ".mmmm.......",
        "..mm........",
        "..mn........");
}
