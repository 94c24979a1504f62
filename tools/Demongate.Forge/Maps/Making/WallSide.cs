namespace Demongate.Forge.Maps.Making;

/// <summary>The left or right wall of a room.</summary>
public enum WallSide
{
    Left,
    Right,
}
