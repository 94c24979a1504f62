namespace Demongate.Forge.Maps.Making;

/// <summary>How a link between two rooms is opened.</summary>
public enum PassageKind
{
    /// <summary>A doorway three tiles tall through the wall between side-by-side rooms.</summary>
    Door,
    /// <summary>The whole wall between side-by-side rooms taken away where they face each other, so they read as one room.</summary>
    Opening,
    /// <summary>A hole five tiles wide through the floor under a plank, with a ladder of planks down from it.</summary>
    Shaft,
    /// <summary>A wider hole along the upper room's wall, the ladder at its inner edge, the rest a drop.</summary>
    Drop,
}
