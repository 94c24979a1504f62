namespace Demongate.Engine;

/// <summary>
/// One change of <see cref="InputState"/>: a key going down or up, the gamepad's new state, or the
/// new list of pointers; with the frame it happened in, and whether it happened before the frame's
/// updates (the window's events, an input tape) or during them (a component pressing keys).
/// </summary>
public sealed record InputEvent(int Frame, bool DuringUpdates, InputEventKind Kind)
{
    public Key Key { get; init; }
    public bool PadConnected { get; init; }
    public PadButton PadButtons { get; init; }
    public Vec2 Stick { get; init; }
    public Pointer[] Pointers { get; init; } = [];

    /// <summary>Makes the same change to <paramref name="input"/>.</summary>
    public void ApplyTo(InputState input)
    {
        switch (Kind)
        {
            case InputEventKind.KeyDown: input.PressKey(Key); break;
            case InputEventKind.KeyUp: input.ReleaseKey(Key); break;
            case InputEventKind.Pad: input.SetPad(PadConnected, PadButtons, Stick); break;
            case InputEventKind.Pointers: input.SetPointers(Pointers); break;
        }
    }
}
