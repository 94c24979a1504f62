namespace Demongate.UI;

/// <summary>A step of the focus between buttons (arrow keys, d-pad, stick).</summary>
public enum Direction
{
    None,
    Left,
    Right,
    Up,
    Down,
}
