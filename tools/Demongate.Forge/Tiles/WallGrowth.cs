namespace Demongate.Forge.Tiles;

/// <summary>What the weathered fills of a theme gather in their cracks and corners.</summary>
public enum WallGrowth
{
    /// <summary>Patches of the theme's foliage (moss, frost, dry lichen).</summary>
    Moss,
    /// <summary>Old bones pressed into the mortar.</summary>
    Bones,
    /// <summary>Cracks glowing with heat.</summary>
    Embers,
    /// <summary>Kept clean: chips instead.</summary>
    None,
}
