/*
 * Decides which InputEvent properties carry data and how ApplyTo replays them.
 */
namespace Demongate.Engine;

public enum InputEventKind : byte
{
    KeyDown,
    KeyUp,
    Pad,
    Pointers,
}
