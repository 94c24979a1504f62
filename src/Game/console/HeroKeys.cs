using Demongate.Actors;
using Demongate.Engine;
using Key = Demongate.Engine.Key;

namespace Demongate.DevConsole;

/// <summary>
/// Holds the hero's buttons down on the keyboard, with the first key of each default binding, so
/// that the controls deliver them to the hero exactly as a player's keys would be.
/// </summary>
public sealed class HeroKeys
{
    private readonly (HeroButtons Button, Key Key)[] keys;

    public HeroKeys()
    {
        var bindings = DefaultBindings.ForHero();
        Key First(string input) => bindings.Find(input)!.keys[0];
        keys =
        [
            (HeroButtons.Left, First(DefaultBindings.Left)),
            (HeroButtons.Right, First(DefaultBindings.Right)),
            (HeroButtons.Jump, First(DefaultBindings.Jump)),
            (HeroButtons.Attack, First(DefaultBindings.Attack)),
        ];
    }

    /// <summary>Presses the keys of <paramref name="buttons"/> and lets go of the others.</summary>
    public void Hold(HeroButtons buttons)
    {
        var input = App.Input;
        foreach (var (button, key) in keys)
            if ((buttons & button) != 0) input.PressKey(key);
            else input.ReleaseKey(key);
    }
}
