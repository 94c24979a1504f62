using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Enemies;

/// <summary>Crystals and gems that hold enemy magic, in the colours of <see cref="Magic"/>.</summary>
public static class MagicStones
{
    public static readonly Material Violet = Material.Of("#2a1050", "#5a2aa0", "#8a4ae0", "#c08aff", "#f4e8ff", shiny: true);
    public static readonly Material Crimson = Material.Of("#400610", "#8a0e1e", "#d0202a", "#ff6a3a", "#fff0c8", shiny: true);
    public static readonly Material Acid = Material.Of("#1a3a08", "#3a7a10", "#6ac020", "#b8f040", "#f4ffc0", shiny: true);
}
