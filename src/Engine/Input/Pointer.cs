namespace Demongate.Engine;

/// <summary>A mouse or a finger on the screen, in virtual-screen pixels (origin bottom-left, y up).</summary>
public record struct Pointer
{
    public int Id;
    public Vec2 Position;
    public bool IsDown;
    public bool IsTouch;
}
