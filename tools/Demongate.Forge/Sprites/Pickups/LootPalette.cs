using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Pickups;

/// <summary>The ramps of the breakables, darkest first; wood, iron and gilt come from the level objects' palette.</summary>
public static class LootPalette
{
    /// <summary>Crate boards: paler and greyer than the furniture wood, weathered pine.</summary>
    public static readonly Ramp Pine = Ramp.Of("#1e140c", "#38281a", "#554028", "#745a3a", "#94764c", "#b49462", "#ceb07e");

    public static readonly Ramp Terracotta = Ramp.Of("#220c08", "#431a10", "#6a2c18", "#904222", "#b45c30", "#d07c46", "#e8a064");

    public static readonly Ramp BlueGlaze = Ramp.Of("#0a1024", "#142246", "#1e3a6c", "#2c5690", "#4278b0", "#6aa0cc", "#a4cce6");

    public static readonly Ramp GreenGlaze = Ramp.Of("#0c1a12", "#163222", "#234c32", "#346a44", "#4c8a58", "#70aa72", "#a2cc96");

    /// <summary>Pale ochre paint of the vases' bands and of their painted figures.</summary>
    public static readonly Ramp Ochre = Ramp.Of("#2e2010", "#54401e", "#7e6430", "#a88a46", "#ceb066", "#eed896");

    /// <summary>Carved statue stone: a cool grey a little lighter than the walls, so statues stand out from them.</summary>
    public static readonly Ramp StatueStone = Ramp.Of("#16151c", "#2a2832", "#403d4a", "#585462", "#726e7c", "#8e8a98", "#aeaab6", "#cac6d0");

    public static readonly Ramp Moss = Ramp.Of("#101a0e", "#1e3018", "#2e4622", "#44602e", "#5e7c3c");

    public static readonly Ramp Bronze = Ramp.Of("#1e1006", "#3e2410", "#60381a", "#855226", "#a86e34", "#cc9048", "#ecbc70");

    public static readonly Ramp Silver = Ramp.Of("#18181e", "#34343e", "#54545e", "#787884", "#a0a0ac", "#c8c8d2", "#eeeef6");

    public static readonly Ramp DarkWood = Ramp.Of("#120a08", "#22140e", "#341e14", "#4a2c1c", "#623c26", "#7c5032");

    public static readonly Ramp Wax = Ramp.Of("#4a3c30", "#7e6c58", "#aa9a80", "#d0c2a6", "#ece2c8", "#fcf6e6");

    public static readonly Ramp Sapphire = Ramp.Of("#08102e", "#12245a", "#1e3c90", "#3462c4", "#6a96ec", "#b4d0ff");

    public static readonly Ramp Ruby = Ramp.Of("#2e040e", "#5e0a1a", "#941428", "#c42838", "#ec5a58", "#ffa8a0");
}
