/*
 * Shows each input's key and gamepad slots as a grid of buttons and lets the player rebind them.
 * Build makes the cells; clicking one calls beginCapture, which opens a wait held in the capture
 * field. Update reads that wait from the next frame on through ReadCapture, which asks
 * ControlBindings to change the slot or drops the wait. EndCapture, reset and the letters switch
 * all finish in Store, which saves the bindings, refreshes the captions and sets the message.
 * While a wait is open, CapturesInput keeps the base class from moving the focus.
 */
using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// The controls page: every input with its keys and gamepad buttons. Choosing a slot waits for a
/// key (or a gamepad button); one that another input uses is refused and named. Backspace or Delete
/// empties a key slot, the back input (for any other input) or a wait of a few seconds gives up.
/// Walking on A and D is a choice here; reset brings back the keys the game ships with. Every
/// change is kept in the stored settings at once.
/// </summary>
public sealed class ControlsMenu : CustomWindow
{
    public const string WindowName = "controls_menu";

    /// <summary>Seconds the page waits for a key before giving up.</summary>
    public const double CaptureSeconds = 6;

    private const float LabelX = -204, FirstColumnX = -116, ColumnStep = 50, FirstRowY = 82, RowStep = 18;

    private readonly List<(string Input, int Slot, bool Pad, WindowButton Button)> cells = new();
    private TextMesh? message;
    private WindowButton? lettersButton;

    /// <summary>
    /// Null when no wait is open; otherwise the slot that the next press is meant for.
    /// </summary>
    private (string Input, int Slot, bool Pad)? capture;
    private double captureEnds;
    private int captureStartFrame;
    private Key heldKey;
    private PadButton heldPad;

    /// <summary>
    /// Stays true after a wait until the key or button that ended it is up, the frame of its
    /// release included. Otherwise a press just bound, an arrow key say, would also move the focus.
    /// </summary>
    public override bool CapturesInput =>
        capture != null || (heldKey != Key.None && (App.Input.IsDown(heldKey) || App.Input.WasReleased(heldKey)))
        || (heldPad != PadButton.None && (App.Input.IsDown(heldPad) || App.Input.WasReleased(heldPad)));

    public override void Awake()
    {
        // Removing first keeps a single subscription if Awake runs again.
        onSlideInStart -= showBindings;
        onSlideInStart += showBindings;
    }

    public override void OnDestroy() => onSlideInStart -= showBindings;

    public void resetClicked()
    {
        ControlBindings.Current.ResetToDefaults();
        Store("CONTROLS RESET");
    }

    public void lettersClicked()
    {
        var bindings = ControlBindings.Current;
        bindings.SetWalkingOnLetters(!bindings.WalksOnLetters);
        // The flag is read again after the change, so the message tells the new state.
        Store(bindings.WalksOnLetters ? "A AND D WALK; A NO LONGER JUMPS" : "A JUMPS AGAIN");
    }

    public void doneClicked() => WindowManager.Instance.HideMenu(this);

    /// <summary>Starts waiting for the key or button of one slot.</summary>
    public void beginCapture(string input, int slot, bool pad)
    {
        capture = (input, slot, pad);
        captureEnds = App.Clock.Time + CaptureSeconds;
        captureStartFrame = App.Clock.FrameCount;
        Say((pad ? "PRESS A GAMEPAD BUTTON FOR " : "PRESS A KEY FOR ") + BindingNames.Input(input));
    }

    public override void Update()
    {
        // The press that chose the slot may still count as new in this frame, so reading starts
        // one frame later; otherwise it could bind itself.
        if (capture is { } waiting && App.Clock.FrameCount > captureStartFrame) ReadCapture(waiting);
        base.Update();
    }

    /// <summary>
    /// Takes one frame of the wait: the time limit is tested first, then a press on the other
    /// device, which cancels, then the press itself. With no press it returns and leaves the wait
    /// open.
    /// </summary>
    private void ReadCapture((string Input, int Slot, bool Pad) waiting)
    {
        var input = App.Input;
        var bindings = ControlBindings.Current;
        var back = bindings.Find(DefaultBindings.Back);
        bool bindingBack = waiting.Input == DefaultBindings.Back;
        if (App.Clock.Time >= captureEnds) { EndCapture("NOTHING CHANGED"); return; }
        if (!waiting.Pad)
        {
            var key = input.FirstKeyPressed;
            if (input.PadPressed != PadButton.None) { EndCapture("NOTHING CHANGED"); heldPad = input.PadPressed; return; }
            if (key == Key.None) return;
            heldKey = key;
            // Tested before Backspace and Delete, so either of them, if bound to back, cancels
            // instead of clearing. When back itself is being rebound the test is skipped, so its
            // present keys count as an answer.
            if (!bindingBack && back.keys.Contains(key)) { EndCapture("NOTHING CHANGED"); return; }
            // These two empty the slot and return before BindKey, so a wait here cannot bind them
            // to an input.
            if (key is Key.Backspace or Key.Delete)
            {
                var cleared = bindings.ClearKey(waiting.Input, waiting.Slot);
                EndCapture(cleared == BindingResult.LastBinding ? BindingNames.Input(waiting.Input) + " NEEDS A KEY" : null);
                return;
            }
            var result = bindings.BindKey(waiting.Input, waiting.Slot, key, out var owner);
            EndCapture(Describe(result, BindingNames.Of(key), owner));
            return;
        }
        var pressed = FirstButton(input.PadPressed);
        if (input.FirstKeyPressed is var k && k != Key.None) { heldKey = k; EndCapture("NOTHING CHANGED"); return; }
        if (pressed == PadButton.None) return;
        heldPad = pressed;
        if (!bindingBack && back.padButtons.Contains(pressed)) { EndCapture("NOTHING CHANGED"); return; }
        var padResult = bindings.BindPad(waiting.Input, waiting.Slot, pressed, out var padOwner);
        EndCapture(Describe(padResult, BindingNames.Of(pressed), padOwner));
    }

