namespace Demongate.Forge.Maps.Making;

/// <summary>What a cell of a map under design is, before tiles are chosen for it.</summary>
public enum Ground : byte
{
    Solid,
    Open,
    Platform,
    RisingLower,
    RisingUpper,
    FallingUpper,
    FallingLower,
    /// <summary>Solid, drawn as a column: pillar top, shaft and base.</summary>
    Pillar,
}
