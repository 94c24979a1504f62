/*
 * Turns bindings into labels by looking in a table of exceptions first and falling back to the
 * enum's own name in capitals. A key or button therefore needs a table entry just when that name
 * is too long or unclear.
 */
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>Short upper-case names of keys and gamepad buttons, as the controls page shows them.</summary>
public static class BindingNames
{
    private static readonly Dictionary<Key, string> keyNames = new()
    {
        [Key.Escape] = "ESC", [Key.Backspace] = "BKSP", [Key.Delete] = "DEL", [Key.PageUp] = "PGUP", [Key.PageDown] = "PGDN",
        [Key.LeftShift] = "LSHIFT", [Key.RightShift] = "RSHIFT", [Key.LeftControl] = "LCTRL", [Key.RightControl] = "RCTRL",
        [Key.LeftAlt] = "LALT", [Key.RightAlt] = "RALT", [Key.Minus] = "-", [Key.Plus] = "+", [Key.Comma] = ",",
        [Key.Period] = ".", [Key.Slash] = "/", [Key.Semicolon] = ";", [Key.Quote] = "'", [Key.Tilde] = "~",
    };

    private static readonly Dictionary<PadButton, string> padNames = new()
    {
        [PadButton.DPadLeft] = "D-LEFT", [PadButton.DPadRight] = "D-RIGHT", [PadButton.DPadUp] = "D-UP", [PadButton.DPadDown] = "D-DOWN",
        [PadButton.LeftShoulder] = "LB", [PadButton.RightShoulder] = "RB",
    };

    public static string Of(Key key)
    {
        if (keyNames.TryGetValue(key, out var name)) return name;
        // Digit keys would otherwise read "D7"; the distance from D0 gives "7", which relies on D0
        // to D9 being consecutive.
        if (key is >= Key.D0 and <= Key.D9) return ((int)(key - Key.D0)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return key.ToString().ToUpperInvariant();
    }

    public static string Of(PadButton button) => padNames.TryGetValue(button, out var name) ? name : button.ToString().ToUpperInvariant();

    /// <summary>
    /// Invariant capitals keep the label the same in any system language; Turkish rules, for one,
    /// would give "i" a dotted capital.
    /// </summary>
    public static string Input(string inputName) => inputName.ToUpperInvariant();
}
