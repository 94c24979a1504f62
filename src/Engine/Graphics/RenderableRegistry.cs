namespace Demongate.Engine;

/// <summary>Every drawable component that exists, for the renderer to walk each frame.</summary>
public sealed class RenderableRegistry
{
    private readonly List<Renderable> all = new();

    internal void Add(Renderable renderable) => all.Add(renderable);

    /// <summary>Copies the drawables that are running and not hidden now into <paramref name="into"/>.</summary>
    public void CollectVisible(List<Renderable> into)
    {
        into.Clear();
        foreach (var r in all)
            if (r.IsRunning && !r.SceneObject.HiddenInHierarchy) into.Add(r);
    }

    /// <summary>Lets go of the drawables whose objects have been destroyed.</summary>
    internal void PruneDestroyed() => all.RemoveAll(r => r.SceneObject.IsDestroyed);

    public int Count => all.Count;
}
