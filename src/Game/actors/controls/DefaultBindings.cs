using Demongate.Engine;

namespace Demongate.Actors;

/// <summary>
/// The inputs as data: the keys, gamepad buttons and stick of each as the game ships them, and the
/// messages the hero's four send. The keyboard's A and B keys are the game's "A and B buttons"
/// (jump and attack) as its signs name them; walking on A and D is a choice on the controls page.
/// </summary>
public static class DefaultBindings
{
    public const string Left = "left", Right = "right", Jump = "jump", Attack = "attack", Back = "back", Map = "map";

    /// <summary>The inputs in the order the controls page lists them.</summary>
    public static readonly string[] Names = [Jump, Attack, Left, Right, Back, Map];

    /// <summary>The hero's inputs, in the order the controls poll them.</summary>
    public static readonly string[] HeroInputs = [Left, Right, Jump, Attack];

    /// <summary>Fresh mappings with the shipped keys, one per input of <see cref="Names"/>.</summary>
    public static ControlInputMapping[] Create() =>
    [
        new ControlInputMapping
        {
            name = Jump, keys = [Key.X, Key.Space, Key.A], padButtons = [PadButton.A],
            onDownMessage = "onJumpPress", onUpMessage = "onJumpRelease",
        },
        new ControlInputMapping
        {
            name = Attack, keys = [Key.C, Key.J, Key.B], padButtons = [PadButton.X, PadButton.B],
            onDownMessage = "onAttackPress", onUpMessage = "onAttackRelease",
        },
        new ControlInputMapping
        {
            name = Left, keys = [Key.Left], padButtons = [PadButton.DPadLeft], stickDirection = -1,
            joystickNegativeOnly = true, onDownMessage = "onLeftPress", onUpMessage = "onLeftRelease",
        },
        new ControlInputMapping
        {
            name = Right, keys = [Key.Right], padButtons = [PadButton.DPadRight], stickDirection = 1,
            onDownMessage = "onRightPress", onUpMessage = "onRightRelease",
        },
        new ControlInputMapping { name = Back, keys = [Key.Escape], padButtons = [PadButton.Start] },
        new ControlInputMapping { name = Map, keys = [Key.M, Key.Tab], padButtons = [PadButton.Back] },
    ];

    /// <summary>The hero's four inputs of the current bindings (rebinding them reaches the hero at once).</summary>
    public static ControlMappings ForHero()
    {
        var bindings = ControlBindings.Current;
        var inputs = new ControlInputMapping[HeroInputs.Length];
        for (int i = 0; i < inputs.Length; i++) inputs[i] = bindings.Find(HeroInputs[i]);
        return new ControlMappings { inputs = inputs };
    }
}