    /// <summary>
    /// Null means there is nothing to report, and Store then clears the message. The owner is read
    /// only for Taken.
    /// </summary>
    private static string? Describe(BindingResult result, string name, ControlInputMapping? owner) => result switch
    {
        BindingResult.Taken => name + " IS TAKEN BY " + BindingNames.Input(owner!.name),
        BindingResult.Reserved => name + " IS KEPT FOR FULLSCREEN",
        _ => null,
    };

    private void EndCapture(string? refusal)
    {
        capture = null;
        Store(refusal);
    }

    /// <summary>Keeps the bindings in the settings and shows them, with <paramref name="note"/> (or nothing) below.</summary>
    private void Store(string? note)
    {
        ControlBindings.Current.Save(App.Settings);
        Main.savePrefs();
        showBindings();
        Say(note ?? "");
    }

    /// <summary>
    /// Several buttons can be pressed at once as bits, and the lowest wins: for 6 (bits 2 and 4),
    /// bit 1 misses and 2 is returned. The test for zero ends the loop should the shift run out of
    /// the int.
    /// </summary>
    private static PadButton FirstButton(PadButton buttons)
    {
        for (int bit = 1; bit != 0 && bit <= (int)PadButton.RightShoulder; bit <<= 1)
            if (((int)buttons & bit) != 0) return (PadButton)bit;
        return PadButton.None;
    }

    private void Say(string text)
    {
        if (message != null) message.Text = text;
    }

    public void showBindings()
    {
        var bindings = ControlBindings.Current;
        foreach (var (input, slot, pad, button) in cells)
        {
            var mapping = bindings.Find(input);
            // A slot past the end of the list shows a dash: with one key bound, KEY 1 shows its
            // name and the other key columns show "-".
            button.Caption = pad
                ? slot < mapping.padButtons.Count ? BindingNames.Of(mapping.padButtons[slot]) : "-"
                : slot < mapping.keys.Count ? BindingNames.Of(mapping.keys[slot]) : "-";
        }
        if (lettersButton != null) lettersButton.Caption = bindings.WalksOnLetters ? "ON" : "OFF";
    }

    public static SceneObject Build(SceneObject? parent)
    {
        var root = WindowBuilder.Root("ControlsMenu", parent);
        var menu = root.AddComponent<ControlsMenu>();
        WindowBuilder.Veil(root);
        WindowBuilder.Panel(root, 0, 0, 448, 296);
        WindowBuilder.Title(root, "CONTROLS", 0, 128);
        string[] headers = ["KEY 1", "KEY 2", "KEY 3", "PAD 1", "PAD 2"];
        for (int c = 0; c < headers.Length; c++)
            WindowBuilder.Text(root, headers[c], headers[c], FirstColumnX + c * ColumnStep, FirstRowY + RowStep).Color = WindowBuilder.Gilt;
        var names = DefaultBindings.Names;
        for (int r = 0; r < names.Length; r++)
        {
            // The input, slot and pad are declared inside the loops so that each click handler
            // keeps its own values; handlers capturing r or c would all see the final ones.
            string input = names[r];
            float y = FirstRowY - r * RowStep;
            WindowBuilder.Text(root, input, BindingNames.Input(input), LabelX, y, TextAlignment.Left);
            for (int c = 0; c < headers.Length; c++)
            {
                // Key columns come before pad columns, so the headers must agree with KeySlots: if
                // that is 3, column 4 becomes pad slot 1.
                bool pad = c >= ControlBindings.KeySlots;
                int slot = pad ? c - ControlBindings.KeySlots : c;
                var cell = WindowBuilder.Button(menu, root, input + " " + headers[c], ButtonLook.Value, "", FirstColumnX + c * ColumnStep, y,
                    () => menu.beginCapture(input, slot, pad));
                menu.cells.Add((input, slot, pad, cell));
            }
        }
        WindowBuilder.Text(root, "Stick", "THE LEFT STICK ALSO WALKS", 0, FirstRowY - names.Length * RowStep + 2);
        menu.message = WindowBuilder.Text(root, "Message", "", 0, -40);
        menu.message.Color = WindowBuilder.Gilt;
        WindowBuilder.Text(root, "Letters", "WALK ON A AND D", LabelX, -64, TextAlignment.Left);
        menu.lettersButton = WindowBuilder.Button(menu, root, "Letters value", ButtonLook.Value, "", FirstColumnX + ColumnStep, -64, menu.lettersClicked);
        menu.lettersButton.label!.Color = WindowBuilder.Gilt;
        WindowBuilder.Button(menu, root, "Reset", ButtonLook.Wide, "RESET", -AlertMenu.ButtonOffset, -112, menu.resetClicked);
        WindowBuilder.Button(menu, root, "Done", ButtonLook.Wide, "DONE", AlertMenu.ButtonOffset, -112, menu.doneClicked);
        menu.showBindings();
        return root;
    }
}
