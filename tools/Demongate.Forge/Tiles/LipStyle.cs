namespace Demongate.Forge.Tiles;

/// <summary>What covers a theme's walkable tops.</summary>
public enum LipStyle
{
    /// <summary>Soft cushions with drips over the edge.</summary>
    Moss,
    /// <summary>Thin blades standing up from a turf band.</summary>
    Grass,
    /// <summary>A smooth drift with ripples.</summary>
    Sand,
    /// <summary>Pale grit with bone chips.</summary>
    Dust,
    /// <summary>A rounded cap with icicle drips.</summary>
    Snow,
    /// <summary>A cracked crust glowing from below.</summary>
    Embers,
    /// <summary>A runner with gold trim along the top.</summary>
    Carpet,
}
