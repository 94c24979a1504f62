using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Enemies.Families;

/// <summary>Heads of the wolf kind on all fours, in profile facing right, anchored where the neck meets the skull.</summary>
public static class HoundHeads
{
    public static readonly Stamp Worg = new(
    [
        "..h..........",
        "..hh.........",
        ".shhs........",
        ".ssssssss....",
        ".sssssVv#ss..",
        ".ssssssssssss#",
        ".sssssssssss..",
        "..sss#w#w#w...",
        "..sssssssss...",
        "...ssssss.....",
    ], StandardInk.Legend, 2, 6);

    public static readonly Stamp Hellhound = new(
    [
        "a.a...........",
        "aha...........",
        ".hhh..........",
        ".shhs.........",
        ".sssssssss....",
        ".sssssVVv#ss..",
        ".sssssssssssss#",
        ".ssssssssssss..",
        "..sss#w#w#w#w..",
        "..ssssssssss...",
        "...sssssss.....",
    ], StandardInk.Legend, 2, 7);
}
