namespace Demongate.Engine;

/// <summary>
/// A behaviour attached to a <see cref="SceneObject"/>. The engine calls <see cref="Awake"/> once
/// when the object is first active, <see cref="OnEnable"/>/<see cref="OnDisable"/> as it is
/// switched on and off, <see cref="Start"/> before the first <see cref="Update"/>, <see cref="Update"/>
/// once per engine frame while active, and <see cref="OnDestroy"/> when it goes away.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    internal bool Awoken;
    internal bool Started;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (!SceneObject.ActiveInHierarchy || !Awoken) return;
            if (value) OnEnable();
            else OnDisable();
        }
    }

    /// <summary>True when the component runs: enabled and on an active object.</summary>
    public bool IsRunning => enabled && SceneObject.ActiveInHierarchy && !SceneObject.IsDestroyed;

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void Update() { }
    public virtual void OnDisable() { }
    public virtual void OnDestroy() { }
}
