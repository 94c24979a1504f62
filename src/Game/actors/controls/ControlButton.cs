using Demongate.Engine;

namespace Demongate.Actors;

/// <summary>
/// An on-screen game button (left, right, jump, attack) bound to a named input of a
/// <see cref="ControlManager"/>: it sends the press message every frame it is held and the
/// release message once when let go, and is tinted by its state.
/// </summary>
public sealed class ControlButton : Component
{
    public const int Up = 0, Pressed = 1, Disabled = 2;

    public Camera? hudCamera;
    public bool isEnabled = true;
    public SpriteRenderer? sprite;
    public ControlManager? controlManager;
    public string controlInputMapping = "";
    public int buttonState = Up;
    public int lastButtonState = Up;
    public Color buttonColorUnselected = new(1, 1, 1, 0.25f);
    public Color buttonColorSelected = new(1, 1, 1, 0.75f);
    public Color buttonColorDisabled = new(1, 1, 1, 0.1f);
    public bool wasPressed;
    public BoxCollider? bCollider;

    public override void Start()
    {
        hudCamera ??= App.Cameras.Interface;
        FindSprite();
        bCollider ??= SceneObject.GetComponent<BoxCollider>();
        controlManager?.registerVirtualButton(this);
        ShowState();
    }

    public override void Update()
    {
        if (sprite == null) FindSprite();
        if (buttonState != lastButtonState)
        {
            lastButtonState = buttonState;
            ShowState();
        }
        bool pressed = bCollider != null && bCollider.Enabled && App.Colliders.IsPressedBy(App.Input, hudCamera!, bCollider);
        if (pressed) ButtonDown();
        else ButtonUp();
    }

    public void ButtonDown()
    {
        if (!isEnabled) return;
        buttonState = Pressed;
        wasPressed = true;
        controlManager?.virtualButtonDown(controlInputMapping);
    }

    public void ButtonUp()
    {
        if (!isEnabled) return;
        buttonState = Up;
        if (wasPressed) controlManager?.virtualButtonUp(controlInputMapping);
        wasPressed = false;
    }

    public void setEnabled(bool enabled)
    {
        if (bCollider != null) bCollider.Enabled = enabled;
        isEnabled = enabled;
        buttonState = enabled ? Up : Disabled;
        wasPressed = false;
    }

    /// <summary>Shows the button as up without sending anything.</summary>
    public void ButtonUpEdit() => buttonState = Up;

    private void FindSprite() =>
        sprite ??= SceneObject.GetComponent<SpriteRenderer>() ?? SceneObject.FindChild("Sprite")?.GetComponent<SpriteRenderer>();

    private void ShowState()
    {
        if (sprite == null) return;
        sprite.Color = buttonState switch
        {
            Pressed => buttonColorSelected,
            Disabled => buttonColorDisabled,
            _ => buttonColorUnselected,
        };
    }
}
