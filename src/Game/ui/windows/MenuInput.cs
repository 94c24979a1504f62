using Demongate.Actors;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// What the keyboard and gamepad ask of a menu this frame: a step of the focus (arrow keys, d-pad,
/// left stick), a confirm (Enter or the jump input) and a cancel (the back input, or the gamepad's
/// B while a window is open). The stick counts once each time it leans past half way.
/// </summary>
public static class MenuInput
{
    private const float StickThreshold = 0.5f;

    private static int frameSeen = -1;
    private static EngineRuntime? runSeen;
    private static Direction direction;
    private static Direction stickHeld;
    private static Vec2 lastPointer;
    private static bool pointerMoved;

    /// <summary>The mouse moved (or a finger touched) this frame: only then does hovering take the focus from the keys.</summary>
    public static bool PointerMoved
    {
        get
        {
            Refresh();
            return pointerMoved;
        }
    }

    /// <summary>The step asked for this frame, or <see cref="Direction.None"/>.</summary>
    public static Direction Step
    {
        get
        {
            Refresh();
            return direction;
        }
    }

    public static bool Confirm
    {
        get
        {
            var input = App.Input;
            return input.WasPressed(Key.Enter) || ControlBindings.Current.WasPressed(DefaultBindings.Jump, input);
        }
    }

    /// <summary>The back input let go this frame: closes windows, pauses play.</summary>
    public static bool Back => ControlBindings.Current.WasReleased(DefaultBindings.Back, App.Input);

    /// <summary>Back, or the gamepad's B: what closes the window on top.</summary>
    public static bool Cancel => Back || App.Input.WasReleased(PadButton.B);

    /// <summary>The back input or the gamepad's B went down this frame.</summary>
    public static bool CancelPressed => ControlBindings.Current.WasPressed(DefaultBindings.Back, App.Input) || App.Input.WasPressed(PadButton.B);

    private static void Refresh()
    {
        int frame = App.Clock.FrameCount;
        if (frame == frameSeen && ReferenceEquals(runSeen, App.Runtime)) return;
        frameSeen = frame;
        runSeen = App.Runtime;
        var input = App.Input;
        var pointer = input.PointerCount > 0 ? input.Pointers[0].Position : lastPointer;
        pointerMoved = pointer != lastPointer || (input.PointerCount > 0 && input.Pointers[0].IsTouch);
        lastPointer = pointer;
        direction = Direction.None;
        if (input.WasPressed(Key.Left) || input.WasPressed(PadButton.DPadLeft)) direction = Direction.Left;
        else if (input.WasPressed(Key.Right) || input.WasPressed(PadButton.DPadRight)) direction = Direction.Right;
        else if (input.WasPressed(Key.Up) || input.WasPressed(PadButton.DPadUp)) direction = Direction.Up;
        else if (input.WasPressed(Key.Down) || input.WasPressed(PadButton.DPadDown)) direction = Direction.Down;
        var stick = input.LeftStick;
        var leaning = stick.X <= -StickThreshold ? Direction.Left : stick.X >= StickThreshold ? Direction.Right
            : stick.Y >= StickThreshold ? Direction.Up : stick.Y <= -StickThreshold ? Direction.Down : Direction.None;
        if (leaning != stickHeld && leaning != Direction.None && direction == Direction.None) direction = leaning;
        stickHeld = leaning;
    }
}
