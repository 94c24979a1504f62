/*
 * Polls the collider every Update and calls ButtonDown or ButtonUp with the result, so both run
 * repeatedly while nothing changes. The fired flags and wasPressed, kept between frames, turn that
 * into events. Each event calls its virtual hook first, then sends the named message if a target
 * is set. While isEnabled is false both methods return at once.
 */
using Demongate.Engine;

namespace Demongate.Actors;

/// <summary>
/// A touch button for menus: sends its down message once per press (every frame when
/// <see cref="allowContinuous"/>), its click once on release, and swaps its picture while held.
/// </summary>
public class CustomButton : Component
{
    public Camera? hudCamera;
    public bool isEnabled = true;
    public SpriteRenderer? sprite;
    public int buttonState;
    public int lastButtonState;
    public bool wasPressed;
    public BoxCollider? bCollider;
    public bool firedDownEvent;
    public bool firedUpEvent;
    public SceneObject? target;
    public string onDownEvent = "", onUpEvent = "", onClickEvent = "";

    /// <summary>Pictures shown while up and while held (sprite names of <see cref="pictures"/>; empty: no swap).</summary>
    public string imageUp = "", imageDown = "";

    /// <summary>The sprite library the pictures come from.</summary>
    public SpriteLibrary? pictures;

    public bool allowContinuous;

    public override void Start()
    {
        hudCamera ??= App.Cameras.Interface;
        sprite = SceneObject.FindChild("Sprite")?.GetComponent<SpriteRenderer>();
        // A renderer on the object itself wins over the "Sprite" child; unlike the camera and
        // collider, a sprite assigned beforehand is replaced.
        sprite = SceneObject.GetComponent<SpriteRenderer>() ?? sprite;
        bCollider ??= SceneObject.GetComponent<BoxCollider>();
    }

    public override void Update()
    {
        sprite ??= SceneObject.FindChild("Sprite")?.GetComponent<SpriteRenderer>();
        // Copied before polling, so 0 here with buttonState 1 after Update marks the frame a press
        // began.
        lastButtonState = buttonState;
        bool pressed = bCollider != null && bCollider.Enabled && App.Colliders.IsPressedBy(App.Input, hudCamera!, bCollider);
        if (pressed) ButtonDown();
        else ButtonUp();
    }

    public void ButtonDown()
    {
        if (!isEnabled) return;
        buttonState = 1;
        ShowPicture(imageDown);
        wasPressed = true;
        firedUpEvent = false;
        // Held for three frames, the first gets past this and the other two stop here, until
        // ButtonUp clears firedDownEvent.
        if (firedDownEvent && !allowContinuous) return;
        firedDownEvent = true;
        onButtonDown();
        if (target != null) MessageDispatcher.Send(target, onDownEvent);
    }

    public void ButtonUp()
    {
        if (!isEnabled) return;
        buttonState = 0;
        ShowPicture(imageUp);
        firedDownEvent = false;
        if (!firedUpEvent)
        {
            onButtonUp();
            if (target != null) MessageDispatcher.Send(target, onUpEvent);
        }
        // Only ButtonDown sets wasPressed, so a click needs an earlier press and follows the up
        // event.
        if (wasPressed)
        {
            firedUpEvent = true;
            onButtonClick();
            if (target != null) MessageDispatcher.Send(target, onClickEvent);
        }
        wasPressed = false;
    }

    public void setEnabled(bool enabled)
    {
        if (bCollider != null) bCollider.Enabled = enabled;
        isEnabled = enabled;
        // State 2 means disabled and lasts until re-enabling, since neither button method gets
        // past its isEnabled check.
        buttonState = enabled ? 0 : 2;
    }

    public virtual void onButtonDown() { }
    public virtual void onButtonUp() { }
    public virtual void onButtonClick() { }

    private void ShowPicture(string name) => pictures?.ShowSprite(sprite, name);
}
