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

    /// <summary>The rim of the button holding the keyboard's focus: gilt lit almost white.</summary>
    public static readonly Ramp FocusGilt = Ramp.Of("#5a3a10", "#b07a20", "#e8b840", "#ffe488", "#fffbe0");

    /// <summary>Cold iron for locked buttons, and the grey stone of their faces.</summary>
    public static readonly Ramp Iron = Ramp.Of("#1a1a20", "#34343e", "#50505c", "#6c6c78", "#8a8a96");

    public static readonly Ramp LockedFace = Ramp.Of("#16161a", "#222228", "#2e2e36", "#3a3a44", "#484852");

    /// <summary>The swirl of a portal, and of a boss's portal.</summary>
    public static readonly Ramp PortalSwirl = Ramp.Of("#140a2e", "#2c1a6a", "#4a38b4", "#7a78ee", "#c8d0ff");

    public static readonly Ramp BossSwirl = Ramp.Of("#2a0808", "#5c1010", "#a0201a", "#e05a2a", "#ffc070");

    /// <summary>Dried blood for the death menu's frame.</summary>
    public static readonly Ramp Blood = Ramp.Of("#140406", "#22080c", "#300c12", "#3e1218", "#501a20");

    /// <summary>The on-screen controls are white and grey only: the game tints them by state.</summary>
    public static readonly Ramp Thumb = Ramp.Of("#4a4a56", "#7c7c88", "#a4a4ae", "#d2d2d8", "#ffffff");
}
