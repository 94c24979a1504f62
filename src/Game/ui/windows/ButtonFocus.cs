using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// Which of a screen's buttons the keyboard and gamepad act on: a step moves it to the nearest
/// button that way (sideways steps keep to the row; up and down go to the next row even when its
/// button lies off to the side), a confirm clicks it, and a pointer moving over a button takes the
/// focus there.
/// </summary>
public sealed class ButtonFocus
{
    /// <summary>How much a button off to the side counts against it, per unit, beside its distance ahead.</summary>
    private const float OffRowWeight = 2, OffColumnWeight = 0.5f;

    private readonly List<WindowButton> buttons = new();

    public WindowButton? Current { get; private set; }

    public IReadOnlyList<WindowButton> Buttons => buttons;

    public void Add(WindowButton button) => buttons.Add(button);

    public void Clear()
    {
        Set(null);
        buttons.Clear();
    }

    public void Remove(WindowButton button)
    {
        buttons.Remove(button);
        if (ReferenceEquals(Current, button)) Set(null);
    }

    public void Set(WindowButton? button)
    {
        if (Current != null) Current.focused = false;
        Current = button;
        if (button != null) button.focused = true;
    }

    /// <summary>Focuses the first usable button when nothing usable holds the focus.</summary>
    public void EnsureFocus()
    {
        if (Current != null && Usable(Current)) return;
        Set(buttons.Find(Usable));
    }

    /// <summary>Moves the focus one step; false when no button lies that way.</summary>
    public bool Move(Direction direction)
    {
        EnsureFocus();
        return Current != null && MoveFrom(Current.SceneObject.Position.XY, direction);
    }

    /// <summary>Moves the focus to the nearest button <paramref name="direction"/> of <paramref name="from"/>; false when none lies that way.</summary>
    public bool MoveFrom(Vec2 from, Direction direction)
    {
        if (direction == Direction.None) return false;
        var (dx, dy) = direction switch
        {
            Direction.Left => (-1f, 0f),
            Direction.Right => (1f, 0f),
            Direction.Up => (0f, 1f),
            _ => (0f, -1f),
        };
        WindowButton? best = null;
        float bestScore = float.MaxValue;
        foreach (var b in buttons)
        {
            if (ReferenceEquals(b, Current) || !Usable(b)) continue;
            var d = b.SceneObject.Position.XY - from;
            float ahead = d.X * dx + d.Y * dy;
            if (ahead < 1) continue;
            float side = MathF.Abs(d.X * dy - d.Y * dx);
            float score = ahead + side * (dy == 0 ? OffRowWeight : OffColumnWeight);
            if (score < bestScore)
            {
                bestScore = score;
                best = b;
            }
        }
        if (best == null) return false;
        Set(best);
        return true;
    }

    /// <summary>One frame of keyboard, gamepad and pointer: steps, hover and confirm. Returns the step no button took.</summary>
    public Direction Handle()
    {
        if (MenuInput.PointerMoved)
            foreach (var b in buttons)
                if (b.hovered && !ReferenceEquals(b, Current) && Usable(b)) Set(b);
        var step = MenuInput.Step;
        if (step != Direction.None && Move(step)) step = Direction.None;
        if (MenuInput.Confirm)
        {
            EnsureFocus();
            Current?.Press();
        }
        return step;
    }

    private static bool Usable(WindowButton b) => b.SceneObject.ActiveInHierarchy && !b.SceneObject.IsDestroyed;
}
