using Demongate.Actors;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.UI;

/// <summary>
/// A window's button: clicked by the mouse or a touch (a <see cref="CustomButton"/>), or by the
/// keyboard and gamepad while it holds the window's focus. It shows its look: up, held down,
/// focused (the visible focus), or locked (it can be focused but does nothing).
/// </summary>
public sealed class WindowButton : CustomButton
{
    /// <summary>Frames a button stays pressed-looking after a keyboard or gamepad confirm.</summary>
    private const int ConfirmFlashFrames = 6;

    /// <summary>How fast the focus marker pulses, in radians a second, and how far it bobs towards the button.</summary>
    private const float MarkerPulse = 6, MarkerBob = 1.5f;

    public ButtonLook look = ButtonLook.Wide;

    /// <summary>The sprite library the look's pictures come from.</summary>
    public string library = HudArt.Library;
    public TextMesh? label;

    /// <summary>The arrowhead beside the button while it holds the focus.</summary>
    public SpriteRenderer? focusMarker;
    public bool locked;
    public bool focused;

    /// <summary>What the button does.</summary>
    public Action? clicked;

    /// <summary>Pointer over the button this frame (the window moves its focus here).</summary>
    public bool hovered;

    private int flashFrames;
    private string shownPicture = "";
    private float labelRestY, markerRestX;

    public string Caption
    {
        get => label?.Text ?? "";
        set
        {
            if (label != null) label.Text = value;
        }
    }

    public override void Start()
    {
        base.Start();
        if (label != null) labelRestY = label.SceneObject.LocalPosition.Y;
        if (focusMarker != null) markerRestX = focusMarker.SceneObject.LocalPosition.X;
        ShowLook();
    }

    public override void Update()
    {
        base.Update();
        hovered = isEnabled && bCollider != null && bCollider.IsRunning && App.Colliders.IsHoveredBy(App.Input, hudCamera!, bCollider);
        if (flashFrames > 0) flashFrames--;
        ShowLook();
    }

    /// <summary>The keyboard's or gamepad's click: flashes the pressed look and acts.</summary>
    public void Press()
    {
        if (!isEnabled) return;
        flashFrames = ConfirmFlashFrames;
        onButtonClick();
    }

    public override void onButtonClick()
    {
        if (locked) return;
        AudioManager.PlaySound("button");
        clicked?.Invoke();
    }

    private void ShowLook()
    {
        bool down = !locked && (buttonState == 1 || flashFrames > 0);
        string picture = locked ? look.Locked : down ? look.Down : focused ? look.Focused : look.Up;
        if (picture != shownPicture && App.Sprites.Get(library).ShowSprite(sprite, picture)) shownPicture = picture;
        if (focusMarker != null)
        {
            bool show = focused && isEnabled;
            focusMarker.SceneObject.SetActive(show);
            if (show)
            {
                var m = focusMarker.SceneObject.LocalPosition;
                float bob = MathF.Round(MathF.Sin((float)App.Clock.Time * MarkerPulse) * MarkerBob);
                focusMarker.SceneObject.LocalPosition = new Vec3(markerRestX + bob, m.Y, m.Z);
            }
        }
        if (label == null) return;
        var p = label.SceneObject.LocalPosition;
        label.SceneObject.LocalPosition = new Vec3(p.X, labelRestY - (down ? 1 : 0), p.Z);
        label.Color = label.Color.WithAlpha(locked ? 0.5f : 1);
    }
}
