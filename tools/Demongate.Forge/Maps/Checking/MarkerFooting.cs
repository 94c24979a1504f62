namespace Demongate.Forge.Maps.Checking;

/// <summary>What a marker needs around its cell.</summary>
public enum MarkerFooting
{
    /// <summary>Placed by its own rules (gate, bosses) or floating (tomes, scenery).</summary>
    Free,
    /// <summary>Sits in an open cell right above a floor.</summary>
    Standing,
    /// <summary>Standing, with two tiles of headroom for a tall enemy.</summary>
    Tall,
    /// <summary>A tall enemy that walks: it also needs a floor at least three tiles wide.</summary>
    Patrolling,
}
