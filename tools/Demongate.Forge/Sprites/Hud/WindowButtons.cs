using Demongate.Forge.Painting;
using Demongate.UI;

namespace Demongate.Forge.Sprites.Hud;

/// <summary>
/// The windows' buttons, each in four looks the game swaps: up (raised red-brown lacquer in its
/// gilt rim), down (pressed in, darker), focused (the keyboard's focus: the rim lit almost white
/// and the face a shade lighter) and locked (grey stone in an iron rim). Named stem + "_up",
/// "_down", "_focus", "_locked".
/// </summary>
public static class WindowButtons
{
    public enum Look { Up, Down, Focused, Locked }

    public static readonly Look[] Looks = [Look.Up, Look.Down, Look.Focused, Look.Locked];

    /// <summary>The game's name of a button's picture in <paramref name="look"/>.</summary>
    public static string NameOf(ButtonLook button, Look look) => look switch
    {
        Look.Up => button.Up,
        Look.Down => button.Down,
        Look.Focused => button.Focused,
        _ => button.Locked,
    };

    /// <summary>The four looks of a plain lacquer button of the given size.</summary>
    public static IEnumerable<(string Name, Canvas Picture)> Plain(ButtonLook button, int width, int height, float radius) =>
        Looks.Select(look => (NameOf(button, look), Plate(width, height, radius, look)));

    public static Ramp RimOf(Look look) => look switch
    {
        Look.Focused => HudPalette.FocusGilt,
        Look.Locked => HudPalette.Iron,
        _ => HudPalette.Gilt,
    };

    /// <summary>
    /// A lacquer plate: lit along its top edge and shaded downwards; pressed, the light falls the
    /// other way. Its face is the red-brown lacquer unless <paramref name="lacquer"/> is given.
    /// </summary>
    public static Canvas Plate(int width, int height, float radius, Look look, Ramp? lacquer = null) => GiltPlate.Paint(width, height, radius, (x, y) =>
    {
        var face = look == Look.Locked ? HudPalette.LockedFace : lacquer ?? HudPalette.ButtonFace;
        float lift = look == Look.Focused ? 0.3f : 0;
        if (look == Look.Down) return y == 3 ? face[0] : face.Banded(0.2f + (y - 3) / (height * 2.5f), x, y, 0.3f);
        return y == 3 ? face[4] : face.Banded(0.85f + lift - (y - 3) / (height * 1.6f), x, y, 0.3f);
    }, rim: RimOf(look), outline: OutlineOf(look));

    /// <summary>The focused button is ringed with light, so the focus shows from across the room.</summary>
    public static Rgba? OutlineOf(Look look) => look == Look.Focused ? HudPalette.FocusGilt[4] : null;
}
