using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// The item list's scrolling: dragged by a finger or the mouse (following it at two fifths of its
/// movement), flung on release and slowing down, sprung back into range with a bounce, turned a
/// row a notch by the mouse wheel, and brought round to the row the keyboard's focus moves to.
/// Rows wholly outside the viewport are switched off; the ones half out slide under the covers.
/// </summary>
public sealed partial class ShopMenu
{
    public const float DefaultVelocityCancel = 40;

    /// <summary>A fling's speed is this many times the last frame's movement, and it slows by this much each frame.</summary>
    public const float FlingFactor = 5, FlingDecay = 0.95f;

    /// <summary>A press that travels farther than this is a drag of the list, not a press of a row's button.</summary>
    public const float ClickSlop = 4;

    /// <summary>Seconds a wheel notch, a page key or a focus move takes to scroll the list.</summary>
    public const double StepSeconds = 0.15;

    /// <summary>The list's place when it is at the top: the first row just under the viewport's top edge.</summary>
    public const float ListBaseY = ShopLayout.ViewTop - ShopLayout.RowPitch / 2f;

    /// <summary>
    /// Depths in front of the veil: the list, the covers over it, then the tabs and the close button
    /// over the covers, so each takes the pointer over what it covers.
    /// </summary>
    public const float ListDepth = -0.02f, CoverDepth = -0.04f, FrameButtonDepth = -0.05f;

    public const int PageScroll = (ShopLayout.VisibleRows - 1) * ShopLayout.RowPitch;

    private const float CategoryCaptionY = -24, CategoryIconY = 8;

    public int scrollHeightCalc = ShopLayout.RowPitch;
    public int minScrollHeight, maxScrollHeight;

    /// <summary>A drag may only start at a screen height at or below this (the viewport's top edge).</summary>
    public float dragTopLocation;

    public float screenTension = 5, scrollRatio = 2;
    public float velocityCancel = DefaultVelocityCancel;
    public double animationSpeed = 0.5;
    public Ease animationTweenType = Ease.OutExpo;
    public float velocity, velocity_min;
    public bool dragging;
    public float pageStartPosition;
    public Vec2 firstPress, lastPress, currentSwipe;

    /// <summary>The press going on (or just let go) has dragged the list: it presses no row's button.</summary>
    public bool pointerDragged;

    public SpriteRenderer? topCover, bottomCover;

    /// <summary>The list's scroll, kept to a fraction of a pixel so a slow fling moves as far up as down; it is shown in whole pixels.</summary>
    private float scroll;
    private float scrollTarget;
    private int scrollTween = -1;
    private Vec2 previousPress;
    private bool pointerWasDown;

    /// <summary>The list's vertical position, in whole pixels, within the scroll limits.</summary>
    public int getSafePageScrollPosition() => (int)Math.Clamp(MathF.Floor(scroll), minScrollHeight, maxScrollHeight);

    public float ScrollPosition => scroll;

    /// <summary>Puts the list at <paramref name="position"/> (limits not applied) and shows the rows that reach into the viewport.</summary>
    public void setScroll(float position)
    {
        scroll = position;
        if (itemMenu == null) return;
        itemMenu.LocalPosition = new Vec3(0, ListBaseY + MathF.Floor(position), ListDepth);
        for (int i = 0; i < rows.Count; i++)
        {
            float middle = RowMiddle(i);
            bool reaches = middle - ShopLayout.RowPitch / 2f < ShopLayout.ViewTop && middle + ShopLayout.RowPitch / 2f > ShopLayout.ViewBottom;
            if (rows[i].SceneObject.ActiveSelf != reaches) rows[i].SceneObject.SetActive(reaches);
        }
    }

    /// <summary>The covers copy the background shown.</summary>
    public void ShowCovers()
    {
        var library = App.Sprites.Get(HudArt.Library);
        library.ShowSprite(topCover, ShopArt.Cover(backgroundName, ShopArt.TopCover));
        library.ShowSprite(bottomCover, ShopArt.Cover(backgroundName, ShopArt.BottomCover));
    }

    /// <summary>Scrolls the list by <paramref name="distance"/> (down the list when positive), within the limits, over a short moment.</summary>
    public void scrollBy(float distance)
    {
        float from = App.Tweens.IsRunning(scrollTween) ? scrollTarget : scroll;
        scrollTo(from + distance, StepSeconds, Ease.OutCubic);
    }

