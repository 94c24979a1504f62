namespace Demongate.Engine;

/// <summary>
/// An interface item that reports pointer presses on its <see cref="BoxCollider"/>: down when
/// pressed on it, then on letting go up and release, plus click when let go over it.
/// </summary>
public class UiItem : Component
{
    private bool held;

    public event Action? OnDown;
    public event Action? OnUp;
    public event Action? OnClick;
    public event Action? OnRelease;

    public BoxCollider? Collider { get; set; }

    /// <summary>The camera its pointers are read through (the interface camera when not set).</summary>
    public Camera? ViewCamera { get; set; }

    public bool IsHeld => held;

    public override void Awake() => Collider ??= SceneObject.GetComponent<BoxCollider>();

    public override void Update()
    {
        if (Collider == null) return;
        var camera = ViewCamera ?? App.Cameras.Interface;
        var input = App.Input;
        bool anyDown = false;
        foreach (var p in input.Pointers) anyDown |= p.IsDown;
        if (!held)
        {
            if (input.PointerPressed && App.Colliders.IsPressedBy(input, camera, Collider))
            {
                held = true;
                OnDown?.Invoke();
            }
            return;
        }
        if (anyDown) return;
        held = false;
        bool over = App.Colliders.IsHoveredBy(input, camera, Collider);
        OnUp?.Invoke();
        if (over) OnClick?.Invoke();
        OnRelease?.Invoke();
    }

    public override void OnDisable() => held = false;
}
