/*
 * Holds the fixed table of looks, one per dungeon set, and hands them out by set number counted
 * from 1. The table is built once, when the class is first used, and lookups return the shared
 * entry instead of making a new one. Materials written out here list five colours from darkest to
 * lightest, while those taken from the shared palettes change here whenever the palette does.
 */
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Weapons;

namespace Demongate.Forge.Sprites.Enemies;

/// <summary>
/// The five sets' looks: rust and hide in the first, iron and crimson in the second, blackened
/// steel and violet in the third, obsidian and embers in the fourth, hell-forged crimson and gold in
/// the fifth.
/// </summary>
public static class DungeonSetLooks
{
    /// <summary>
    /// Rows must stay in set order with no gaps, because the lookup goes by position and never
    /// reads a row's own set number: a row inserted at the front would shift every set's colours by
    /// one. Only the first set's armour and blade carry the rust pattern, and its armour, unlike
    /// the other armours, is not marked shiny.
    /// </summary>
    public static readonly IReadOnlyList<DungeonSetLook> All =
    [
        new(1,
            Armour: Material.Of("#2a1a16", "#5e4236", "#8a6656", "#ae8c76", "#cdb29a", SurfacePattern.Rust),
            Blade: Material.Of("#1e1614", "#463632", "#6e5a52", "#9a8478", "#d2c2b2", SurfacePattern.Rust, shiny: true),
            Cloth: Material.Of("#2e1812", "#5a2e20", "#7e4430", "#9e5e40", "#bc7c54"),
            Leather: Palettes.Leather,
            Trim: Palettes.Ivory,
            Glow: Material.Of("#5a4a08", "#a08a10", "#e0c820", "#fff060", "#fffcc0")),
        new(2,
            Armour: Material.Of("#1a1a22", "#3e4250", "#646a7c", "#9096a8", "#c4cad8", shiny: true),
            Blade: Palettes.Steel,
            Cloth: Material.Of("#3a0a0e", "#6e141c", "#9a2228", "#c23a36", "#e06048"),
            Leather: Palettes.DarkLeather,
            Trim: Palettes.Bronze,
            Glow: Material.Of("#5a2a06", "#a04e0c", "#e07a18", "#ffa840", "#ffe0a0")),
        new(3,
            Armour: Material.Of("#120e18", "#2e2838", "#4a4258", "#6c6280", "#9a8eb0", shiny: true),
            Blade: WeaponMaterials.RunedSteel,
            Cloth: Material.Of("#1e0c2a", "#3e1a56", "#5e2a7e", "#7e44a2", "#a068c4"),
            Leather: Material.Of("#1a1014", "#3a2228", "#54343a", "#704a50", "#8e6468"),
            Trim: Material.Of("#2a2c34", "#5e6270", "#9aa0ae", "#cdd2dc", "#f4f6fa", shiny: true),
            Glow: Material.Of("#4a0a3a", "#901a6a", "#d8309a", "#ff70c8", "#ffd0f0")),
        new(4,
            Armour: Material.Of("#100a0a", "#2a1c1c", "#44302c", "#64463e", "#8c6454", shiny: true),
            Blade: Material.Of("#120c0c", "#34201c", "#583228", "#8a4a30", "#d07a40", shiny: true),
            Cloth: Material.Of("#0c1a1a", "#1a3434", "#2a4e4a", "#406c64", "#5e8c80"),
            Leather: Material.Of("#1a0e0a", "#3a2016", "#583222", "#764630", "#945e42"),
            Trim: Material.Of("#2e1408", "#663016", "#a05024", "#d07a3a", "#f4b070", shiny: true),
            Glow: Material.Of("#5a1206", "#a0260c", "#e84818", "#ff8a30", "#ffd890")),
        new(5,
            Armour: Material.Of("#1e0608", "#4a1014", "#72181e", "#9e2a2a", "#cc4a3e", shiny: true),
            Blade: Material.Of("#1e1418", "#443038", "#6a4e58", "#9a7c84", "#e2c8c8", shiny: true),
            Cloth: Material.Of("#120608", "#2a0e12", "#44161c", "#62242a", "#843a3a"),
            Leather: Material.Of("#160a0a", "#341818", "#4e2626", "#6a3838", "#8a5050"),
            Trim: Palettes.Gold,
            Glow: Material.Of("#6a4a10", "#b08a20", "#f0d040", "#fff49a", "#ffffff")),
    ];

    /// <summary>
    /// Turns the set number into a list index, so set 3 reads index 2, the violet cloth with runed
    /// steel. Valid sets are 1 to 5; 0 gives index -1 and 6 gives index 5, and both throw instead
    /// of falling back to a neighbouring look.
    /// </summary>
    public static DungeonSetLook Of(int set) => All[set - 1];
}
