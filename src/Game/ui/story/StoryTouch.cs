using Demongate.Actors;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// What the splash, the title and the story slides take as a touch on the desktop: a click (or a
/// tap), Enter, Space, the jump or attack input as bound, or a gamepad button, pressed this frame.
/// Whatever is bound to the back input is left to the windows (it asks whether to leave).
/// </summary>
public static class StoryTouch
{
    private static readonly Key[] MenuKeys = [Key.Enter, Key.Space];

    private static readonly PadButton[] PadButtons =
    [
        PadButton.A, PadButton.B, PadButton.X, PadButton.Y, PadButton.Start, PadButton.Back, PadButton.DPadLeft, PadButton.DPadRight,
        PadButton.DPadUp, PadButton.DPadDown, PadButton.LeftShoulder, PadButton.RightShoulder,
    ];

    public static bool Happened(InputState input) => input.PointerPressed || KeyOrButton(input);

    /// <summary>The keyboard and gamepad part of a touch (the title takes its clicks through its buttons).</summary>
    public static bool KeyOrButton(InputState input)
    {
        var bindings = ControlBindings.Current;
        if (bindings.WasPressed(DefaultBindings.Back, input)) return false;
        if (bindings.WasPressed(DefaultBindings.Jump, input) || bindings.WasPressed(DefaultBindings.Attack, input)) return true;
        foreach (var key in MenuKeys) if (input.WasPressed(key)) return true;
        foreach (var button in PadButtons) if (input.WasPressed(button)) return true;
        return false;
    }
}
