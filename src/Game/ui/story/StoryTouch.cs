using Demongate.Actors;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// What the splash, the title and the story slides take as a touch on the desktop: a click (or a
/// tap), Enter, Space, the jump or attack key, or a gamepad button other than the back button,
/// pressed this frame. The back input is left to the windows (it asks whether to leave).
/// </summary>
public static class StoryTouch
{
    private static readonly Key[] MenuKeys = [Key.Enter, Key.Space];

    private static readonly PadButton[] PadButtons =
    [
        PadButton.A, PadButton.B, PadButton.X, PadButton.Y, PadButton.Back, PadButton.DPadLeft, PadButton.DPadRight,
        PadButton.DPadUp, PadButton.DPadDown, PadButton.LeftShoulder, PadButton.RightShoulder,
    ];

    private static readonly string[] HeroInputs = [DefaultBindings.Jump, DefaultBindings.Attack];
    private static readonly ControlMappings HeroBindings = DefaultBindings.ForHero();

    public static bool Happened(InputState input) => input.PointerPressed || KeyOrButton(input);

    /// <summary>The keyboard and gamepad part of a touch (the title handles its clicks through its buttons).</summary>
    public static bool KeyOrButton(InputState input)
    {
        foreach (var key in MenuKeys) if (input.WasPressed(key)) return true;
        foreach (var button in PadButtons) if (input.WasPressed(button)) return true;
        foreach (var mapping in HeroBindings.inputs)
        {
            if (Array.IndexOf(HeroInputs, mapping.name) < 0) continue;
            foreach (var key in mapping.keys) if (input.WasPressed(key)) return true;
        }
        return false;
    }
}
