using Demongate.Engine;

namespace Demongate.Actors;

/// <summary>A player's list of inputs.</summary>
public sealed class ControlMappings
{
    public ControlInputMapping[] inputs = [];
    public bool isUsingKeyboard = true;
    public bool isUsingJoystick;

    public void virtualButtonDown(SceneObject? target, string inputName)
    {
        foreach (var mapping in inputs) if (mapping.name == inputName) mapping.sendMessageOnDown(target);
    }

    public void virtualButtonUp(SceneObject? target, string inputName)
    {
        foreach (var mapping in inputs) if (mapping.name == inputName) mapping.sendMessageOnUp(target);
    }

    /// <summary>Polls the keyboard and gamepad for every input (once per frame); <paramref name="step"/> counts the game's ticks.</summary>
    public void pollInput(SceneObject? target, long step)
    {
        isUsingJoystick = App.Input.PadConnected;
        foreach (var mapping in inputs) mapping.checkKeyboardInput(target, step);
    }

    /// <summary>The input with this name, or null (for rebinding).</summary>
    public ControlInputMapping? Find(string inputName) => Array.Find(inputs, m => m.name == inputName);
}
