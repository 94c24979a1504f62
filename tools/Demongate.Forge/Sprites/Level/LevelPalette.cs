using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Level;

/// <summary>The ramps the level objects share, darkest first.</summary>
public static class LevelPalette
{
    /// <summary>The demon gate's stone: a dark, warm basalt that stands apart from every tile sheet's walls.</summary>
    public static readonly Ramp GateStone = Ramp.Of("#140a0e", "#231318", "#361e22", "#4c2c2e", "#663e3a", "#84564a", "#a27460");

    public static readonly Ramp Horn = Ramp.Of("#1c130e", "#33261a", "#4f3e2a", "#6e5a3e", "#928060", "#b8a784", "#dacfae");

    /// <summary>Fire in the eyes and runes, from the ember at the rim to the white-hot core.</summary>
    public static readonly Ramp Hellfire = Ramp.Of("#5a0808", "#a01810", "#e0401a", "#ff8a2a", "#ffc860", "#fff4c8");

    /// <summary>The dark beyond the doorway, with a red heart.</summary>
    public static readonly Ramp Void = Ramp.Of("#040206", "#0c0410", "#1a0818", "#2c0c20", "#461222", "#6a1a1e", "#962a18");

    public static readonly Ramp Iron = Ramp.Of("#121016", "#24222a", "#3a3842", "#565460", "#7a7884", "#a4a2ac");

    public static readonly Ramp Smoke = Ramp.Of("#1a1418", "#2e2628", "#463c3c", "#625654", "#82746e", "#a49488");

    /// <summary>King's Court's hall, a shade darker than its tiles so the walkable stone stays in front.</summary>
    public static readonly Ramp HallStone = Ramp.Of("#120e18", "#1a1522", "#231d2e", "#2e263a", "#3b3248", "#4b4058", "#5e526c");

    public static readonly Ramp HallGold = Ramp.Of("#2a1c0a", "#4e3610", "#7c5818", "#a87e24", "#d2a838", "#f0d470");

    public static readonly Ramp RoyalRed = Ramp.Of("#1e060c", "#380c16", "#561422", "#761e2c", "#9a2c36", "#be4a42");

    public static readonly Ramp RoyalBlue = Ramp.Of("#0c1028", "#141c40", "#1e2c5c", "#2c407c", "#40589c");

    /// <summary>Moonlit panes, cold against the warm hall.</summary>
    public static readonly Ramp Moonlight = Ramp.Of("#141a36", "#1e2a52", "#2c3e70", "#42588e", "#6a84b4", "#9ab2d8");

    public static readonly Ramp Wood = Ramp.Of("#1c100a", "#321e12", "#4c2e1a", "#6a4426", "#8c5e34", "#ae7c48");

    public static readonly Ramp Sailcloth = Ramp.Of("#3a3022", "#5e5038", "#867452", "#ae9c74", "#d2c29a", "#ece0bc");
}
