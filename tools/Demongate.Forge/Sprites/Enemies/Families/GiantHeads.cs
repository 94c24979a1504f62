using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Enemies.Families;

/// <summary>
/// Heads of the giant folk, drawn small and painted at twice the size like the rest of them: the
/// ogre's lumpen face with a jaw like a shovel and tusks, and the cannon giant's, bald and scarred
/// over a braided beard. Both have the dusky hide of the deep halls.
/// </summary>
public static class GiantHeads
{
    public const int Enlargement = 2;

    public static readonly Material OgreHide = Material.Of("#24181c", "#4e343a", "#745058", "#9a7078", "#c09aa0");
    public static readonly Material GiantSkin = Material.Of("#2e1a14", "#5e3a2c", "#8a5a44", "#b27e60", "#d4a484");

    public static readonly Stamp Ogre = new Stamp(
    [
        "...sssss....",
        "..sssssss...",
        ".sssssssss..",
        "xsxxxxxxxx..",
        ".ssssVv#ss..",
        ".sssssssssx.",
        ".sssssssssss",
        "ssssw#w#ww..",
        "sssssssss...",
        ".ssssssss...",
        "..ssssss....",
    ], StandardInk.Legend, 4, 10).Enlarged(Enlargement);

    public static readonly Stamp Cannoneer = new Stamp(
    [
        "....ssss....",
        "...sssssS...",
        "..sssssssS..",
        "..sxxxxxxx..",
        "..sssVv#ss..",
        "..ssssssssx.",
        "..sssssssss.",
        "..shhhhhhh..",
        "..hhhHhhhh..",
        "...hhhhhh...",
        "....hhhh....",
        ".....hh.....",
    ], StandardInk.Legend, 5, 9).Enlarged(Enlargement);
}
