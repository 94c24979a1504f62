namespace Demongate.Forge.Tiles;

/// <summary>
/// A terrain tile's collision shape; the numbers are the game's collision kinds. Slopes are named
/// for the way the walking surface runs from left to right.
/// </summary>
public enum TileShape
{
    Unclassified = 0,
    Open = 1,
    Solid = 2,
    /// <summary>Surface from the tile's bottom at its left edge up to half height at its right edge.</summary>
    RisingLower = 3,
    /// <summary>Surface from half height at the left edge up to the top at the right edge.</summary>
    RisingUpper = 4,
    /// <summary>Surface from the top at the left edge down to half height at the right edge.</summary>
    FallingUpper = 5,
    /// <summary>Surface from half height at the left edge down to the bottom at the right edge.</summary>
    FallingLower = 6,
    /// <summary>Holds from above only: a thin ledge along the top.</summary>
    OneWay = 7,
}
