using Demongate.Engine;

namespace Demongate.Actors;

/// <summary>
/// The hero's inputs as data: keys, gamepad buttons and stick for each, and the messages they send.
/// An options page can rebind them by editing these lists.
/// </summary>
public static class DefaultBindings
{
    public const string Left = "left", Right = "right", Jump = "jump", Attack = "attack";

    public static ControlMappings ForHero() => new()
    {
        inputs =
        [
            new ControlInputMapping
            {
                name = Left, keys = [Key.Left, Key.A], padButtons = [PadButton.DPadLeft], stickDirection = -1,
                joystickNegativeOnly = true, onDownMessage = "onLeftPress", onUpMessage = "onLeftRelease",
            },
            new ControlInputMapping
            {
                name = Right, keys = [Key.Right, Key.D], padButtons = [PadButton.DPadRight], stickDirection = 1,
                onDownMessage = "onRightPress", onUpMessage = "onRightRelease",
            },
            new ControlInputMapping
            {
                name = Jump, keys = [Key.X, Key.Space], padButtons = [PadButton.A],
                onDownMessage = "onJumpPress", onUpMessage = "onJumpRelease",
            },
            new ControlInputMapping
            {
                name = Attack, keys = [Key.C, Key.J], padButtons = [PadButton.X, PadButton.B],
                onDownMessage = "onAttackPress", onUpMessage = "onAttackRelease",
            },
        ],
    };

    /// <summary>Keys and buttons of the back button (closes windows, opens the pause menu).</summary>
    public static readonly Key[] BackKeys = [Key.Escape];
    public static readonly PadButton[] BackButtons = [PadButton.Start];
}
