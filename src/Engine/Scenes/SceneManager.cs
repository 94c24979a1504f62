namespace Demongate.Engine;

/// <summary>
/// Owns the scenes: the builders registered by name, the loaded scene, the objects kept across
/// loads, and the per-frame update of every running component.
/// </summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Action> builders = new(StringComparer.Ordinal);
    private readonly List<Component> live = new();
    private readonly List<SceneObject> destroyQueue = new();
    private readonly Scene persistent = new("(kept across loads)");
    private long nextSequence;
    private string? pendingLoad;
    private int deadComponents;

    public SceneManager() => Active = new Scene("(empty)");

    /// <summary>The scene being played.</summary>
    public Scene Active { get; private set; }

    public string ActiveSceneName => Active.Name;

    /// <summary>Objects destroyed since the run began; registries that hold components prune when it moves.</summary>
    public long DestroyedObjects { get; private set; }

    /// <summary>The scene asked for by <see cref="Load"/> that has not been built yet.</summary>
    public string? PendingLoad => pendingLoad;

    /// <summary>Raised after a scene has been built, with its name.</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>Registers the builder that creates a scene's objects when it is loaded.</summary>
    public void Register(string sceneName, Action build) => builders[sceneName] = build;

    public bool IsRegistered(string sceneName) => builders.ContainsKey(sceneName);

    /// <summary>Asks for a scene; it replaces the current one at the start of the next engine frame.</summary>
    public void Load(string sceneName)
    {
        if (!builders.ContainsKey(sceneName)) throw new ArgumentException("no scene named \"" + sceneName + "\"", nameof(sceneName));
        pendingLoad = sceneName;
    }

    /// <summary>Replaces the current scene now: every object not kept across loads is destroyed, then the builder runs.</summary>
    public void LoadNow(string sceneName)
    {
        if (!builders.TryGetValue(sceneName, out var build)) throw new ArgumentException("no scene named \"" + sceneName + "\"", nameof(sceneName));
        pendingLoad = null;
        DestroyRoots(Active);
        Active = new Scene(sceneName);
        build();
        SceneLoaded?.Invoke(sceneName);
    }

    /// <summary>Destroys every object, kept ones included, so the run's singletons let go (a run ending).</summary>
    public void DestroyAll()
    {
        pendingLoad = null;
        DestroyRoots(Active);
        DestroyRoots(persistent);
        destroyQueue.Clear();
    }

    // A destroyed object's handlers may destroy others, so the list can shrink by more than one.
    private static void DestroyRoots(Scene scene)
    {
        for (int i = scene.Roots.Count - 1; i >= 0; i--)
            if (i < scene.Roots.Count) scene.Roots[i].DestroyImmediate();
    }

    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var scene = parent?.Scene ?? Active;
        var obj = new SceneObject(name, this, scene, nextSequence++);
        if (parent != null) obj.AttachAsChild(parent);
        else scene.Roots.Add(obj);
        return obj;
    }

    /// <summary>The first active object with this name, searching the scene and then the kept objects, depth first.</summary>
    public SceneObject? Find(string name) => FindIn(Active.Roots, name) ?? FindIn(persistent.Roots, name);

    /// <summary>Every object that exists, scene first then kept objects, each tree depth first.</summary>
    public void CollectAll(List<SceneObject> into)
    {
        foreach (var root in Active.Roots) Collect(root, into);
        foreach (var root in persistent.Roots) Collect(root, into);
    }

    public IReadOnlyList<SceneObject> PersistentRoots => persistent.Roots;

    /// <summary>Runs <see cref="Component.Start"/> where due and <see cref="Component.Update"/> on every running component.</summary>
    public void UpdateComponents()
    {
        // Components created during the pass join it: they start and update this frame.
        for (int i = 0; i < live.Count; i++)
        {
            var c = live[i];
            if (!c.IsRunning) continue;
            if (!c.Started)
            {
                c.Started = true;
                c.Start();
                if (!c.IsRunning) continue;
            }
            c.Update();
        }
    }

    /// <summary>End of frame: destroys queued objects and, at the start of the next, builds a requested scene.</summary>
    public void EndFrame()
    {
        for (int i = 0; i < destroyQueue.Count; i++) destroyQueue[i].DestroyImmediate();
        destroyQueue.Clear();
        if (deadComponents > 64)
        {
            live.RemoveAll(c => c.SceneObject.IsDestroyed);
            deadComponents = 0;
        }
    }

    /// <summary>Builds the scene asked for by <see cref="Load"/>, if any.</summary>
    public void ProcessPendingLoad()
    {
        if (pendingLoad != null) LoadNow(pendingLoad);
    }

    internal void Register(Component component)
    {
        if (FrameCallbacks.Wanted(component.GetType())) live.Add(component);
    }

    internal void QueueDestroy(SceneObject obj) => destroyQueue.Add(obj);

    internal void Forget(SceneObject obj)
    {
        deadComponents += obj.Components.Count;
        DestroyedObjects++;
    }

    internal void MakePersistent(SceneObject root)
    {
        if (ReferenceEquals(root.Scene, persistent)) return;
        root.Scene.Roots.Remove(root);
        persistent.Roots.Add(root);
        root.MoveToScene(persistent);
    }

    private static SceneObject? FindIn(List<SceneObject> objects, string name)
    {
        foreach (var obj in objects)
        {
            if (!obj.ActiveInHierarchy) continue;
            if (obj.Name == name) return obj;
            if (FindIn(obj.ChildList, name) is { } found) return found;
        }
        return null;
    }

    private static void Collect(SceneObject obj, List<SceneObject> into)
    {
        into.Add(obj);
        foreach (var child in obj.Children) Collect(child, into);
    }
}
