using Demongate.Engine;

namespace Demongate.Actors;

/// <summary>Whether a back or a map key or button of <see cref="DefaultBindings"/> was pressed this frame.</summary>
public static class MenuKeys
{
    public static bool BackPressed(InputState input) => AnyPressed(input, DefaultBindings.BackKeys, DefaultBindings.BackButtons);

    public static bool MapPressed(InputState input) => AnyPressed(input, DefaultBindings.MapKeys, DefaultBindings.MapButtons);

    private static bool AnyPressed(InputState input, Key[] keys, PadButton[] buttons)
    {
        foreach (var key in keys)
            if (input.WasPressed(key)) return true;
        foreach (var button in buttons)
            if (input.WasPressed(button)) return true;
        return false;
    }
}
