namespace Demongate.Forge.Maps.Making;

/// <summary>How two rooms lie against each other: side by side across a wall, or one above the other across a floor.</summary>
public enum LinkKind
{
    Side,
    Vertical,
}
