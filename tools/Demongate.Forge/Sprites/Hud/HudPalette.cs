using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;

namespace Demongate.Forge.Sprites.Hud;

/// <summary>The interface's colours: gilt rims, dark wood panels and the light parchment of icons, darkest first.</summary>
public static class HudPalette
{
    public static readonly Rgba Ink = Palettes.Ink;

    public static readonly Ramp Gilt = Palettes.Gold.Ramp;

    /// <summary>Dark stained wood for window panels.</summary>
    public static readonly Ramp Panel = Ramp.Of("#120a0c", "#1c1014", "#26161a", "#311d20", "#3d2527");

    /// <summary>The see-through dark behind banners, hints and the empty part of bars.</summary>
    public static readonly Rgba Smoke = Rgba.Hex("#0c0812") with { A = 176 };

    public static readonly Ramp Parchment = Ramp.Of("#5a4630", "#8e7652", "#bca47a", "#e0cc9e", "#f6ecc8");

    public static readonly Ramp ButtonFace = Ramp.Of("#220e0a", "#3a1a12", "#522618", "#6c3420", "#88462a");

    /// <summary>The on-screen controls are white and grey only: the game tints them by state.</summary>
    public static readonly Ramp Thumb = Ramp.Of("#4a4a56", "#7c7c88", "#a4a4ae", "#d2d2d8", "#ffffff");
}
