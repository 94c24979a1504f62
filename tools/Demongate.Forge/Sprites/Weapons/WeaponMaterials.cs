/*
 * Holds the weapons' own materials and the method that assigns materials to slots. Each material
 * lists five colours from darkest to lightest, with a surface pattern or the shiny flag where
 * wanted, and is a shared instance, so recolouring one changes every weapon that names it. Set
 * builds the table a weapon's parts are coloured from: blade, guard and grip are required, a
 * missing head takes the blade's material, and missing accent, trim and glow become ruby, gold and
 * HolyGlow.
 */
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;

namespace Demongate.Forge.Sprites.Weapons;

/// <summary>What the twenty weapons are made of, from rust and raw wood to runed steel and gold.</summary>
public static class WeaponMaterials
{
    public static readonly Material Rust = Material.Of("#2a1a16", "#5e4236", "#8a7062", "#b09a8a", "#d4c4b4", SurfacePattern.Rust);
    public static readonly Material Iron = Material.Of("#1a1618", "#3e383c", "#5e585c", "#807a7e", "#a8a2a4", shiny: true);
    /// <summary>
    /// As the grip of WAR HAMMER and DWARVEN HAMMER this colours the shaft as well, because Haft
    /// uses the Grip slot by default.
    /// </summary>
    public static readonly Material Wood = Material.Of("#2a180c", "#5a381e", "#7e542e", "#a27040", "#c08e58");
    public static readonly Material DarkWood = Material.Of("#1e120a", "#432a18", "#604026", "#7e5834", "#9c7448");
    public static readonly Material Stone = Material.Of("#222026", "#4a4650", "#6e6a74", "#928e96", "#b8b4ba");
    /// <summary>
    /// STONE HAMMER passes this as its guard too: it has no cross-guard, and its haft is built in
    /// the Guard slot.
    /// </summary>
    public static readonly Material Wrap = Material.Of("#1e140e", "#42281a", "#5e3c26", "#7c5636", "#9a7048", SurfacePattern.Weave);
    public static readonly Material Elven = Material.Of("#1e2a28", "#4a6660", "#7c9e94", "#b0d0c2", "#eefcf4", shiny: true);
    public static readonly Material ElvenGrip = Material.Of("#10201a", "#264a38", "#3a6a50", "#568a68", "#78aa86", SurfacePattern.Weave);
    public static readonly Material OrcIron = Material.Of("#161214", "#383034", "#54484e", "#74666c", "#988a8e", shiny: true);
    public static readonly Material Lacquer = Material.Of("#1a0c0c", "#3e1616", "#5e2222", "#803430", "#a04a40", SurfacePattern.Weave);
    public static readonly Material Radiant = Material.Of("#6a5418", "#b89a30", "#eed25a", "#fff0a0", "#ffffe8", shiny: true);
    public static readonly Material Ice = Material.Of("#14304a", "#2e6488", "#5aa0c8", "#9cd6f0", "#eafcff", shiny: true);
    public static readonly Material Emerald = Material.Of("#06281a", "#0e5a34", "#1e8a4c", "#4cc274", "#b0f4c0", shiny: true);
    public static readonly Material Glass = Material.Of("#2e4650", "#6a8e9a", "#a8ccd6", "#d8f2f8", "#ffffff", shiny: true);
    public static readonly Material RunedSteel = Material.Of("#141420", "#34344a", "#545470", "#7c7c9a", "#b0b0cc", shiny: true);
    public static readonly Material WhiteLeather = Material.Of("#3a3440", "#7a7484", "#a8a2b0", "#ccc8d2", "#ecebf0", SurfacePattern.Weave);
    /// <summary>
    /// Fills the Glow slot of ROYAL CRUSHER, so its two side studs are blue while the middle gem
    /// keeps the ruby accent.
    /// </summary>
    public static readonly Material Sapphire = Material.Of("#0a1440", "#18308a", "#2c54c8", "#6a90f0", "#c0d4ff", shiny: true);
    /// <summary>
    /// SWORD OF LIGHT gets this for the stone in its cross-guard by leaving glow out of Set. It
    /// brings no halo, which depends on WeaponArt.Glow.
    /// </summary>
    public static readonly Material HolyGlow = Material.Of("#806020", "#c0a040", "#f0d870", "#fff4b0", "#ffffff", shiny: true);
    public static readonly Material FrostGlow = Material.Of("#30607a", "#5aa0c0", "#90d8f0", "#c8f4ff", "#ffffff", shiny: true);
    public static readonly Material DoomGlow = Material.Of("#5a0a0a", "#a01818", "#e83820", "#ff8040", "#ffe0a0", shiny: true);
    /// <summary>
    /// Colours the marks Runes sets down BLADE OF SLAYING, which carry a Shade of 2.
    /// </summary>
    public static readonly Material SlayingGlow = Material.Of("#3a0a4a", "#7a1c9a", "#b84ae0", "#e08cff", "#fbe0ff", shiny: true);

    /// <summary>A weapon's slots; parts that a weapon lacks are never asked for.</summary>
    public static MaterialSet Set(Material blade, Material guard, Material grip, Material? head = null, Material? accent = null, Material? trim = null, Material? glow = null) =>
        new(Palettes.Ink, new Dictionary<MaterialSlot, Material>
        {
            [MaterialSlot.Blade] = blade,
            [MaterialSlot.Guard] = guard,
            [MaterialSlot.Grip] = grip,
            [MaterialSlot.Head] = head ?? blade,
            [MaterialSlot.Accent] = accent ?? Palettes.Ruby,
            [MaterialSlot.Trim] = trim ?? Palettes.Gold,
            [MaterialSlot.Glow] = glow ?? HolyGlow,
        });
}
