using Demongate.Actors;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.UI;

/// <summary>
/// The base of every window: it slides up from below the screen and away again, raising its four
/// slide events; its buttons take input only while the manager enables them (the top window, once
/// slid in); and while they do, the keyboard and gamepad move a visible focus between them.
/// </summary>
public class CustomWindow : Component
{
    public const string MenuWhoosh = "menu_whoosh";

    public bool isAnimating;
    public bool isShown;
    public bool buttonsEnabled = true;
    public bool removeWindowOnHide = true;
    public float zOrder;

    /// <summary>The name the window was made from (empty for windows shown as objects, the map screen).</summary>
    public string windowName = "";

    public event Action? onSlideInStart, onSlideOutStart, onSlideInComplete, onSlideOutComplete;

    public readonly ButtonFocus focus = new();

    private readonly List<CustomButton> touchButtons = new();
    private readonly List<UiItem> uiItems = new();
    private readonly List<Renderable> drawn = new();

    /// <summary>Every touch button of the window: each uses <paramref name="cam"/> for its pointer test.</summary>
    public void SetCamera(Camera cam)
    {
        CollectButtons();
        foreach (var b in touchButtons) b.hudCamera = cam;
        foreach (var item in uiItems) item.ViewCamera = cam;
    }

    public void EnableButtons(bool e)
    {
        buttonsEnabled = e;
        CollectButtons();
        foreach (var b in touchButtons) b.setEnabled(e);
        foreach (var item in uiItems) item.Enabled = e;
        if (e) focus.EnsureFocus();
    }

    /// <summary>Sorting steps the window has been raised by; pieces it makes later (a page built anew) are raised as much.</summary>
    public int SortSteps { get; private set; }

    /// <summary>Draws the window <paramref name="zOrder"/> × 10 sorting steps higher, above the windows under it.</summary>
    public void TweakSortOrder(float zOrder)
    {
        int steps = (int)MathF.Round(zOrder * 10);
        Raise(SceneObject, steps);
        SortSteps += steps;
    }

    /// <summary>Raises every sprite and text under <paramref name="root"/> by <paramref name="steps"/> sorting steps.</summary>
    protected void Raise(SceneObject root, int steps)
    {
        if (steps == 0) return;
        drawn.Clear();
        root.GetComponentsInChildren(drawn);
        foreach (var r in drawn) r.SortingOrder += steps;
    }

    public void SlideIn(Vec3 onScreenPosition, Vec3 offScreenPosition, float animationSpeed)
    {
        if (isAnimating || isShown) return;
        isAnimating = true;
        onSlideInStart?.Invoke();
        SceneObject.LocalPosition = offScreenPosition;
        SceneObject.LocalScale = Vec2.One;
        App.Tweens.MoveLocal(SceneObject, onScreenPosition, animationSpeed, Ease.OutCubic, () =>
        {
            isAnimating = false;
            isShown = true;
            onSlideInComplete?.Invoke();
        });
        AudioManager.PlaySound(MenuWhoosh);
    }

    public void SlideOut(Vec3 onScreenPosition, Vec3 offScreenPosition, float animationSpeed)
    {
        if (isAnimating || !isShown) return;
        isAnimating = true;
        onSlideOutStart?.Invoke();
        SceneObject.LocalPosition = onScreenPosition;
        SceneObject.LocalScale = Vec2.One;
        App.Tweens.MoveLocal(SceneObject, offScreenPosition, animationSpeed, Ease.InCubic, () =>
        {
            isAnimating = false;
            isShown = false;
            onSlideOutComplete?.Invoke();
            if (removeWindowOnHide && WindowManager.Exists) WindowManager.Instance.RemoveMenu(this);
        });
        AudioManager.PlaySound(MenuWhoosh);
    }

    /// <summary>What the back button does while this window is on top: by default it slides the window away.</summary>
    public virtual void backPressed() => WindowManager.Instance.HideMenu(this);

    /// <summary>True while the window reads keys itself (the controls page waiting for a key): back and focus leave it alone.</summary>
    public virtual bool CapturesInput => false;

    public override void Update()
    {
        if (!buttonsEnabled || !isShown || isAnimating || CapturesInput) return;
        var unused = focus.Handle();
        if (unused != Direction.None) stepPastEdge(unused);
    }

    /// <summary>A step of the focus that no button took (the level select turns its page on it).</summary>
    protected virtual void stepPastEdge(Direction direction) { }

    /// <summary>A new button of this window: it takes part in the focus.</summary>
    public WindowButton AddButton(WindowButton button)
    {
        focus.Add(button);
        return button;
    }

    private void CollectButtons()
    {
        touchButtons.Clear();
        uiItems.Clear();
        SceneObject.GetComponentsInChildren(touchButtons);
        SceneObject.GetComponentsInChildren(uiItems);
    }
}
