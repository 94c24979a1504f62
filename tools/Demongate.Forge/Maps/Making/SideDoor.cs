namespace Demongate.Forge.Maps.Making;

/// <summary>The doorway between two slots side by side: none, on the floor, or up at the high door.</summary>
public enum SideDoor : byte
{
    None,
    Low,
    High,
}
