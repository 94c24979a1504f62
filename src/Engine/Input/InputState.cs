namespace Demongate.Engine;

/// <summary>
/// What the player is doing with keyboard, mouse, touch and gamepad this frame. The host (or a
/// scripted feed in tests) reports key presses and releases as they happen, so a tap shorter
/// than a frame still counts as pressed for that frame.
/// </summary>
public sealed class InputState
{
    private const int KeyCount = (int)Key.Tilde + 1;
    private const int MaxPointers = 10;

    private readonly bool[] down = new bool[KeyCount];
    private readonly bool[] pressedThisFrame = new bool[KeyCount];
    private readonly bool[] releasedThisFrame = new bool[KeyCount];
    private readonly Pointer[] pointers = new Pointer[MaxPointers];
    private PadButton padDown, padPressed, padReleased, padPreviouslyDown, padScripted;
    private bool anyPointerWasDown;
    private (bool Connected, PadButton Buttons, Vec2 Stick) padHeard;

    /// <summary>Hears every change, for a recording of the run; null when none is made.</summary>
    internal InputRecorder? Recorder { get; set; }

    /// <summary>Number of valid entries in <see cref="Pointers"/>.</summary>
    public int PointerCount { get; private set; }

    public ReadOnlySpan<Pointer> Pointers => pointers.AsSpan(0, PointerCount);

    /// <summary>Goes up each time the pointers are set, so what was worked out from them knows when it is stale.</summary>
    public int PointerVersion { get; private set; }

    /// <summary>True once any touch has been seen: the on-screen controls are then worth showing.</summary>
    public bool TouchSeen { get; private set; }

    /// <summary>The left stick, each axis -1..1 (up is positive).</summary>
    public Vec2 LeftStick { get; private set; }

    public bool PadConnected { get; private set; }

    /// <summary>Held now, or pressed and released within this frame.</summary>
    public bool IsDown(Key key) => down[(int)key] || pressedThisFrame[(int)key];

    public bool WasPressed(Key key) => pressedThisFrame[(int)key];

    public bool WasReleased(Key key) => releasedThisFrame[(int)key];

    public bool AnyKeyPressed
    {
        get
        {
            foreach (bool p in pressedThisFrame) if (p) return true;
            return false;
        }
    }

    /// <summary>A pointer went down this frame (none was down the frame before).</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>Notches the mouse wheel turned this frame: positive rolled away from the player (scroll up), negative towards him.</summary>
    public float ScrollWheel { get; private set; }

    /// <summary>Any key, gamepad button or pointer pressed this frame: "press anything to go on".</summary>
    public bool AnythingPressed => AnyKeyPressed || padPressed != PadButton.None || PointerPressed;

    public bool IsDown(PadButton button) => (padDown & button) != 0;

    public bool WasPressed(PadButton button) => (padPressed & button) != 0;

    public bool WasReleased(PadButton button) => (padReleased & button) != 0;

    /// <summary>A gamepad button or stick direction pressed this frame (for menus and rebinding).</summary>
    public PadButton PadPressed => padPressed;

    /// <summary>The first key pressed this frame, or <see cref="Key.None"/>.</summary>
    public Key FirstKeyPressed
    {
        get
        {
            for (int i = 1; i < KeyCount; i++) if (pressedThisFrame[i]) return (Key)i;
            return Key.None;
        }
    }

    public void PressKey(Key key)
    {
        if (down[(int)key]) return;
        pressedThisFrame[(int)key] = true;
        down[(int)key] = true;
        Recorder?.Hear(new InputEvent(0, false, InputEventKind.KeyDown) { Key = key });
    }

    public void ReleaseKey(Key key)
    {
        if (!down[(int)key]) return;
        releasedThisFrame[(int)key] = true;
        down[(int)key] = false;
        Recorder?.Hear(new InputEvent(0, false, InputEventKind.KeyUp) { Key = key });
    }

    public void ReleaseAllKeys()
    {
        for (int i = 0; i < KeyCount; i++) ReleaseKey((Key)i);
    }

    /// <summary>The gamepad as polled this frame.</summary>
    public void SetPad(bool connected, PadButton buttons, Vec2 leftStick)
    {
        PadConnected = connected;
        padDown = connected ? buttons : PadButton.None;
        LeftStick = connected ? leftStick : Vec2.Zero;
        RefreshPadEdges();
    }

    /// <summary>
    /// Scripted gamepad input (tapes and tests): exactly <paramref name="buttons"/> are held on top of
    /// the polled pad until the next call, so passing none lets go of what the script held.
    /// </summary>
    public void HoldPadButtons(PadButton buttons)
    {
        padDown = (padDown & ~padScripted) | buttons;
        padScripted = buttons;
        RefreshPadEdges();
    }

    private void RefreshPadEdges()
    {
        padPressed = padDown & ~padPreviouslyDown;
        padReleased = padPreviouslyDown & ~padDown;
        if (Recorder == null || padHeard == (PadConnected, padDown, LeftStick)) return;
        padHeard = (PadConnected, padDown, LeftStick);
        Recorder.Hear(new InputEvent(0, false, InputEventKind.Pad) { PadConnected = PadConnected, PadButtons = padDown, Stick = LeftStick });
    }

    /// <summary>Replaces the pointers seen this frame (mouse first, then touches).</summary>
    public void SetPointers(ReadOnlySpan<Pointer> current)
    {
        int n = Math.Min(current.Length, MaxPointers);
        PointerVersion++;
        if (Recorder != null && !current[..n].SequenceEqual(Pointers))
            Recorder.Hear(new InputEvent(0, false, InputEventKind.Pointers) { Pointers = current[..n].ToArray() });
        current[..n].CopyTo(pointers);
        PointerCount = n;
        bool anyDown = false;
        for (int i = 0; i < n; i++)
        {
            if (current[i].IsTouch) TouchSeen = true;
            anyDown |= current[i].IsDown;
        }
        PointerPressed = anyDown && !anyPointerWasDown;
        anyPointerWasDown = anyDown;
    }

    /// <summary>Adds <paramref name="notches"/> of mouse wheel to this frame's turn.</summary>
    public void TurnScrollWheel(float notches) => ScrollWheel += notches;

    /// <summary>Clears this frame's presses and releases; called by the engine after the frame.</summary>
    public void EndFrame()
    {
        Array.Clear(pressedThisFrame);
        Array.Clear(releasedThisFrame);
        padPreviouslyDown = padDown;
        padPressed = PadButton.None;
        padReleased = PadButton.None;
        PointerPressed = false;
        ScrollWheel = 0;
    }
}
