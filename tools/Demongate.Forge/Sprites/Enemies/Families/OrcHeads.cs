using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Enemies.Families;

/// <summary>
/// The orc tribe's heads, in profile facing right: a jutting jaw with an upturned tusk, a heavy
/// brow over one small glowing eye, a swept-back ear; and the yellow-green hide they share.
/// </summary>
public static class OrcHeads
{
    public static readonly Material Green = Material.Of("#1c2412", "#3e5424", "#627a34", "#88a04a", "#b2c46a");
    public static readonly Material BlackHair = Material.Of("#0e0a0c", "#2a2024", "#40343a", "#5a4c52", "#786870");

    public static readonly Stamp Face = Head(
        ".............",
        "....sssss....",
        "...sssssss...",
        "..sssssssss..",
        "xssssssssssS.",
        "xxsssxxxxxxx.",
        ".xssssssVv#s.",
        "..ssssssssss.",
        "..sssssssxsss",
        "..sssssw#www.",
        "..ssssssssss.",
        "...sssssss...",
        "....sssss....");

    public static readonly Stamp Topknot = Head(
        "..hh.........",
        ".hHhhh.......",
        "..ghhhh......",
        "...gg........");

    /// <summary>A stamp on the orc face's grid, anchored on its neck.</summary>
    public static Stamp Head(params string[] rows) => new(rows, StandardInk.Legend, 5, 12);
}
