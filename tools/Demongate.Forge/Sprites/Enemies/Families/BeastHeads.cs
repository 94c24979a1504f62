using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Enemies.Families;

/// <summary>
/// Fur and hide of the wolf kind, which the worg, the wolfman and the hellhound share: grey-brown
/// in the first dungeons, scorched black with embers in the deep ones.
/// </summary>
public static class BeastHeads
{
    public static readonly Material Fur = Material.Of("#1e1a1a", "#463c38", "#6a5c52", "#90806e", "#b4a48e");
    public static readonly Material DarkFur = Material.Of("#161212", "#322a28", "#4c403c", "#665852", "#84746a");
    public static readonly Material Fang = Material.Of("#3a3428", "#8a8270", "#c8c0a8", "#ece6d4", "#ffffff");

    /// <summary>A wolf's head in profile facing right, upright on a man's neck: pricked ear, long muzzle, bared fangs.</summary>
    public static readonly Stamp WolfmanFace = new(
    [
        "..h..........",
        "..hh.........",
        "..hsh........",
        ".ssssss......",
        ".sssssssss...",
        ".ssssVv#ssss.",
        ".ssssssssssss#",
        ".sssssssssss..",
        ".ssss#w#w#w...",
        ".ssssssssss...",
        "..ssssss......",
        "..ssss........",
    ], StandardInk.Legend, 3, 11);
}
