using Demongate.Engine;

namespace Demongate.Actors;

/// <summary>
/// One named input (left, right, jump, attack…): the keys, gamepad buttons and stick direction
/// that drive it, and the messages it sends to its target on press and on release.
/// </summary>
public sealed class ControlInputMapping
{
    /// <summary>How far the stick must lean before it counts as a press.</summary>
    public const float StickThreshold = 0.5f;

    public string name = "";
    public List<Key> keys = new();
    public List<PadButton> padButtons = new();

    /// <summary>Stick direction on the horizontal axis that presses this input: −1 left, 1 right, 0 none.</summary>
    public int stickDirection;

    public bool joystickDigital = true;
    public bool joystickNegativeOnly;
    public string onUpMessage = "";
    public string onDownMessage = "";

    public bool HasBindings => keys.Count > 0 || padButtons.Count > 0 || stickDirection != 0;

    /// <summary>The game tick during which the press message was last sent.</summary>
    private long pressedDuringStep = long.MinValue;

    /// <summary>Whether any of the bound keys, buttons or the stick direction is held now.</summary>
    public bool IsHeld(InputState input)
    {
        for (int i = 0; i < keys.Count; i++) if (input.IsDown(keys[i])) return true;
        for (int i = 0; i < padButtons.Count; i++) if (input.IsDown(padButtons[i])) return true;
        return stickDirection != 0 && input.LeftStick.X * stickDirection >= StickThreshold;
    }

    /// <summary>
    /// Sends the press message while held, the release message while not (every frame). The display
    /// runs faster than the game's 30 ticks a second, so a quick tap may start and end between two
    /// ticks; the press is kept until a tick (<paramref name="step"/> advancing) has seen it.
    /// </summary>
    public void checkKeyboardInput(SceneObject? target, long step)
    {
        if (target == null || !HasBindings) return;
        if (IsHeld(App.Input))
        {
            pressedDuringStep = step;
            sendMessageOnDown(target);
        }
        else if (step == pressedDuringStep) sendMessageOnDown(target);
        else sendMessageOnUp(target);
    }

    public void sendMessageOnDown(SceneObject? target) => MessageDispatcher.Send(target, onDownMessage);

    public void sendMessageOnUp(SceneObject? target) => MessageDispatcher.Send(target, onUpMessage);
}
