/*
 * Builds the shared colour ramps, each from five shades running dark to light, some with a surface
 * pattern or a shiny flag. Suits take a ramp by name, or get it through Plain, which maps body
 * slots to ramps and is the base their own materials are laid over. Static fields are set from top
 * to bottom, so a ramp that Plain reads must stay above it, or Plain would hold an unset value.
 */
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Figures;

/// <summary>
/// Ramps every figure and prop shares: skin, cloth, leather, metals and the outline ink. Every
/// shade keeps a strong red channel so a figure still reads when the game tints it pure red after a hit.
/// </summary>
public static class Palettes
{
    public static readonly Rgba Ink = Rgba.Hex("#140c12");

    /// <summary>
    /// Plain gives this ramp to Hand and Forearm as well as Skin, so a suit that covers only the
    /// forearms, as suit 1 does, still shows bare hands.
    /// </summary>
    public static readonly Material Skin = Material.Of("#4a2420", "#9a5640", "#c98462", "#e8b08a", "#f6d2ae");
    public static readonly Material Hair = Material.Of("#3a2414", "#6e4c26", "#9a7036", "#c09448", "#dcb868");
    public static readonly Material Eye = Material.Of("#0e0a14", "#221a2a", "#3a3048", "#6a5a7a", "#9a8aaa");
    public static readonly Material EyeWhite = Material.Of("#6a6470", "#9a96a0", "#c8c4c8", "#ece8e4", "#ffffff");
    public static readonly Material Linen = Material.Of("#3a2c20", "#6e5a42", "#9a8260", "#bea67e", "#d8c49c");
    /// <summary>
    /// Suits 0 to 4 name no Legs material and so rely on this ramp through Plain; a change here
    /// shows on all five.
    /// </summary>
    public static readonly Material Trousers = Material.Of("#2a2030", "#4e4058", "#6a5a74", "#88789a", "#a898b8");
    public static readonly Material BootLeather = Material.Of("#2a1812", "#53321f", "#744a2c", "#94643e", "#b08050");
    public static readonly Material BeltLeather = Material.Of("#24160e", "#4a3020", "#664430", "#86603e", "#a67c52");

    public static readonly Material Leather = Material.Of("#2e1a10", "#5a3420", "#7e4c2c", "#a06a3e", "#c08a56");
    public static readonly Material DarkLeather = Material.Of("#24140e", "#4a2a1a", "#6a3e26", "#8a5a3a", "#a8764e");
    public static readonly Material RedCloth = Material.Of("#3a1010", "#7a2020", "#a83428", "#cc5438", "#e87c52");
    /// <summary>
    /// The pattern is part of the ramp, so every slot given Chain gets the links without a call to
    /// With.
    /// </summary>
    public static readonly Material Chain = Material.Of("#1e2028", "#4a4e5a", "#7a7e8a", "#a6aab4", "#d0d4da", SurfacePattern.Chain);
    /// <summary>
    /// Left unpatterned so that one suit can use it both ways: suit 4 bands its Plate through With
    /// and keeps the forearms smooth.
    /// </summary>
    public static readonly Material Steel = Material.Of("#20222c", "#4e5262", "#7e8496", "#b2b8c6", "#eef2f8", shiny: true);
    public static readonly Material Bronze = Material.Of("#2e1a08", "#6a401a", "#9a6428", "#c89040", "#f4d080", shiny: true);
    public static readonly Material Gold = Material.Of("#3a2408", "#7a5214", "#b88428", "#e6b848", "#fff2a8", shiny: true);
    public static readonly Material WhiteCloth = Material.Of("#3a3844", "#8a8896", "#c4c2cc", "#e4e2ea", "#fcfcff");
    public static readonly Material Ivory = Material.Of("#3a3022", "#7a6a50", "#aa9a78", "#d2c6a4", "#f2ead2", shiny: true);
    /// <summary>
    /// Its lightest shade is far darker than Steel's, which keeps the suit sombre even where it
    /// shines.
    /// </summary>
    public static readonly Material DoomPlate = Material.Of("#140e16", "#3c2e40", "#5a4864", "#7e688c", "#aa90b8", shiny: true);
    public static readonly Material WineCloth = Material.Of("#2a0c10", "#5a1620", "#84202c", "#a8343a", "#c85450");
    public static readonly Material DragonScale = Material.Of("#1a2414", "#4a6434", "#6a8e40", "#90b454", "#c2dc7c", SurfacePattern.Scales);
    public static readonly Material DragonHide = Material.Of("#1c1c12", "#4a4a2c", "#646a3a", "#80884a", "#a2a866");
    public static readonly Material Fin = Material.Of("#3a1808", "#7a3010", "#b84e18", "#e07a28", "#ffb050");
    public static readonly Material RoyalPurple = Material.Of("#2a1238", "#54246c", "#7a3894", "#9c58b4", "#c084d4");
    public static readonly Material Ruby = Material.Of("#3a0614", "#7a1024", "#c01e34", "#f04a4a", "#ffa0a0", shiny: true);
    /// <summary>
    /// Suits 7 and 8 put this in the Glow slot, which Plain does not fill.
    /// </summary>
    public static readonly Material VisorGlow = Material.Of("#5a0a0a", "#a01818", "#e03020", "#ff7040", "#ffd080");

    /// <summary>What every suit starts from: skin, hair, linen, trousers and boots.</summary>
    public static readonly IReadOnlyDictionary<MaterialSlot, Material> Plain = new Dictionary<MaterialSlot, Material>
    {
        [MaterialSlot.Skin] = Skin,
        [MaterialSlot.Hand] = Skin,
        [MaterialSlot.Forearm] = Skin,
        [MaterialSlot.Hair] = Hair,
        [MaterialSlot.Eye] = Eye,
        [MaterialSlot.EyeWhite] = EyeWhite,
        [MaterialSlot.Tunic] = Linen,
        [MaterialSlot.Sleeve] = Linen,
        [MaterialSlot.Legs] = Trousers,
        [MaterialSlot.Boots] = BootLeather,
        [MaterialSlot.Belt] = BeltLeather,
    };
}