    private void scrollTo(float position, double seconds, Ease ease)
    {
        scrollTarget = Math.Clamp(position, minScrollHeight, maxScrollHeight);
        App.Tweens.Cancel(scrollTween);
        velocity = 0;
        if (itemMenu == null || scrollTarget == scroll) return;
        // The last step lands on the target exactly, not a rounding short of it.
        scrollTween = App.Tweens.Value(itemMenu, scroll, scrollTarget, seconds, ease, setScroll, () => setScroll(scrollTarget));
    }

    /// <summary>Scrolls just enough for row <paramref name="index"/> to be wholly in view.</summary>
    private void bringIntoView(int index)
    {
        float lowest = ShopLayout.RowPitch * (index - ShopLayout.VisibleRows + 1), highest = ShopLayout.RowPitch * index;
        float wanted = Math.Clamp(App.Tweens.IsRunning(scrollTween) ? scrollTarget : scroll, lowest, highest);
        scrollTo(wanted, StepSeconds, Ease.OutCubic);
    }

    private float RowMiddle(int index) => ListBaseY + MathF.Floor(scroll) - ShopLayout.RowPitch * index;

    private bool RowWhollyInView(int index)
    {
        float middle = RowMiddle(index);
        return middle + ShopLayout.RowPitch / 2f <= ShopLayout.ViewTop && middle - ShopLayout.RowPitch / 2f >= ShopLayout.ViewBottom;
    }

    /// <summary>One frame of the pointer, the wheel and a fling in progress.</summary>
    private void handleScrolling()
    {
        var input = App.Input;
        bool down = DownPointer(input, out var at);
        if (!down && !pointerWasDown) pointerDragged = false;
        if (down && !pointerWasDown) press(at);
        else if (down && dragging) hold(at);
        else if (!down && dragging) release();
        pointerWasDown = down;
        if (input.ScrollWheel != 0) scrollBy(-input.ScrollWheel * ShopLayout.RowPitch);
        if (!dragging && velocity != 0) coast((float)App.Clock.DeltaTime);
    }

    private void press(Vec2 at)
    {
        float middle = Screen.VirtualHeight / 2f;
        if (at.Y > dragTopLocation || at.Y < middle + ShopLayout.ViewBottom) return;
        App.Tweens.Cancel(scrollTween);
        pageStartPosition = scroll;
        firstPress = lastPress = previousPress = at;
        currentSwipe = Vec2.Zero;
        dragging = true;
        velocity = 0;
    }

    private void hold(Vec2 at)
    {
        previousPress = lastPress;
        lastPress = at;
        currentSwipe = at - firstPress;
        if (MathF.Abs(currentSwipe.X) > ClickSlop || MathF.Abs(currentSwipe.Y) > ClickSlop) pointerDragged = true;
        setScroll(MathF.Floor(pageStartPosition + currentSwipe.Y / screenTension * scrollRatio));
    }

    /// <summary>Let go: back into range with a bounce, or flung at the speed of the last frame's movement (too slow a movement does not fling).</summary>
    private void release()
    {
        dragging = false;
        currentSwipe = lastPress - previousPress;
        if (scroll < minScrollHeight || scroll > maxScrollHeight)
        {
            scrollTo(scroll, animationSpeed, animationTweenType);
            return;
        }
        float speed = MathF.Sqrt(currentSwipe.X * currentSwipe.X + currentSwipe.Y * currentSwipe.Y);
        (velocity, velocity_min) = currentSwipe.Y < 0 ? (-FlingFactor * speed, -1f) : (FlingFactor * speed, 1f);
        if (MathF.Abs(velocity) < velocityCancel) (velocity, velocity_min) = (0, 0);
    }

    private void coast(float seconds)
    {
        float position = scroll + velocity * seconds;
        velocity *= FlingDecay;
        if (MathF.Abs(velocity) <= 1)
        {
            App.Tweens.Cancel(scrollTween);
            velocity = 0;
        }
        if (position < minScrollHeight || position > maxScrollHeight)
        {
            position = Math.Clamp(position, minScrollHeight, maxScrollHeight);
            velocity = 0;
        }
        setScroll(position);
    }

    private static bool DownPointer(InputState input, out Vec2 at)
    {
        foreach (var pointer in input.Pointers)
            if (pointer.IsDown)
            {
                at = pointer.Position;
                return true;
            }
        at = default;
        return false;
    }
}
