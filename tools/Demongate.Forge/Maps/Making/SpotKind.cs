namespace Demongate.Forge.Maps.Making;

/// <summary>A place a room offers for a marker; the planner decides what, if anything, goes there.</summary>
public enum SpotKind
{
    /// <summary>On a floor: a start, a key, a chest, a tome or a breakable.</summary>
    Item,
    /// <summary>On a floor three tiles wide or more with two tiles of headroom.</summary>
    Enemy,
    /// <summary>The lower-left tile of a 4 × 4 clear space on a flat floor.</summary>
    Gate,
    /// <summary>Inside a secret passage: its chest or tome.</summary>
    SecretReward,
}
