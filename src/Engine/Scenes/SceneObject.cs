namespace Demongate.Engine;

/// <summary>
/// A named object in a scene: a transform (local position with depth, scale, rotation in
/// degrees), a parent and children, an active flag, and attached components.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = new();
    private readonly List<Component> components = new();
    private SceneObject? parent;
    private bool activeSelf = true;
    private bool activeInHierarchy;
    private Vec3 localPosition;
    private Vec2 localScale = Vec2.One;
    private float localRotation;

    internal SceneObject(string name, SceneManager manager, Scene scene, long sequence)
    {
        Name = name;
        Manager = manager;
        Scene = scene;
        Sequence = sequence;
        activeInHierarchy = true;
    }

    /// <summary>Creates an object in the running scene, under <paramref name="parent"/> when given.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) =>
        EngineRuntime.Current.Scenes.CreateObject(name, parent);

    public string Name { get; set; }
    public SceneObject? Parent => parent;
    public IReadOnlyList<SceneObject> Children => children;
    internal List<SceneObject> ChildList => children;
    public IReadOnlyList<Component> Components => components;
    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy;
    public bool IsDestroyed { get; private set; }

    /// <summary>Not drawn, with everything under it, while its components go on running.</summary>
    public bool Hidden { get; set; }

    /// <summary>This object or one of its parents is <see cref="Hidden"/>.</summary>
    public bool HiddenInHierarchy
    {
        get
        {
            for (var o = this; o != null; o = o.parent)
                if (o.Hidden) return true;
            return false;
        }
    }

    public bool DestroyPending { get; internal set; }
    internal SceneManager Manager { get; }
    internal Scene Scene { get; set; }

    /// <summary>Creation order; breaks ties when sorting sprites for drawing.</summary>
    public long Sequence { get; }

    /// <summary>Which camera draws this object and its sprites.</summary>
    public RenderLayer Layer { get; set; }

    public Vec3 LocalPosition
    {
        get => localPosition;
        set => localPosition = value;
    }

    public Vec2 LocalScale
    {
        get => localScale;
        set => localScale = value;
    }

    /// <summary>Rotation in degrees, counter-clockwise, about the axis out of the screen.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set => localRotation = value;
    }

    /// <summary>World position: the local position carried through every parent's transform.</summary>
    public Vec3 Position
    {
        get => parent == null ? localPosition : parent.TransformPoint(localPosition);
        set => localPosition = parent == null ? value : parent.InverseTransformPoint(value);
    }

    /// <summary>The product of the scales from the root down to this object.</summary>
    public Vec2 WorldScale
    {
        get
        {
            var s = localScale;
            for (var p = parent; p != null; p = p.parent) s = new Vec2(s.X * p.localScale.X, s.Y * p.localScale.Y);
            return s;
        }
    }

    public float WorldRotation
    {
        get
        {
            float r = localRotation;
            for (var p = parent; p != null; p = p.parent) r += p.localRotation;
            return r;
        }
    }

    /// <summary>Maps a point in this object's local space to world space.</summary>
    public Vec3 TransformPoint(Vec3 local)
    {
        float x = local.X, y = local.Y, z = local.Z;
        for (var level = this; level != null; level = level.parent)
        {
            x *= level.localScale.X;
            y *= level.localScale.Y;
            if (level.localRotation != 0)
            {
                float rad = level.localRotation * (MathF.PI / 180f);
                float c = MathF.Cos(rad), s = MathF.Sin(rad);
                (x, y) = (x * c - y * s, x * s + y * c);
            }
            x += level.localPosition.X;
            y += level.localPosition.Y;
            z += level.localPosition.Z;
        }
        return new Vec3(x, y, z);
    }

    /// <summary>Maps a world point into this object's local space.</summary>
    public Vec3 InverseTransformPoint(Vec3 world)
    {
        var inParent = parent == null ? world : parent.InverseTransformPoint(world);
        float x = inParent.X - localPosition.X, y = inParent.Y - localPosition.Y;
        if (localRotation != 0)
        {
            float rad = -localRotation * (MathF.PI / 180f);
            float c = MathF.Cos(rad), s = MathF.Sin(rad);
            (x, y) = (x * c - y * s, x * s + y * c);
        }
        // Most objects are not scaled: dividing by 1 would give the same numbers, only slower.
        if (localScale.X != 1) x = localScale.X == 0 ? 0 : x / localScale.X;
        if (localScale.Y != 1) y = localScale.Y == 0 ? 0 : y / localScale.Y;
        return new Vec3(x, y, inParent.Z - localPosition.Z);
    }

    /// <summary>Attaches a new component; it wakes at once when the object is active.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.SceneObject != null) throw new InvalidOperationException(component.GetType().Name + " is already attached to " + component.SceneObject.Name);
        component.SceneObject = this;
        components.Add(component);
        Manager.Register(component);
        if (activeInHierarchy) Wake(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components) if (c is T match) return match;
        return null;
    }

    /// <summary>The first matching component on this object or, depth first, on any descendant (inactive ones included).</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        if (GetComponent<T>() is { } own) return own;
        foreach (var child in children)
            if (child.GetComponentInChildren<T>() is { } found) return found;
        return null;
    }

    /// <summary>Every matching component on this object and its descendants, depth first.</summary>
    public void GetComponentsInChildren<T>(List<T> into) where T : class
    {
        foreach (var c in components) if (c is T match) into.Add(match);
        foreach (var child in children) child.GetComponentsInChildren(into);
    }

    /// <summary>The direct child with this name (inactive ones included), or null.</summary>
    public SceneObject? FindChild(string childName)
    {
        foreach (var child in children) if (child.Name == childName) return child;
        return null;
    }

    /// <summary>The first descendant with this name, depth first (inactive ones included), or null.</summary>
    public SceneObject? FindDescendant(string descendantName)
    {
        foreach (var child in children)
        {
            if (child.Name == descendantName) return child;
            if (child.FindDescendant(descendantName) is { } found) return found;
        }
        return null;
    }

    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        activeSelf = active;
        RefreshActivation();
    }

    /// <summary>Moves this object under <paramref name="newParent"/> (null: a root of its scene), keeping its local transform.</summary>
    public void SetParent(SceneObject? newParent)
    {
        if (ReferenceEquals(newParent, parent)) return;
        for (var p = newParent; p != null; p = p.parent)
            if (ReferenceEquals(p, this)) throw new InvalidOperationException("cannot parent " + Name + " under its own descendant");
        if (parent != null) parent.children.Remove(this);
        else Scene.Roots.Remove(this);
        parent = newParent;
        if (newParent != null)
        {
            newParent.children.Add(this);
            MoveToScene(newParent.Scene);
        }
        else Scene.Roots.Add(this);
        RefreshActivation();
    }

    /// <summary>Sets the layer of this object and all its descendants.</summary>
    public void SetLayerRecursively(RenderLayer layer)
    {
        Layer = layer;
        foreach (var child in children) child.SetLayerRecursively(layer);
    }

    /// <summary>Destroys the object at the end of this engine frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || DestroyPending) return;
        DestroyPending = true;
        Manager.QueueDestroy(this);
    }

    /// <summary>Destroys the object and its children now, so the rest of this frame no longer sees them.</summary>
    public void DestroyImmediate()
    {
        if (IsDestroyed) return;
        for (int i = children.Count - 1; i >= 0; i--) children[i].DestroyImmediate();
        bool wasActive = activeInHierarchy;
        activeInHierarchy = false;
        foreach (var c in components)
        {
            if (wasActive && c.Awoken && c.Enabled) c.OnDisable();
            if (c.Awoken) c.OnDestroy();
        }
        if (parent != null) parent.children.Remove(this);
        else Scene.Roots.Remove(this);
        parent = null;
        IsDestroyed = true;
        Manager.Forget(this);
    }

    /// <summary>Keeps this root object (and its children) alive across scene loads.</summary>
    public void KeepAcrossSceneLoads()
    {
        if (parent != null) throw new InvalidOperationException(Name + " is not a root object");
        Manager.MakePersistent(this);
    }

    public override string ToString() => Name;

    internal void MoveToScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in children) child.MoveToScene(scene);
    }

    internal void AttachAsChild(SceneObject newParent)
    {
        parent = newParent;
        newParent.children.Add(this);
        Layer = newParent.Layer;
        activeInHierarchy = newParent.activeInHierarchy;
    }

    private void RefreshActivation()
    {
        bool now = activeSelf && (parent?.activeInHierarchy ?? true) && !IsDestroyed;
        if (now == activeInHierarchy) return;
        activeInHierarchy = now;
        // Components may add or remove components while being woken; walk a stable count.
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (now) Wake(c);
            else if (c.Awoken && c.Enabled) c.OnDisable();
        }
        for (int i = 0; i < children.Count; i++) children[i].RefreshActivation();
    }

    private static void Wake(Component c)
    {
        if (!c.Awoken)
        {
            c.Awoken = true;
            c.Awake();
        }
        if (c.Enabled && c.SceneObject.activeInHierarchy) c.OnEnable();
    }
}
